namespace Pellowick.Platform;

/// <summary>What the ad service reports. A video's reward and its closing can come in either order.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnVideoAvailable();

    void OnVideoOpened();

    void OnVideoRewarded(AdPlacement placement);

    void OnVideoClosed();

    void OnVideoFailed(string error);

    void OnInterstitialReady();

    void OnInterstitialOpened();

    void OnInterstitialClicked();

    void OnInterstitialClosed();

    /// <summary>It could not be loaded, or not be shown.</summary>
    void OnInterstitialFailed(string error);

    void OnImpression(AdImpression? impression);
}
