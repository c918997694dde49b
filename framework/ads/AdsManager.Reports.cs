/*
 * Receives the ad service's callbacks and hands each one on. Video reports go to the private
 * methods that follow one showing, interstitial reports become events at once, and an impression
 * goes to analytics, the log and attribution. OnEnable makes this object the service's listener
 * and OnDisable clears it again.
 */
using System.Globalization;

namespace Pellowick.Framework;

public sealed partial class AdsManager : IAdListener
{
    private const string RevenueCurrency = "USD";

    public static void ImpressionSuccessEvent(AdImpression? impression)
    {
        if (impression is null)
            return;

        var platform = Services.Settings.AdsPlatformName;
        // The value travels as text, so the culture is fixed: on a device set to German, 0.5 would
        // otherwise be written "0,5".
        var revenue = impression.Revenue.ToString(CultureInfo.InvariantCulture);
        AnalyticsProvider.SendEvents(
            "ad_impression",
            [
                new("ad_platform", platform),
                new("ad_source", impression.Network),
                new("ad_unit_name", impression.InstanceName),
                new("ad_format", impression.AdUnit),
                new("currency", RevenueCurrency),
                new("value", revenue),
            ]
        );
        Log.Info(FormattableString.Invariant($"Ad Scene cost: {revenue} __ {impression.LifetimeRevenue}"));
        Log.Info($"QA::Ad_Platform: {impression.Network} Unit_Name: {impression.InstanceName}");
        Services.Attribution.ReportAdRevenue(platform, RevenueCurrency, impression);
    }

    void IAdListener.OnInitialized() => initialized = true;

    void IAdListener.OnImpression(AdImpression? impression) => ImpressionSuccessEvent(impression);

    void IAdListener.OnVideoAvailable() => AnnounceVideo();

    void IAdListener.OnVideoOpened() => Log.Info("A rewarded video has opened");

    /// <summary>
    /// The reward may come before or after the close, because AdFinished starts a routine that
    /// waits for the close and only then raises the ending.
    /// </summary>
    void IAdListener.OnVideoRewarded(AdPlacement placement) => AdFinished(placement);

    void IAdListener.OnVideoClosed() => RewardedVideoClosed();

    void IAdListener.OnVideoFailed(string error) => RewardedVideoFailedEnd(error);

    void IAdListener.OnInterstitialReady() => onInterstitialLoaded?.Invoke();

    void IAdListener.OnInterstitialOpened() => onInterstitialOpened?.Invoke();

    void IAdListener.OnInterstitialClicked()
    {
        Log.Info("The interstitial was clicked");
        onInterstitialClicEvent?.Invoke();
    }

    void IAdListener.OnInterstitialClosed()
    {
        Log.Info("The interstitial was closed");
        onInterstitialClosed?.Invoke(true, null);
    }

    void IAdListener.OnInterstitialFailed(string error)
    {
        Log.Info($"The interstitial failed: {error}");
        // A failure ends in the same event as a close, with false, so whoever waits for the close
        // also hears of an interstitial that never appeared.
        onInterstitialClosed?.Invoke(false, error);
    }
}
