namespace Pellowick.Platform;

/// <summary>The desktop's ad service: a labelled placeholder in place of each ad. It earns nothing.</summary>
public sealed class PlaceholderAds(LocalLog log) : IAdMediation
{
    /// <summary>Shows a placeholder and reports, once it is closed, whether it ran to its end.</summary>
    public delegate void Player(bool rewarded, Action<bool> closed);

    private static readonly AdPlacement Default = new(AdPlacement.DefaultName, "Reward", 1);

    private bool isStarted;

    /// <summary>Without one, no ad is ever available.</summary>
    public Player? Play { get; set; }

    public IAdListener? Listener { get; set; }

    /// <summary>Stays true while one plays: a second request must not be refused, for that would end the first.</summary>
    public bool IsVideoAvailable => isStarted && Play is not null;

    public bool IsInterstitialReady { get; private set; }

    public IReadOnlyList<(string Key, string Child, string Adult)> NetworkChildSwitches => [];

    public void Initialize(string appKey, AdAudience audience)
    {
        isStarted = true;
        log.Write($"started consent={audience.Consent}");
        Listener?.OnInitialized();
    }

    public void ValidateIntegration() => Log.Info("Ads are placeholders; no network is connected");

    public void OpenTestSuite() => Services.Dialogs.Toast(TextCatalog.Get("standin.ads.no-suite"));

    /// <summary>A placeholder counts game time, which stands still in the background anyway.</summary>
    public void SetPaused(bool paused) { }

    public void SetSegment(AdSegment segment) => log.Write($"segment {segment.Name}");

    public AdPlacement? FindPlacement(string name) => name == Default.Name ? Default : null;

    public bool IsCapped(string placement) => false;

    public void LoadVideo()
    {
        if (IsVideoAvailable)
            Listener?.OnVideoAvailable();
    }

    public void ShowVideo(string placement)
    {
        if (!isStarted || Play is null)
        {
            Listener?.OnVideoFailed("No video is ready");
            return;
        }

        Listener?.OnVideoOpened();
        ReportImpression("rewarded_video", placement);
        Play(
            rewarded: true,
            finished =>
            {
                log.Write(finished ? "video finished" : "video closed early");
                if (finished)
                    Listener?.OnVideoRewarded(Default);
                Listener?.OnVideoClosed();
            }
        );
    }

    public void LoadInterstitial()
    {
        IsInterstitialReady = IsVideoAvailable;
        if (IsInterstitialReady)
            Listener?.OnInterstitialReady();
        else
            Listener?.OnInterstitialFailed("The service has not started");
    }

    public void ShowInterstitial(string placement)
    {
        if (!IsInterstitialReady || Play is null)
        {
            Listener?.OnInterstitialFailed("No interstitial is loaded");
            return;
        }

        IsInterstitialReady = false;
        Listener?.OnInterstitialOpened();
        ReportImpression("interstitial", placement);
        Play(rewarded: false, _ => Listener?.OnInterstitialClosed());
    }

    private void ReportImpression(string adUnit, string placement) =>
        Listener?.OnImpression(
            new()
            {
                Network = "placeholder",
                AdUnit = adUnit,
                Placement = placement,
            }
        );
}
