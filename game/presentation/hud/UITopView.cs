namespace Pellowick.Game;

/// <summary>The top bar: the currency counters and the side menu.</summary>
public sealed class UITopView : Component
{
    public required Animator animator { get; init; }
    public required SceneObject animatorObject { get; init; }
    public required UIMenuView UIMenuView { get; init; }

    public required SceneObject baseCarrot { get; init; }
    public required InputFeedback baseCarrotUX { get; init; }
    public required InputFeedback baseCarrotTextUX { get; init; }

    public required SceneObject goldCarrot { get; init; }
    public required InputFeedback goldCarrotUX { get; init; }
    public required InputFeedback goldCarrotTextUX { get; init; }

    public required SceneObject blindboxTicket { get; init; }
    public required InputFeedback blindboxTicketUX { get; init; }
    public required InputFeedback blindboxTicketTextUX { get; init; }

    /// <summary>Where the gold counter stands without the carrot counter, and beside it.</summary>
    public required (Vector2 First, Vector2 Second) GoldCarrotPlaces { get; init; }

    public void DefaultInit() => UIMenuView.DefaultInit();

    public void ShowUI() => animator.Play("UITopViewIn");

    public void HideUI() => animator.Play("UITopViewOut");

    public void SetGoldCarrotFirst() => goldCarrot.LocalPosition = GoldCarrotPlaces.First;

    public void SetCarrotFirst() => goldCarrot.LocalPosition = GoldCarrotPlaces.Second;

    /// <summary>Lifts the two carrot counters over the pop-up canvas, whose order is 0, or puts them back under it.</summary>
    public void ToggleCarrotMenuInfront(bool state) =>
        baseCarrot.Require<Canvas>().Order = goldCarrot.Require<Canvas>().Order = state ? 1 : -1;
}
