namespace Pellowick.Game;

/// <summary>The card of one pack, with the button that buys it.</summary>
public sealed class CashShopButton : Component
{
    private const float OwnedAlpha = 0.75f;

    public required CanvasGroup canvasGroup { get; init; }
    public required Button button { get; init; }
    public required SceneObject costGroupObj { get; init; }
    public required Label costTMP { get; init; }

    /// <summary>Takes the price's place once the pack is owned.</summary>
    public required SceneObject checkBar { get; init; }

    public void SetAvailable() => Set(available: true);

    public void SetUnavailable() => Set(available: false);

    private void Set(bool available)
    {
        canvasGroup.Alpha = available ? 1 : OwnedAlpha;
        button.Interactable = costGroupObj.Active = available;
        checkBar.Active = !available;
    }
}
