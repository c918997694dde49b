/*
 * Picks the next ad for each image size and gets its picture onto disk before it is needed.
 * Prepare draws an app by weight, then one of its media, and records the pair in _nextAdSetup, at
 * once if the file is stored or else after Download has written it. Activate starts this for each
 * prepared size, and Show starts it again for the size it has just tried to show.
 */
using static Pellowick.Framework.CrossPromoMedia;

namespace Pellowick.Framework;

public sealed partial class CrossPromoManager
{
    private static readonly ImageSize[] PreparedSizes =
    [
        ImageSize.InterstitialLandscape,
        ImageSize.InterstitialPortrait,
        ImageSize.Rectangle,
        ImageSize.LargeBanner,
        ImageSize.InlineRectangle,
        ImageSize.Banner,
        ImageSize.Icon,
    ];

    /// <summary>
    /// Counts transfers under way. Failed ones are taken off too, so IsPrepared can be true
    /// although some size has no ad.
    /// </summary>
    private int downloads;

    /// <summary>A configuration is active, and no picture is still on its way.</summary>
    public bool IsPrepared => _appConfig is not null && downloads == 0;

    /// <summary>Draws by weight among the apps that have a picture of the size and are not installed.</summary>
    public static CrossPromoPromotedApplication? ChooseApp(
        IEnumerable<CrossPromoPromotedApplication> apps,
        ImageSize size
    )
    {
        var candidates = apps.Where(app =>
                !IsInstalled(app) && app.weight > 0 && app.media.Any(media => media.Fits(size))
            )
            .ToList();
        // The lot runs from 0 to the total weight less one, and the app that takes it below zero
        // wins. With weights 3 and 1, lots 0 to 2 pick the first app, while lot 3 drops to 0 and
        // then to -1 at the second. With no candidates the lot is 0 and Find returns null.
        var lot = new Random(Clock.Now.Millisecond).NextInt64(candidates.Sum(app => (long)app.weight));
        return candidates.Find(app => (lot -= app.weight) < 0);
    }

    /// <summary>
    /// Gives each enabled match a random key and takes the smallest; null when there is no match.
    /// </summary>
    private static CrossPromoMedia? ChooseMedia(CrossPromoPromotedApplication app, ImageSize size) =>
        app.media.Where(media => media.enabled && media.Fits(size)).MinBy(_ => Rng.Value);

    private static bool IsInstalled(CrossPromoPromotedApplication app)
    {
        try
        {
            if (!Services.InstalledApps.IsInstalled(app.googleId ?? ""))
                return false;
            Log.Info($"[CrossPromo] app {app.id} won't be advertised as already installed");
            return true;
        }
        catch (InvalidOperationException e)
        {
            // An app that can't be checked counts as not installed, so it stays in the draw.
            Log.Warning($"[CrossPromo] can't test if {app.googleId} app installed. Reason: {e.Message}");
            return false;
        }
    }

    private CrossPromoPromotedApplication? ChooseApp(ImageSize size)
    {
        if (_appConfig is null)
            Log.Info("[CrossPromo] can't find any application to promote, app config isn't set");
        else if (_appConfig.crossSale.Count == 0)
            Log.Info("[CrossPromo] can't find any application to promote, crossSale list is empty");
        // A missing configuration becomes an empty list, which makes the draw return null instead
        // of throwing.
        return ChooseApp(_appConfig?.crossSale ?? [], size);
    }

    private IEnumerable<Wait> Prepare(ImageSize size)
    {
        if (ChooseApp(size) is not { } app)
        {
            Log.Info(
                $"[CrossPromo] Can't prepare next ad for placement: {size}. There are no apps with media of such dimension"
            );
            yield break;
        }
        if (ChooseMedia(app, size) is not { } media)
        {
            Log.Info(
                $"[CrossPromo]  Can't prepare next ad for placement: {size}. There are no media of such a size for app {app.name}"
            );
            yield break;
        }

        var isStored = File.Exists(PromoPictures.PathOf(app, media));
        Log.Info(
            $"[CrossPromo] Next ad for placement: {size} would be for app: {app.name} and media: {media.filename}"
                + (isStored ? " (already downloaded)" : " (requesting file)")
        );
        if (isStored)
            _nextAdSetup.SetAdInfoForPlacements(size, app, media);
        else
            yield return Wait.For(Download(size, app, media));
    }

    private IEnumerable<Wait> Download(
        ImageSize size,
        CrossPromoPromotedApplication app,
        CrossPromoMedia media
    )
    {
        // Escaping the id and filename keeps a slash in either from adding a path segment. _cdnUrl
        // is joined as it stands, so it must bring its own separator.
        var url = $"{_cdnUrl}{Uri.EscapeDataString(app.id)}/{Uri.EscapeDataString(media.filename)}";
        var transfer = HttpTransfer.Start(HttpMethod.Get, url);
        downloads++;
        yield return Wait.Until(() => transfer.IsCompleted);
        downloads--;

        var file = PromoPictures.PathOf(app, media);
        if (
            transfer.Result is not { Succeeded: true, Data.Length: > 0 } reply
            || !PromoPictures.TryWrite(file, reply.Data)
        )
            yield break;
        Log.Info($"[CrossPromo] image url {url} saved to {file}");
        // Recorded only once the file is written, because TryLoad reads the picture from disk. An
        // empty reply or a failed write ends the routine earlier and leaves the slot as it was.
        _nextAdSetup.SetAdInfoForPlacements(size, app, media);
    }
}
