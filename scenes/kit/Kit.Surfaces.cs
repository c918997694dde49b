namespace Pellowick.Scenes;

/// <summary>
/// The styled widgets. Each call makes a child of the object that it is called on and returns the part that
/// code works with, ready for <c>.At(x, y)</c>. Sizes are canvas pixels.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty box to put things in.</summary>
    public static SceneObject Group(
        this SceneObject parent,
        string name,
        float width = 0,
        float height = 0
    ) => parent.Child(name).Sized(width, height);

    /// <summary>A flat rounded patch of colour, without an outline.</summary>
    public static Shape Patch(
        this SceneObject parent,
        string name,
        float width,
        float height,
        Color color,
        float radius = 28
    ) => parent.Group(name, width, height).Add(new Shape { Color = color, Radius = radius });

    /// <summary>An outlined rounded box, cream unless told otherwise.</summary>
    public static Shape Panel(
        this SceneObject parent,
        string name,
        float width,
        float height,
        Color? color = null,
        float radius = 32,
        float lip = 0
    )
    {
        var shape = parent.Patch(name, width, height, color ?? Palette.Cream, radius);
        (shape.OutlineColor, shape.OutlineWidth, shape.Lip) = (Palette.Ink, Palette.Outline, lip);
        return shape;
    }

    /// <summary>
    /// A raised panel that catches the pointer, so that nothing behind it is tapped, the world included. What it
    /// holds seldom changes while the world beneath goes on, so it is kept as one picture while it looks the same.
    /// </summary>
    public static Shape Card(
        this SceneObject parent,
        string name,
        float width,
        float height,
        Color? color = null,
        float radius = 48
    )
    {
        var card = parent.Panel(name, width, height, color, radius, lip: 14).Solid();
        card.Object.Add(new Still());
        return card;
    }

    public static Shape Pill(
        this SceneObject parent,
        string name,
        float width,
        float height,
        Color? color = null
    ) => parent.Panel(name, width, height, color, Shape.Round);

    /// <summary>Dims the whole screen and catches every tap.</summary>
    public static Shape Backdrop(this SceneObject parent, Color? color = null) =>
        parent.Patch("Backdrop", Screen.Width, Screen.Height, color ?? Palette.Dim, radius: 0).Solid();

    /// <summary>Makes a box catch the pointer and shield the world below from it.</summary>
    public static T Solid<T>(this T item)
        where T : IPlaced
    {
        item.Object.Add(new InputBlocker());
        item.Object.Add(new RaycastDetector());
        return item;
    }

    /// <summary>A box whose children line up from left to right, centred.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float spacing = 16) =>
        parent
            .Child(name)
            .Add(
                new StackLayout
                {
                    Horizontal = true,
                    Spacing = spacing,
                    FitsContent = true,
                }
            )
            .Object;

    /// <summary>A box whose children line up from the top down, centred.</summary>
    public static SceneObject Column(this SceneObject parent, string name, float spacing = 16) =>
        parent.Child(name).Add(new StackLayout { Spacing = spacing, FitsContent = true }).Object;

    /// <summary>The red dot that asks for attention, on the upper right corner of its parent. It wiggles when shown.</summary>
    public static SceneObject Badge(this SceneObject parent, string? icon = null)
    {
        var size = icon is null ? 44 : 64;
        var dot = parent
            .Pill("Badge", size, size, Palette.Berry)
            .At(parent.LocalRect.Max - new Vector2(12))
            .Object;
        if (icon is not null)
            dot.Picture(icon, 44);
        dot.Add(new NotifyEffect());
        return dot;
    }

    /// <summary>An outlined track that fills from the left.</summary>
    public static Meter Bar(
        this SceneObject parent,
        string name,
        float width,
        float height = 52,
        Color? color = null
    )
    {
        var track = parent.Pill(name, width, height, Palette.Paper).Object;
        return new Meter(
            track,
            track.Patch("Fill", width - 20, height - 20, color ?? Palette.Leaf, Shape.Round)
        );
    }

    /// <summary>A round gauge that fills clockwise.</summary>
    public static Meter Gauge(this SceneObject parent, string name, float size, Color? color = null)
    {
        var dial = parent.Pill(name, size, size, Color.White).Object;
        return new Meter(
            dial,
            dial.Group("Fill", size - 22, size - 22).Add(new Ring { Color = color ?? Palette.Leaf })
        );
    }
}
