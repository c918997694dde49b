namespace Pellowick.Engine;

/// <summary>
/// Places the parts of a <see cref="TextField"/>, and scrolls a long text to keep the caret in sight. It sits on
/// the masked window that the text shows through; the parts are children of that window.
/// </summary>
public sealed class TextFieldView : Component
{
    private const double SecondsPerBlink = 1;

    // Room at both ends for the caret itself.
    private const float Margin = 4;

    private float scrolled;
    private int lastCaret;
    private double caretMovedAt;

    /// <summary>Shows the text. Its alignment holds for as long as the text is shorter than the window.</summary>
    public required Label Line { get; init; }

    public required Label Placeholder { get; init; }

    public required SceneObject Caret { get; init; }

    /// <summary>Stretched behind the selected letters.</summary>
    public required SceneObject Highlight { get; init; }

    /// <summary>Stretched under the letters that an input method is still composing.</summary>
    public required SceneObject Underline { get; init; }

    internal int IndexAt(Vector2 screenPoint) =>
        Line.Layout.IndexAt(Line.Object.ScreenToLocal(screenPoint).X);

    internal void Show(LineEditor editor, bool editing, string composition)
    {
        var composing = composition.Length > 0;
        var (start, end) = (editor.SelectionStart, editor.SelectionEnd);
        var caret = composing ? start + composition.Length : editor.Caret;
        var text = composing ? editor.Text[..start] + composition + editor.Text[end..] : editor.Text;

        // The label has no box, so its layout is measured from its position.
        Line.Text = text.Replace('\n', ' ');
        Line.ReadTags = false;
        Placeholder.Object.Active = text.Length == 0;
        Scroll(editing ? caret : 0);

        Stretch(Highlight, start, editing && !composing ? end : start);
        Stretch(Underline, start, composing ? caret : start);
        if (caret != lastCaret || !editing)
            (lastCaret, caretMovedAt) = (caret, Time.Real);
        Caret.Active = editing && (Time.Real - caretMovedAt) % SecondsPerBlink < SecondsPerBlink / 2;
        Caret.LocalPosition = Caret.LocalPosition with { X = XOf(caret) };
    }

    private void Scroll(int keepInSight)
    {
        var layout = Line.Layout;
        var first = layout.CaretX(0);
        var room = Object.Size.X - 2 * Margin;
        var spare = room - (layout.CaretX(Line.Text.Length) - first);
        var caret = layout.CaretX(keepInSight) - first;

        scrolled =
            spare >= 0 ? 0 : Math.Clamp(Math.Clamp(scrolled, caret - Math.Max(0, room), caret), 0, -spare);
        var indent = Math.Max(0, spare) * (int)Line.Align / 2;
        Line.Object.LocalPosition = new(Object.LocalRect.Min.X + Margin + indent - scrolled - first, 0);
    }

    private void Stretch(SceneObject mark, int from, int to)
    {
        mark.Active = to > from;
        mark.Size = mark.Size with { X = XOf(to) - XOf(from) };
        mark.LocalPosition = mark.LocalPosition with { X = (XOf(from) + XOf(to)) / 2 };
    }

    private float XOf(int index) => Line.Object.LocalPosition.X + Line.Layout.CaretX(index);
}
