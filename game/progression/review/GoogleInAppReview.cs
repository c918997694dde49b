/*
 * Shows a panel that asks for a rating, and opens the store page if the player agrees. Opening is
 * refused once reviewPrompt is saved, and closing saves it whether or not the player went to the
 * store. Both directions pass through one debounce and one Glide, which slides and fades the
 * panel.
 */
namespace Pellowick.Game;

/// <summary>Asks the player, once, to rate the game.</summary>
public sealed class GoogleInAppReview : Component
{
    private const float SlideSeconds = 0.75f;
    private const float FadeSeconds = 0.5f;

    private static readonly Vector2 Lowered = new(0, -250);

    private readonly DebounceWrapper _debounce;

    public GoogleInAppReview() => _debounce = new(this, 1);

    public required SceneObject _gameObject { get; init; }
    public required SceneObject _rectTransform { get; init; }
    public required CanvasGroup _canvasGroup { get; init; }

    /// <summary>What the player is told when this copy of the game has no store page.</summary>
    public required StringT NoPageText { get; init; }

    public void OpenInAppReviewPopUp()
    {
        // The debounce is asked last, so a call turned away by the first two tests does not reach
        // it.
        if (_gameObject.Active || SaveManager.data.premiumData.reviewPrompt || !_debounce.ExecuteDebounced())
            return;
        OnOpenAnim();
        GameManager.Current.SetUIOpen();
    }

    public void CloseInAppReviewPopUp()
    {
        if (!_gameObject.Active || !_debounce.ExecuteDebounced())
            return;
        OnCloseAnim();
        SaveManager.data.premiumData.reviewPrompt = true;
        SaveManager.SaveGame(true);
        GameManager.Current.SetUIClose();
    }

    public void RequestReview()
    {
        Log.Info("Agreed to Review game");
        var (host, package) = (
            Services.Settings.StoreHost,
            Uri.EscapeDataString(Services.Settings.PackageId)
        );
        // An empty host skips the link altogether, and a link that fails to open ends in the same
        // message. The panel closes in either case, so the player is not asked again.
        if (
            host.Length == 0
            || !Services.Links.Open($"https://{host}/store/apps/details?id={package}&hl=en_SG")
        )
            Services.Dialogs.Toast(NoPageText, isLong: true);
        CloseInAppReviewPopUp();
    }

    private void OnOpenAnim()
    {
        (_rectTransform.LocalPosition, _canvasGroup.Alpha, _canvasGroup.Interactable) = (Lowered, 0, true);
        _gameObject.Show();
        Glide(Vector2.Zero, alpha: 1);
    }

    private void OnCloseAnim()
    {
        // The panel stays visible while it fades, so its buttons are switched off first.
        _canvasGroup.Interactable = false;
        // The panel is hidden when the fade ends at 0.5 seconds, before the 0.75 second slide is
        // over.
        Glide(Lowered, alpha: 0).Then(_gameObject.Hide);
    }

    /// <summary>Slides and fades the panel, and returns the fade.</summary>
    private Tween Glide(Vector2 position, float alpha)
    {
        // The player may close the panel during the opening glide; without the cancelling, old and
        // new tweens would pull at the same panel.
        Tween.Cancel(_rectTransform);
        Tween.Cancel(_canvasGroup.Object);
        Tween.MoveLocal(_rectTransform, position, SlideSeconds).Eased(Ease.OutSine);
        return Tween.Fade(_canvasGroup, alpha, FadeSeconds).Eased(Ease.OutSine);
    }
}
