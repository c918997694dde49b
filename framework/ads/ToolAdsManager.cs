namespace Pellowick.Framework;

/// <summary>The game's one way to ask for ads and for the offerwall; see <see cref="Quill.Ads"/>.</summary>
public sealed partial class ToolAdsManager : Component
{
    private Action<PlacementReward, bool>? _videoEndCallback;
    private Action? onOfferwallLoadedS;
    private bool itsSubscribed;

    public event Action<bool>? onVideoAdAvaible;

    /// <summary>Currency earned on the offerwall; never 0.</summary>
    public event Action<int>? onOfferwallCreditAvaible;

    public AdsManager? _adsManager { get; init; }

    public OfferwallManager? _offerwallManager { get; init; }

    /// <summary>Shown from the request for a video until that video is gone.</summary>
    public SceneObject? loaderObject { get; init; }

    public static bool IsAdCappedAvailable(string placementName) => !Services.Ads.IsCapped(placementName);

    /// <summary>The placement's reward amount, or -1 for an unknown placement.</summary>
    public static int GetRewardVideoAd(string placementName) =>
        Services.Ads.FindPlacement(placementName)?.RewardAmount ?? -1;

    public bool IsAdAvaible() => _adsManager?.adReady ?? false;

    /// <summary>
    /// The callback replaces an earlier one and runs at most once: with true shortly after a finished video, with
    /// false when none could be shown (perhaps inside this call), and never for a video that is closed early.
    /// </summary>
    public void ShowVideoAd(Action<PlacementReward, bool>? callback, string placementName = "")
    {
        _videoEndCallback = callback;
        if (_adsManager is null)
            return;
        loaderObject?.Show();
        _adsManager.ShowVideo(placementName);
    }

    /// <summary>The callback runs whenever the offers have been loaded, or have failed to.</summary>
    public void ShowOfferwall(Action? callback = null)
    {
        onOfferwallLoadedS = callback;
        if (_adsManager is not null)
            _offerwallManager?.ShowOfferwall();
    }

    protected override void OnCreate()
    {
        if (_offerwallManager is { } offerwall)
        {
            offerwall.onOfferwallCreditAvaible += RelayCredit;
            offerwall.onOfferwallLoadedS += RelayOfferwallLoaded;
        }
        if (_adsManager is { } ads)
        {
            ads.onAdAvaible += RelayAvailability;
            ads.onVideoAdHasEnded += OnVideoHasFinished;
            ads.VideoClosedEarly += HideLoader;
            ListenToInterstitials(ads);
        }
        itsSubscribed = true;
    }

    protected override void OnDisable()
    {
        if (!itsSubscribed)
            return;
        itsSubscribed = false;
        if (_offerwallManager is { } offerwall)
        {
            offerwall.onOfferwallCreditAvaible -= RelayCredit;
            offerwall.onOfferwallLoadedS -= RelayOfferwallLoaded;
        }
        if (_adsManager is { } ads)
        {
            ads.onAdAvaible -= RelayAvailability;
            ads.onVideoAdHasEnded -= OnVideoHasFinished;
            ads.VideoClosedEarly -= HideLoader;
            IgnoreInterstitials(ads);
        }
    }

    /// <summary>Empties the slot first, so that the callback is free to ask for the next ad.</summary>
    private static T? Take<T>(ref T? slot)
        where T : Delegate => Interlocked.Exchange(ref slot, null);

    private static void ReportVideo(string placementName, bool completed, string? error)
    {
        var (status, statusId) =
            error is not null ? ("Error", "-1")
            : completed ? ("Completed", "1")
            : ("Cancelled", "0");
        QMAnalyticsAdapter.SendEvent<string>(
            "AdPlacement_Video",
            [
                new("PlacementName", placementName),
                new("Error", error ?? "0"),
                new("Status", status),
                new("StatusID", statusId),
            ]
        );
    }

    private void OnVideoHasFinished(
        AdPlacement placement,
        bool completed,
        string requestedName,
        string? error
    )
    {
        var name = placement.Name == AdPlacement.DefaultName ? requestedName : placement.Name;
        Log.Info("Quill OnVideoHasFinished");
        HideLoader();
        ReportVideo(name, completed, error);
        Take(ref _videoEndCallback)
            ?.Invoke(new(name, placement.RewardName, placement.RewardAmount), completed);
        if (completed)
            QMAnalyticsAdapter.SendEvent<string>("AdWatched", [new("placement", name)]);
    }

    private void HideLoader() => loaderObject?.Hide();

    private void RelayAvailability(bool available) => onVideoAdAvaible?.Invoke(available);

    private void RelayOfferwallLoaded() => onOfferwallLoadedS?.Invoke();

    private void RelayCredit(int amount)
    {
        if (amount > 0)
            onOfferwallCreditAvaible?.Invoke(amount);
    }
}
