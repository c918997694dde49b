/*
 * Builds a text field from a solid panel, a masked window inside it and the view parts that show
 * the text. Field wires them in one pass: the view goes on the window and the TextField on the
 * panel, whose outline and fill then follow the field's two signals. Callers get the TextField
 * back, not the panel.
 */
namespace Pellowick.Scenes;

public static partial class Kit
{
    private const float FieldHeight = 96;
    private const float FieldPadding = 28;

    /// <summary>A text field, whose outline turns orange while it is edited. Set its content type and limit afterwards.</summary>
    public static TextField Field(
        this SceneObject parent,
        string name,
        float width,
        Wording placeholder,
        TextAlign align = TextAlign.Left,
        float size = 40
    )
    {
        // FieldHeight is a floor: a size of 40 gives 96, while 60 gives 120.
        var box = parent.Panel(name, width, Math.Max(FieldHeight, 2 * size), Color.White, radius: 28).Solid();
        var window = box.Object.Group("Window", width - 2 * FieldPadding, box.Object.Size.Y);
        window.Add(new Mask());
        // The initializers run from top to bottom and children draw in the order they are made, so
        // the highlight lies behind the text and the caret in front.
        var view = window.Add(
            new TextFieldView
            {
                Highlight = window
                    .Patch("Highlight", 0, size * 1.3f, Palette.Gold.WithAlpha(0.6f), radius: 6)
                    .Object,
                Placeholder = window
                    .Text(placeholder, size, window.Size.X - 8)
                    .Colored(Palette.SoftInk.WithAlpha(0.6f))
                    .Named("Placeholder"),
                Line = window.Text("", size, 0, 0).Named("Line"),
                Underline = window.Patch("Underline", 0, 4, Palette.Carrot).At(0, -size * 0.65f).Object,
                Caret = window.Patch("Caret", 4, size * 1.2f, Palette.Ink).Object,
            }
        );
        view.Line.Align = view.Placeholder.Align = align;

        var field = box.Object.Add(new TextField { View = view });
        field.EditingChanged.Bind(editing => box.OutlineColor = editing ? Palette.Carrot : Palette.Ink);
        field.InteractableChanged.Bind(interactable => box.Color = interactable ? Color.White : Palette.Grey);
        return field;
    }
}
