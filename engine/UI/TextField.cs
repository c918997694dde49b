/*
 * Connects a line editor, which holds the text and caret, to the pointer, the keyboard and a view
 * that draws it. Update compares the pointer's selection with the editing state each frame, starts
 * or ends editing to match, reads the keys and redraws. Editing ends through Leave, which raises
 * EndEdit, except on disabling, which raises only EditingChanged. On Enter the signals come in the
 * order ValueChanged (if the text changed), EditingChanged, EndEdit, Submitted.
 */
namespace Pellowick.Engine;

/// <summary>A line of text that the player can edit. It is being edited while it is <see cref="Pointer.Selected"/>.</summary>
public sealed class TextField : Control, IDragHandler
{
    private readonly LineEditor editor = new();
    private BackCatcher? backKey;

    public required TextFieldView View { get; init; }

    /// <summary>Raises <see cref="ValueChanged"/> when it changes, also from code.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            if (editor.Text == value)
                return;
            // Keyboard edits go straight to the editor and not through this setter, so
            // ReadKeyboard raises ValueChanged itself.
            editor.Text = value;
            Redraw();
            ValueChanged.Invoke(value);
        }
    }

    /// <summary>The hint that shows while the field is empty.</summary>
    public Label Placeholder => View.Placeholder;

    public ContentType ContentType
    {
        get => editor.ContentType;
        set => editor.ContentType = value;
    }

    /// <inheritdoc cref="LineEditor.Limit"/>
    public int Limit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    /// <summary>While false the keyboard does not reach the field, so that an on-screen one can stand in.</summary>
    public bool UsesSystemKeyboard { get; set; } = true;

    public bool IsEditing { get; private set; }

    public Signal<bool> EditingChanged { get; } = new();

    public Signal<string> ValueChanged { get; } = new();

    /// <summary>The player left the field: by Enter, by the back key or by a press elsewhere.</summary>
    public Signal<string> EndEdit { get; } = new();

    /// <summary>The player pressed Enter. Follows <see cref="EndEdit"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        // Only places the caret; editing starts in Update, once this object is the selected one.
        editor.MoveTo(View.IndexAt(pointer.Position));
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => editor.MoveTo(View.IndexAt(pointer.Position), select: true);

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    protected override void OnCreate() => backKey = Object.Add(new BackCatcher(Leave) { Enabled = false });

    protected override void OnEnable() => Redraw();

    protected override void Update()
    {
        var wanted = Pointer.Selected == Object && Responds;
        if (wanted)
            SetEditing(true);
        else if (IsEditing)
            Leave();

        if (IsEditing && UsesSystemKeyboard)
            ReadKeyboard();
        Redraw();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Not Leave, so disabling the field does not raise EndEdit.
        SetEditing(false);
    }

    private void ReadKeyboard()
    {
        Input.TextInputArea = Rect.Around(View.Object.ScreenPosition, View.Object.Size);
        var submitted = false;

        // Compared after all input, so several keys in one frame raise ValueChanged once, and
        // moving the caret raises nothing.
        var before = Text;
        for (var i = 0; i < Input.Keys.Count; i++)
        {
            // Enter is only noted here, so that the rest of the frame's keys and typed text still
            // get into the submitted value.
            submitted |= Input.Keys[i].Key == Key.Enter;
            Apply(Input.Keys[i]);
        }
        if (Input.TypedText.Length > 0)
            editor.Insert(Input.TypedText);
        if (Text != before)
            ValueChanged.Invoke(Text);

        if (!submitted)
            return;
        Leave();
        // Reads the text again, so a change made by a handler of EndEdit is what gets submitted.
        Submitted.Invoke(Text);
    }

    private void Apply(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Backspace:
                editor.Backspace();
                break;
            case Key.Delete:
                editor.Delete();
                break;
            case Key.Left:
                editor.MoveLeft(press.Shift);
                break;
            case Key.Right:
                editor.MoveRight(press.Shift);
                break;
            case Key.Home:
                editor.MoveTo(0, press.Shift);
                break;
            case Key.End:
                editor.MoveTo(Text.Length, press.Shift);
                break;
            case Key.SelectAll:
                editor.SelectAll();
                break;
            case Key.Paste:
                editor.Insert(Input.ReadClipboard());
                break;
            // Without a selection no case matches, and the clipboard keeps what it had.
            case Key.Copy or Key.Cut when editor.Selection.Length > 0:
                Input.WriteClipboard(editor.Selection);
                if (press.Key == Key.Cut)
                    editor.Delete();
                break;
        }
    }

    private void Leave()
    {
        SetEditing(false);
        EndEdit.Invoke(Text);
    }

    private void SetEditing(bool editing)
    {
        // Update asks for editing on each frame that the field is selected; this lets only real
        // changes through to the signal.
        if (IsEditing == editing)
            return;
        IsEditing = editing;
        backKey?.Enabled = editing;
        if (!editing)
        {
            Input.TextInputArea = null;
            // A selection left here would make the next Update start editing again. One that has
            // already moved to another object is kept.
            if (Pointer.Selected == Object)
                Pointer.Selected = null;
        }
        EditingChanged.Invoke(editing);
    }

    private void Redraw() =>
        View.Show(editor, IsEditing, IsEditing && UsesSystemKeyboard ? Input.Composition : "");
}
