namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>A picture fitted into a box; with no id, one that code fills in later.</summary>
    public static Image Picture(this SceneObject parent, string? sprite, float width, float? height = null) =>
        parent
            .Group(sprite?[(sprite.LastIndexOf('/') + 1)..] ?? "Picture", width, height ?? width)
            .Add(new Image { Sprite = sprite is null ? null : Sprite.Get(sprite) });

    /// <summary>A picture that is already at hand, at its own size unless told otherwise.</summary>
    public static Image Showing(this SceneObject parent, Sprite sprite, float? size = null) =>
        parent
            .Group(sprite.Name, size ?? sprite.Size.X, size ?? sprite.Size.Y)
            .Add(new Image { Sprite = sprite });

    /// <summary>A picture that sways on a disc of paper: the head of a pop-up.</summary>
    public static SceneObject Medallion(this SceneObject parent, string sprite, float size = 230)
    {
        var disc = parent.Patch("Medallion", size, size, Palette.Paper, Shape.Round).Object;
        disc.Picture(sprite, size * 0.74f).Swaying(4, 3);
        return disc;
    }

    /// <summary>A currency's picture with its number to the right, on a pill.</summary>
    public static Label Amount(
        this SceneObject parent,
        string icon,
        float width,
        Vector2 at,
        float height = 84
    )
    {
        var pill = parent.Pill("Amount", width, height, Color.White).At(at).Object;
        pill.Picture(icon, height * 1.1f).At((height - width) / 2, 6);
        return pill.Text("0", height * 0.56f, width - height - 24, height - 16).At(height * 0.36f, 0);
    }
}
