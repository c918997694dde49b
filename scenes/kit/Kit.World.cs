namespace Pellowick.Scenes;

public static partial class Kit
{
    private const int SignOrder = 8;

    private static readonly Vector2 JustInFront = new(0, 0.01f);

    /// <summary>A picture in the world at its own size, standing on its position.</summary>
    public static SpriteRenderer Prop(this SceneObject parent, string sprite, int order = 0) =>
        parent
            .Child(sprite[(sprite.LastIndexOf('/') + 1)..])
            .Pivoted(0.5f, 0)
            .Add(new SpriteRenderer { Sprite = Sprite.Get(sprite), Order = order });

    /// <summary>Stands a picture of the scenery's kind on its foot.</summary>
    public static SpriteRenderer Planted(this SceneObject parent, string sprite)
    {
        var picture = parent.Prop(sprite);
        return picture.Pivoted(0.5f, SceneryTheme.FootPixels / picture.Sprite!.Size.Y);
    }

    /// <summary>A prop of the restaurant, set down so that its foot, not its shadow, is on the parent's position.</summary>
    public static SpriteRenderer Standing(this SceneObject parent, string prop, float scale = 1) =>
        parent.Prop($"restaurant/{prop}").At(0, -0.1f * scale).Scaled(scale);

    /// <summary>A world canvas, in which 100 pixels are one unit.</summary>
    public static SceneObject SignCanvas(this SceneObject parent, string name) =>
        Canvas.InWorld(parent, name, SignOrder).Object;

    /// <summary>A caption on a small board, sized for a world canvas.</summary>
    public static Label Plate(this SceneObject canvas, Wording caption, float width, Color color, float y = 0)
    {
        var board = canvas.Panel("Plate", width, 66, color, radius: 26, lip: 8).At(0, y).Object;
        return board.Text(caption, 30, width - 28, 50).ReadableOn(color).At(0, 4);
    }

    /// <summary>Makes a button of a picture that stands in the world.</summary>
    public static Button Pressable(this SpriteRenderer picture, string name)
    {
        var size = picture.Sprite!.Size;
        var canvas = Canvas
            .InWorld(picture.Object.Parent!, $"{name}Sign", picture.Order)
            .At(picture.Object.LocalPosition - JustInFront)
            .Object;
        var button = canvas.Group(name, size.X, size.Y + 40).Pivoted(0.5f, 0.2f).Solid().Add(new Button());
        KitButton.SquashOnPress(button, picture.Object);
        return button;
    }
}
