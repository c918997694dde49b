namespace Pellowick.Scenes;

/// <summary>
/// The kit's pop-up, made fit for the framework's popup stack. Put widgets on <see cref="Card"/>, then hand the
/// popup's component to <see cref="Finish"/>.
/// </summary>
public sealed class StackedPopup
{
    private const string RestState = "rest";

    private readonly SceneObject root;

    public StackedPopup(string name, Wording title, float width, float height, Color? banner = null)
    {
        // The stack owns the root's group and may blank it at any time, so the clips fade a group inside it.
        root = new SceneObject(name).Sized(Screen.Size);
        root.Add(new CanvasGroup());
        var look = new Popup(root, "Look", title, width, height, banner);
        look.Animator.DefaultState = null;
        look.Object.Show();
        (Card, Title) = (look.Card, look.Title);

        // The links hear of a state's end only when the animator leaves it, so both states lead on.
        var opened = root.Add(new NavItemOpenLink());
        var closed = root.Add(new NavItemCloseLink());
        root.Add(new Animator())
            .State(
                NavigationItem.OpenState,
                Popup.OpenClip(Card, look.Group).Then(RestState).OnLeave(opened.OnStateExit)
            )
            .State(
                NavigationItem.CloseState,
                Popup.CloseClip(Card, look.Group).Then(RestState).OnLeave(closed.OnStateExit)
            )
            .State(RestState, new Clip());
    }

    public SceneObject Card { get; }

    public Label Title { get; }

    /// <summary>A button in the row along the card's bottom edge.</summary>
    public KitButton FootButton(string name, Wording caption, float x = 0, Color? color = null) =>
        Card.TextButton(name, caption, 350, 124, color).At(x, -Card.Size.Y / 2 + 120);

    /// <summary>Returns the root, as a template must.</summary>
    public SceneObject Finish(NavigationItem item) => root.Add(item).Object;
}
