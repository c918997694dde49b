namespace Pellowick.Scenes;

/// <summary>The compact widgets that the testers' screens share. Their texts are English, and never translated.</summary>
internal static class QaWidgets
{
    public const float LineHeight = 96;

    /// <summary>A left-aligned label that shows angle brackets as they are.</summary>
    public static Label Note(
        this SceneObject parent,
        string text,
        float width,
        float size = 32,
        float? height = null
    )
    {
        var label = parent.Text(text, size, width, height).Left();
        label.ReadTags = false;
        return label;
    }

    /// <summary>A small button, named by its caption.</summary>
    public static KitButton Command(
        this SceneObject parent,
        string caption,
        float width,
        Color? color = null
    ) => parent.TextButton(caption, caption, width, LineHeight, color);

    /// <summary>A row of controls, as tall as a field.</summary>
    public static SceneObject Line(this SceneObject parent, string name = "Line") =>
        parent.Row(name, spacing: 12).Sized(0, LineHeight);

    /// <summary>A patch of paper that grows to hold what is stacked on it.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name, float width, Color? color = null) =>
        parent
            .Patch(name, width, 0, color ?? Palette.Paper)
            .Object.Add(
                new StackLayout
                {
                    Spacing = 12,
                    Padding = 16,
                    FitsContent = true,
                }
            )
            .Object;

    /// <summary>A check box with its caption to the right.</summary>
    public static Toggle Option(this SceneObject parent, string caption, float width, bool isOn = false)
    {
        var group = parent.Group("Option", width, 72);
        group.Note(caption, width - 76, height: 72).At(38, 0);
        var box = group.Checkbox(caption, 64).At(32 - width / 2, 0);
        box.IsOn = isOn;
        return box;
    }

    public static TextField NumberField(this SceneObject parent, string name, float width, string placeholder)
    {
        var field = parent.Field(name, width, placeholder, size: 36);
        field.ContentType = ContentType.Integer;
        return field;
    }

    /// <summary>A button on the screen's right edge, below the game's own.</summary>
    public static KitButton EdgeButton(
        this SceneObject parent,
        string name,
        string caption,
        Color color,
        float y
    ) => parent.TextButton(name, caption, 124, 88, color).At(466, y);

    /// <summary>The part of a folding row that is always in view, and that is tapped to unfold it.</summary>
    public static Button Header(this SceneObject row, float height) =>
        row.Group("Header", row.Size.X - 32, height).Add(new Button());

    /// <summary>A detached sheet, for a template.</summary>
    public static SceneObject NewRow(float width) =>
        new SceneObject("Holder").Add(new StackLayout { FitsContent = true }).Object.Sheet("Row", width);
}
