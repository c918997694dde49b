namespace Pellowick.Scenes;

/// <summary>
/// A cream card with a title over the dimmed world. It is built hidden; showing it plays its opening state, and
/// its closing state ends by hiding it. Put the view's component on <see cref="Object"/> and its widgets on <see cref="Card"/>.
/// </summary>
public sealed class Popup : IPlaced
{
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.18f;

    private readonly string closeState;

    public Popup(
        SceneObject parent,
        string name,
        Wording title,
        float width,
        float height,
        Color? banner = null,
        string open = "Open",
        string close = "Close"
    )
    {
        closeState = close;
        Object = parent.Child(name).Sized(Screen.Size).Hidden();
        Group = Object.Add(new CanvasGroup());
        Backdrop = Object.Backdrop();
        Card = Object.Card("Card", width, height).Object;

        var color = banner ?? Palette.Carrot;
        var ribbon = Card.Panel("Banner", Math.Min(width - 220, 640), 116, color, radius: 40, lip: 10)
            .At(0, height / 2 - 4)
            .Object;
        Title = ribbon.Text(title, 54, ribbon.Size.X - 48, 92).ReadableOn(color).At(0, 5).Named("Title");
        // Two lines would fill the ribbon to its edges; one smaller line reads better.
        (Title.Wrap, Title.MinFontSize) = (false, 30);

        Opening = OpenClip(Card, Group);
        Closing = CloseClip(Card, Group)
            .AtEnd(() =>
            {
                Object.Hide();
                Closed.Invoke();
            });
        Animator = Object.Add(
            new Animator { DefaultState = open }
                .State(open, Opening)
                .State(close, Closing)
        );
    }

    public SceneObject Object { get; }

    public CanvasGroup Group { get; }

    public Shape Backdrop { get; }

    /// <summary>The banner takes the top 70 pixels, and the lip the bottom 20.</summary>
    public SceneObject Card { get; }

    public Label Title { get; }

    public Animator Animator { get; }

    /// <summary>The opening state, for more tracks and events.</summary>
    public Clip Opening { get; }

    /// <summary>The closing state. Hiding ends it, so bind what must follow to <see cref="Closed"/>.</summary>
    public Clip Closing { get; }

    /// <summary>Raised when the closing state has hidden the pop-up.</summary>
    public Signal Closed { get; } = new();

    /// <summary>The standard way in, for a card that is not a whole pop-up.</summary>
    public static Clip OpenClip(SceneObject card, CanvasGroup group) =>
        new Clip(OpenSeconds)
            .AtStart(() => group.Interactable = true)
            .Scale(card, 0.8f, 1, Ease.OutBack)
            .During(0, OpenSeconds / 2)
            .Fade(group, 0, 1);

    /// <summary>The standard way out. Buttons go dead at once, so nothing is pressed twice.</summary>
    public static Clip CloseClip(SceneObject card, CanvasGroup group) =>
        new Clip(CloseSeconds)
            .AtStart(() => group.Interactable = false)
            .Scale(card, 1, 0.85f, Ease.InQuad)
            .Fade(group, 1, 0, Ease.InQuad);

    /// <summary>Adds the close button, named for the pop-up: "CloseShop".</summary>
    public KitButton ClosedBy(Action close) => Card.CloseButton($"Close{Object.Name}").Does(close);

    /// <summary>Adds the close button, and makes a tap beside the card do the same.</summary>
    public void DismissedBy(Action close)
    {
        ClosedBy(close);
        Backdrop.Object.Add(new Button()).Does(close);
    }

    /// <summary>Like <see cref="DismissedBy"/>, and takes the back key too, so that nothing beneath is closed.</summary>
    public void LeftBy(Action close)
    {
        DismissedBy(close);
        Object.Add(
            new BackCatcher(() =>
            {
                if (Group.Interactable && !TutorialMasking.BlocksInput)
                    close();
            })
        );
    }

    /// <summary>For a pop-up whose going concerns nobody else.</summary>
    public Popup ClosingItself()
    {
        LeftBy(Close);
        return this;
    }

    /// <summary>Turns a sunburst behind the card, in place of the dimmed world.</summary>
    public Popup Celebrating()
    {
        var rays = Object.Rays(2300, Color.Hex("#ffe9a866"), secondsPerTurn: 40);
        Backdrop.Color = Palette.Carrot;
        rays.Object.SiblingIndex = Card.SiblingIndex;
        return this;
    }

    public void Close() => Animator.Play(closeState);
}
