namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>Centred ink-brown text that wraps, then shrinks, to fit its box. Without a height it gets one line.</summary>
    public static Label Text(
        this SceneObject parent,
        Wording wording,
        float size,
        float width,
        float? height = null
    )
    {
        var label = parent
            .Group("Text", width, height ?? size * 1.45f)
            .Add(
                new Label
                {
                    Text = wording.Plain,
                    FontSize = size,
                    Color = Palette.Ink,
                }
            );
        if (wording.Localized is { } text)
            label.Localize(text);
        return label;
    }

    /// <summary>Cream letters with an ink outline, which can be read on any picture.</summary>
    public static Label Outlined(this Label label, Color? color = null)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (
            color ?? Palette.Cream,
            Palette.Ink,
            Math.Max(3.5f, label.FontSize * 0.1f)
        );
        return label;
    }

    /// <summary>Outlined on a deep colour, plain ink on a light one.</summary>
    public static Label ReadableOn(this Label label, Color background) =>
        Palette.IsDeep(background) ? label.Outlined() : label.Colored(Palette.Ink);

    public static Label Colored(this Label label, Color color)
    {
        (label.Color, label.OutlineWidth) = (color, 0);
        return label;
    }

    /// <summary>Softer, for descriptions and notes.</summary>
    public static Label Quiet(this Label label) => label.Colored(Palette.SoftInk);

    public static Label Left(this Label label)
    {
        label.Align = TextAlign.Left;
        return label;
    }

    public static Label Right(this Label label)
    {
        label.Align = TextAlign.Right;
        return label;
    }
}
