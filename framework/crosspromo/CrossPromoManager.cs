/*
 * Shows prepared ads, one reusable view for each image size. OnCreate makes the first manager the
 * Instance and calls UpdateAgeGroup, which activates a stored or requested configuration. Each
 * public show method goes through Show, which finds or makes the view, checks the spacing since
 * the last impression, loads the prepared picture and then starts preparing the next one.
 * _nextAdSetup links the two halves: Prepare fills a slot, and TryLoad empties it.
 */
using static Pellowick.Framework.CrossPromoMedia;

namespace Pellowick.Framework;

/// <summary>
/// Promotes the maker's other apps. It lives for the whole run, and only while a promotion service is set. Each
/// show operation tells whether a view was shown.
/// </summary>
public sealed partial class CrossPromoManager : Component
{
    /// <summary>
    /// Holds Unix seconds as text, written by StoreNow and read back by StoredTime.
    /// </summary>
    public const string PlayPrefsLastImpressionTimeKey = "CrossPromoManager.lastImpressionTimeStamp";

    private readonly CrossPromoNextAdSetup _nextAdSetup = new();

    /// <summary>Each placement's view, made on first use.</summary>
    private readonly Dictionary<ImageSize, CrossPromoItem> views = [];

    /// <summary>How a view comes on screen; the name is its animator's trigger.</summary>
    public enum AdDirection
    {
        None = 0,
        Top = 1,
        Pop = 2,
    }

    public static CrossPromoManager? Instance
    {
        // The stored reference passes through Alive, so callers must be ready for null.
        get => field.Alive();
        private set;
    }

    public required SceneObject bannerPositionTransform { get; init; }
    public required SceneObject iconPositionTransform { get; init; }
    public required Func<CrossPromoItem> largeBannerPrefab { get; init; }
    public required Func<CrossPromoItem> popupPrefab { get; init; }
    public required Func<CrossPromoItem> rectanglePrefab { get; init; }
    public required Func<CrossPromoItem> fullscreenPrefabLandscape { get; init; }
    public required Func<CrossPromoItem> fullscreenPrefabPortrait { get; init; }
    public required Func<CrossPromoItem> iconPrefab { get; init; }

    /// <summary>
    /// The anchor's position is read only when the view is made; later shows reuse that view.
    /// </summary>
    public bool ShowBanner(AdDirection direction) =>
        Show(
            ImageSize.LargeBanner,
            () => largeBannerPrefab.Spawn(Object, bannerPositionTransform.Position),
            direction
        );

    public bool ShowIcon(AdDirection direction) =>
        Show(ImageSize.Icon, () => iconPrefab.Spawn(Object, iconPositionTransform.Position), direction);

    public bool ShowRectangle(AdDirection direction) =>
        Show(ImageSize.Rectangle, () => rectanglePrefab.Spawn(Object), direction);

    public bool ShowPopup(AdDirection direction) =>
        Show(ImageSize.InlineRectangle, () => popupPrefab.Spawn(Object), direction);

    public bool ShowFullscreen(SceneObject? newParent = null)
    {
        // Orientation chooses size and template together, so landscape and portrait each have
        // their own view and their own prepared ad.
        var (size, template) = Screen.IsLandscape
            ? (ImageSize.InterstitialLandscape, fullscreenPrefabLandscape)
            : (ImageSize.InterstitialPortrait, fullscreenPrefabPortrait);
        return Show(size, () => template.Spawn(newParent ?? Object), AdDirection.None, newParent);
    }

    protected override void OnCreate()
    {
        if (Instance is not null || Services.Settings.CrossPromoService == "")
        {
            // Leaving here keeps a second manager, or one without a service, from loading a
            // configuration.
            Remove();
            return;
        }
        Instance = this;
        Object.SurviveSceneLoads();
        UpdateAgeGroup();
    }

    private bool Show(
        ImageSize size,
        Func<CrossPromoItem> make,
        AdDirection direction,
        SceneObject? parent = null
    )
    {
        // A view that is no longer alive is made anew; otherwise the one from the last show is
        // used again.
        var view = views[size] = views.GetValueOrDefault(size).Alive() ?? make();
        try
        {
            if (IsTooEarly())
            {
                // An early call also takes down a view that is still up, and keeps the prepared ad
                // for a later call.
                view.HideItem();
                return false;
            }

            var isLoaded = TryLoad(view, size);
            if (isLoaded)
                view.ShowItem(direction, parent);
            else
                view.HideItem();
            // Runs after a success, which used up the slot, and after a miss, which may have found
            // it empty, so that a later call can have an ad ready.
            StartRoutine(Prepare(size));
            return isLoaded;
        }
        catch (Exception e)
            when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[CrossPromo] Exception: {e.Message}");
            // Hides the object directly, so no exit animation runs and OnCloseCrossPromo isn't
            // raised. A call made before any configuration is active ends here, through the
            // exception from IsTooEarly.
            view.Object.Hide();
            return false;
        }
    }

    /// <summary>
    /// With a spacing of 60 and a last impression at 1000, a call at 1030 is too early and one at
    /// 1060 is not. At 990 the elapsed time is -10, which is let through so that a clock set back
    /// doesn't block ads. A spacing of 0 or no stored time also lets the ad through.
    /// </summary>
    private bool IsTooEarly()
    {
        var spacing =
            _appConfig?.spacingLength ?? throw new InvalidOperationException("No configuration is active.");
        if (
            spacing == 0
            || UnixNow - StoredTime(PlayPrefsLastImpressionTimeKey) is not { } elapsed
            || elapsed >= spacing
            || elapsed < 0
        )
            return false;
        Log.Warning(
            $"[CrossPromo] too early to show new ad, seconds since last impression: {elapsed} (waiting: {spacing})"
        );
        return true;
    }

    /// <summary>Puts the prepared picture into the view and counts the impression.</summary>
    private bool TryLoad(CrossPromoItem view, ImageSize size)
    {
        if (!_nextAdSetup.HasNextAdInfo(size))
        {
            Log.Info($"[CrossPromo] not ready to show ad for placement: {size}");
            return false;
        }

        var (app, media) = _nextAdSetup.GetNextAdInfo(size);
        var file = PromoPictures.PathOf(app, media);
        if (!File.Exists(file))
        {
            Log.Info(
                $"[CrossPromo] {media.filename}file isn't present on filesystem (removed manually?), can't show"
            );
            return false;
        }

        // Emptied before the picture is decoded, so a prepared ad is tried once and a broken
        // picture isn't offered again from this slot.
        _nextAdSetup.SetEmptyAdInfoForPlacements(size);
        if (!view.SetData(app, media))
        {
            // Left in place, it would count as downloaded for ever.
            File.Delete(file);
            return false;
        }
        // Stored only after the picture has loaded, so a failed attempt doesn't start a new
        // waiting period.
        StoreNow(PlayPrefsLastImpressionTimeKey);
        Log.Info($"[CrossPromo] showing ad of size {size} for {app.id}");
        return true;
    }
}
