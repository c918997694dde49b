namespace Pellowick.Platform;

/// <summary>The service that finds and plays rewarded videos and interstitials.</summary>
public interface IAdMediation
{
    /// <summary>Hears every report, on the main thread.</summary>
    IAdListener? Listener { get; set; }

    bool IsVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>The switches by which the networks in use learn that the player is a child, with their two values.</summary>
    IReadOnlyList<(string Key, string Child, string Adult)> NetworkChildSwitches { get; }

    /// <summary>Starts the service for both kinds of ads.</summary>
    void Initialize(string appKey, AdAudience audience);

    /// <summary>The outcome goes to the log.</summary>
    void ValidateIntegration();

    void OpenTestSuite();

    void SetPaused(bool paused);

    void SetSegment(AdSegment segment);

    /// <summary>Null for a name that the service does not know.</summary>
    AdPlacement? FindPlacement(string name);

    bool IsCapped(string placement);

    void LoadVideo();

    void ShowVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);
}
