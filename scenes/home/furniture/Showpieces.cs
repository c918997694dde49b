namespace Pellowick.Scenes;

/// <summary>The signs, glows and confetti that the market and the garden share.</summary>
public static class Showpieces
{
    public static readonly Color Plum = Color.Hex("#9b7fc4");

    /// <summary>The glow of a common, a rare and a legendary thing.</summary>
    public static readonly IReadOnlyList<string> RarityGlows = ["#ffe9b0", "#8fd0ff", "#f7a8ff"];

    private const int SignOrder = 8;

    private static readonly Vector2 JustInFront = new(0, 0.01f);

    /// <summary>A world canvas, in which 100 pixels are one unit.</summary>
    public static SceneObject SignCanvas(this SceneObject parent, string name) =>
        Canvas.InWorld(parent, name, SignOrder).Object;

    /// <summary>A caption on a small board, sized for a world canvas.</summary>
    public static Label Plate(this SceneObject canvas, Wording caption, float width, Color color, float y = 0)
    {
        var board = canvas.Panel("Plate", width, 66, color, radius: 26, lip: 8).At(0, y).Object;
        return board.Text(caption, 30, width - 28, 50).ReadableOn(color).At(0, 4);
    }

    /// <summary>Stands a picture of the scenery's kind, whose foot is 20 pixels above its lower edge.</summary>
    public static SpriteRenderer Planted(this SceneObject parent, string sprite)
    {
        var picture = parent.Prop(sprite);
        return picture.Pivoted(0.5f, 20 / picture.Sprite!.Size.Y);
    }

    /// <summary>Binds a button in the world. It ignores the end of a camera drag, and waits while a view is open.</summary>
    public static Button DoesInWorld(this Button button, Action action) =>
        button.Does(() =>
        {
            if (
                GameManager.Current.UIOpened
                || SceneController.Current.hasDragged
                || TutorialMasking.BlocksInput
            )
                return;
            HomeController.instance?.MakeWay();
            action();
        });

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

    /// <summary>Adds the close button, and makes the back key and a tap beside the card do the same.</summary>
    public static void LeftBy(this Popup popup, Action close)
    {
        popup.ClosedBy(close);
        popup.Backdrop.Object.Add(new Button()).Does(close);
        popup.Object.Add(
            new BackCatcher(() =>
            {
                if (popup.Group.Interactable && !TutorialMasking.BlocksInput)
                    close();
            })
        );
    }

    public static Sprite Halo(string color) => Sprite.Recolored("market/halo", ("#ffffff", color));

    public static Sprite Rays(string color) => Sprite.Recolored("market/rays", ("#ffffff", color));

    public static Image Showing(this SceneObject parent, Sprite sprite, float? size = null) =>
        parent
            .Group(sprite.Name, size ?? sprite.Size.X, size ?? sprite.Size.Y)
            .Add(new Image { Sprite = sprite });

    public static T Turning<T>(this T item)
        where T : IPlaced => item.Looping(18, (clip, it) => clip.Rotate(it, 0, -360));

    /// <summary>Plays a clip each time that the object is shown.</summary>
    public static SceneObject OnShow(this SceneObject stage, Clip clip) =>
        stage.Add(new Animator { DefaultState = "Show" }.State("Show", clip)).Object;

    /// <summary>A burst of sparkles whenever its parent is shown, for a canvas.</summary>
    public static ParticleEmitter Sparkles(this SceneObject parent) =>
        parent
            .Child("Sparkles")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("ui/star"),
                    PlayOnShow = true,
                    Burst = 18,
                    ParticleSize = 64,
                    EndScale = 0.4f,
                    Speed = (400, 900),
                    Lifetime = (0.7f, 1.1f),
                    Gravity = 700,
                    Spin = 240,
                }
            );

    /// <summary>Switches <paramref name="shown"/> by a condition, from its parent.</summary>
    public static SceneObject ShownWhile(this SceneObject shown, Func<bool> condition)
    {
        shown.Parent!.Add(new ShownWhile(shown, condition));
        return shown;
    }

    public static void Play(string sound) => AudioManager.instance?.PlaySFX(sound);
}
