namespace Pellowick.Framework;

/// <summary>
/// The only component that talks to the ad service. It starts the service once the player's age is known, and
/// turns its reports into one event for each video. Only the first hub's copy runs.
/// </summary>
public sealed partial class AdsManager : Published<AdsManager>
{
    public delegate void VideoEnded(
        AdPlacement placement,
        bool completed,
        string placementName,
        string? error
    );

    private const float RewardDelay = 0.25f;

    private bool adLastCheckedReady;
    private bool videoended;
    private bool videoclosed;
    private bool adPlaying;
    private float audioVolume = 1;
    private string placementName = "";

    static AdsManager() => Statics.OnNewGame(() => initialized = false);

    public event Action<bool>? onAdAvaible;

    /// <summary>Not raised for a video that is closed before its reward.</summary>
    public event VideoEnded? onVideoAdHasEnded;

    /// <summary>The video has left the screen, and no reward has been reported so far.</summary>
    public event Action? VideoClosedEarly;

    public event Action? onInterstitialLoaded;
    public event Action? onInterstitialOpened;
    public event Action? onInterstitialClicEvent;

    /// <summary>False, with the error, when it could not be loaded or shown.</summary>
    public event Action<bool, string?>? onInterstitialClosed;

    public static bool initialized { get; private set; }

    public bool adReady => Service.IsVideoAvailable;

    public bool interstitialReady => Service.IsInterstitialReady;

    private static IAdMediation Service => Services.Ads;

    public static void OpenTestSuite()
    {
        if (initialized)
            Service.OpenTestSuite();
        else
            Log.Error("Ads Not initialized");
    }

    public void ShowVideo(string placementName)
    {
        this.placementName = placementName;
        if (!adReady)
        {
            onVideoAdHasEnded?.Invoke(AdPlacement.None, false, "AdNotReady", null);
            return;
        }
        if (adPlaying)
            return;

        (videoended, videoclosed, adPlaying) = (false, false, true);
        (audioVolume, AudioMixer.MasterVolume) = (AudioMixer.MasterVolume, 0);
        Service.ShowVideo(placementName);
    }

    public void LoadRewardedVideo()
    {
        Log.Info("Loading a rewarded video");
        Service.LoadVideo();
    }

    public void LoadInterstitial()
    {
        Log.Info("Loading an interstitial");
        Service.LoadInterstitial();
    }

    public void ShowInsterstitial(string placement)
    {
        Log.Info($"Showing the interstitial of '{placement}'");
        Service.ShowInterstitial(placement);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = instance == this;
    }

    protected override void OnEnable() => Service.Listener = this;

    protected override void OnDisable() => Service.Listener = null;

    protected override void OnStart() => StartRoutine(StartService());

    protected override void OnPause(bool paused) => Service.SetPaused(paused);

    private void AdFinished(AdPlacement placement)
    {
        (videoended, adPlaying, adLastCheckedReady) = (true, false, false);
        Log.Info("AdFinished");
        StartRoutine(DeliverReward(placement));
    }

    private IEnumerable<Wait> DeliverReward(AdPlacement placement)
    {
        yield return Wait.Until(() => videoclosed);
        yield return Wait.Seconds(RewardDelay);
        onVideoAdHasEnded?.Invoke(placement, true, placementName, null);
    }

    private void RewardedVideoClosed()
    {
        (videoclosed, adPlaying) = (true, false);
        Log.Info("AdFinished");
        AudioMixer.MasterVolume = audioVolume;
        if (!videoended)
            VideoClosedEarly?.Invoke();
    }

    private void RewardedVideoFailedEnd(string error)
    {
        adPlaying = false;
        AudioMixer.MasterVolume = audioVolume;
        onVideoAdHasEnded?.Invoke(AdPlacement.None, false, placementName, error);
    }
}
