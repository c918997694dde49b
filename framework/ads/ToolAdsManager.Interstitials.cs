/*
 * Lets the game load and show interstitials by callback. A request stores its callbacks in slots
 * and goes on to AdsManager, whose events later empty the matching slot and run what it held. A
 * slot holds one callback, so a newer request replaces the older one. OnCreate attaches the
 * handlers and OnDisable detaches them.
 */
namespace Pellowick.Framework;

// Minors, and players who have opted out, get no interstitials. Each callback runs once.
public sealed partial class ToolAdsManager
{
    private Action? _onIntertitialClickCallback;
    private Action? _onInterstitialLoadedCallback;
    private Action? _onInterstitialShowedCallback;
    private Action<bool>? _onInterstitialClosedCallback;

    public bool IsInterstitialAvaible() => _adsManager?.interstitialReady ?? false;

    public void SetInterstitialClickAction(Action? onClickCallback) =>
        _onIntertitialClickCallback = onClickCallback;

    public void LoadInterstitial(Action? OnLoaded, Action? OnShow, Action<bool>? OnClose)
    {
        // Returns before the slots are touched: earlier callbacks stay in place and none of the
        // new ones runs.
        if (CCPA.isMinor() || _adsManager is null)
            return;
        _onInterstitialLoadedCallback = OnLoaded;
        _onInterstitialShowedCallback = OnShow;
        // Stored at loading already, because a failed load arrives as a close with false.
        // ShowInterstitial overwrites this slot, so after a load with A and a show with B, the
        // close runs only B.
        _onInterstitialClosedCallback = OnClose;
        _adsManager.LoadInterstitial();
    }

    /// <summary>The callback learns whether the interstitial was shown.</summary>
    public void ShowInterstitial(Action<bool>? callback, string placement)
    {
        if (CCPA.isMinor())
        {
            callback?.Invoke(false);
            return;
        }
        _onInterstitialClosedCallback = callback;
        _adsManager?.ShowInsterstitial(placement);
    }

    private void ListenToInterstitials(AdsManager ads)
    {
        ads.onInterstitialClicEvent += OnInterstitialClicked;
        ads.onInterstitialLoaded += OnInterstitialLoaded;
        ads.onInterstitialOpened += OnInterstitialOpened;
        ads.onInterstitialClosed += OnInterstitialClosed;
    }

    /// <summary>
    /// Has to mirror ListenToInterstitials: a handler missing here would go on running after
    /// OnDisable.
    /// </summary>
    private void IgnoreInterstitials(AdsManager ads)
    {
        ads.onInterstitialClicEvent -= OnInterstitialClicked;
        ads.onInterstitialLoaded -= OnInterstitialLoaded;
        ads.onInterstitialOpened -= OnInterstitialOpened;
        ads.onInterstitialClosed -= OnInterstitialClosed;
    }

    /// <summary>
    /// The click action is used up by one click and must be set again for the next.
    /// </summary>
    private void OnInterstitialClicked() => Take(ref _onIntertitialClickCallback)?.Invoke();

    private void OnInterstitialLoaded() => Take(ref _onInterstitialLoadedCallback)?.Invoke();

    private void OnInterstitialOpened() => Take(ref _onInterstitialShowedCallback)?.Invoke();

    private void OnInterstitialClosed(bool shown, string? error) =>
        Take(ref _onInterstitialClosedCallback)?.Invoke(shown);
}
