/*
 * Takes one promoted app from its stored file to the screen and off again. SetData has to succeed
 * first, because ShowItem does nothing while no picture is loaded. ShowItem remembers the
 * direction in which the view came, and HideItem uses it to choose between hiding at once and
 * running AnimateExit. Both ways end in FinishedHidingAnimation. GoToGame opens the store page of
 * the app last given to SetData.
 */
using static Pellowick.Framework.CrossPromoManager;

namespace Pellowick.Framework;

/// <summary>The view of one placement: a promoted app's picture, which leads to its page.</summary>
public sealed class CrossPromoItem : Component
{
    public const string Exit = "Exit";

    private const float SecondsToStartExit = 0.1f;

    private CrossPromoPromotedApplication? _adApp;
    private AdDirection _showDirection;
    private bool _isLoaded;
    private bool _isShowing;

    /// <summary>
    /// A static event outlives the views, so a new game clears it to keep old subscribers from
    /// being called.
    /// </summary>
    static CrossPromoItem() => Statics.OnNewGame(() => OnCloseCrossPromo = null);

    /// <summary>Raised only when a view closes without an animation.</summary>
    public static event Action? OnCloseCrossPromo;

    public required Image promoImage { get; init; }

    /// <summary>When not set, the first one on or below the view is used, if there is any.</summary>
    public Animator? animatorController { get; init; }

    private Animator? Animator => animatorController ?? Object.GetAll<Animator>().FirstOrDefault();

    /// <summary>Loads the stored picture; false when the file is not one.</summary>
    /// <exception cref="IOException">The file is missing.</exception>
    public bool SetData(CrossPromoPromotedApplication app, CrossPromoMedia media)
    {
        _adApp = app;
        var path = PromoPictures.PathOf(app, media);
        var picture = Sprite.Decode(media.filename, File.ReadAllBytes(path));
        if (picture is null)
            Log.Info($"[CrossPromo] failed to load texture from {path}");
        else
            promoImage.Sprite = picture;
        return _isLoaded = picture is not null;
    }

    public void ShowItem(AdDirection direction, SceneObject? newParent = null)
    {
        if (!_isLoaded)
            return;
        Object.Show();
        if (newParent is null)
            Object.BringToFront();
        else
            Object.SetParent(newParent, keepPosition: true);

        _isShowing = true;
        // A null or empty impressionUrl reports nothing. The report runs as a routine, so the view
        // doesn't wait for it.
        if (_adApp is { impressionUrl: { Length: > 0 } url })
            StartRoutine(ReportImpression(url, _adApp.name));
        // Without an animator the direction is stored as None, so HideItem later hides the view at
        // once rather than start an exit that nothing can play.
        _showDirection = Animator is null ? AdDirection.None : direction;
        if (_showDirection != AdDirection.None)
            Animator?.SetTrigger(direction.ToString());
    }

    /// <summary>Leaves in the way that it came.</summary>
    public void HideItem()
    {
        if (_isShowing && _showDirection != AdDirection.None)
        {
            StartRoutine(AnimateExit());
            return;
        }
        // Show also calls HideItem on views that were never shown; those are hidden without
        // raising the event.
        if (_isShowing)
            OnCloseCrossPromo?.Invoke();
        FinishedHidingAnimation();
    }

    public void GoToGame()
    {
        var url = _adApp?.GetStoreURL() ?? "";
        Log.Info($"[CrossPromo] open url: {url}");
        GoToWebsite.Go_to_website(url);
    }

    /// <summary>
    /// The result is read only after the transfer has completed. A failed report is logged and
    /// leaves the view as it is.
    /// </summary>
    private static IEnumerable<Wait> ReportImpression(string url, string? appName)
    {
        var transfer = HttpTransfer.Start(HttpMethod.Get, url);
        yield return Wait.Until(() => transfer.IsCompleted);

        var reply = transfer.Result;
        if (reply.Succeeded)
            Log.Info($"[CrossPromo] Impression tracking Received: {reply.Text} for app: {appName}");
        else if (reply.Result == RequestResult.ProtocolError)
            Log.Error($"[CrossPromo] Impression tracking HTTP Error: {reply.Error} for app: {appName}");
        else
            Log.Error($"[CrossPromo] Impression tracking Error: {reply.Error} for app: {appName}");
    }

    private IEnumerable<Wait> AnimateExit()
    {
        Animator?.SetTrigger(Exit);
        // The trigger needs a moment to take effect; checking IsPlaying straight away could find
        // nothing playing and hide the view before its exit began.
        yield return Wait.Seconds(SecondsToStartExit);
        yield return Wait.While(() => Animator is { IsPlaying: true });
        yield return Wait.Frame;
        FinishedHidingAnimation();
    }

    private void FinishedHidingAnimation()
    {
        Object.Hide();
        _isShowing = false;
    }
}
