namespace Pellowick.Game;

/// <summary>Pays what the restaurant earned while the player was away: plain, or doubled for a video.</summary>
public sealed class OfflineRewardView : ProgressionView
{
    public Carrot offlineRevenue { get; private set; } = new();
    public Carrot offlineAdsRevenue { get; private set; } = new();
    public required Label offlineRevenueTMP { get; init; }
    public required Label offlineRevenueDoubleTMP { get; init; }
    public required Label offlineDurationText { get; init; }
    public required Button claimButton { get; init; }
    public required Button doubleClaimButton { get; init; }

    /// <summary>Filled and not yet paid.</summary>
    public bool isOffering
    {
        get;
        private set => field = claimButton.Interactable = doubleClaimButton.Interactable = value;
    }

    public void Init(Carrot offlineRevenue, int hour, int min)
    {
        Log.Info($"OfflineRewardView: Init: {offlineRevenue} {hour} {min}");
        if (Record.premiumData.hasStarvine)
            offlineRevenue.Multiply(2);
        offlineRevenue.Multiply(Hub.sceneRef.collectionView.collectionData.offlineRevenueMultiplier);
        this.offlineRevenue = offlineRevenue;
        offlineAdsRevenue = new(offlineRevenue);
        offlineAdsRevenue.Multiply(2);

        offlineRevenueTMP.Text = offlineRevenue.ToString();
        offlineRevenueDoubleTMP.Text = offlineAdsRevenue.ToString();
        offlineDurationText.Text = TimeTexts.Away(hour, min);
        isOffering = true;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Hub.SetUIOpen();
    }

    public void ClaimOfflineReward()
    {
        Log.Info("Claim OfflineReward");
        AudioManager.instance?.PlaySFX("UIBob");
        Pay(offlineRevenue, "single");
    }

    /// <summary>
    /// The buttons stay live, so that a video that was closed early can be tried again. Nothing is stamped
    /// before the video: the earnings stay owed until they are paid.
    /// </summary>
    public void ClaimAdsOfflineReward()
    {
        Log.Info("Claim AdsOfflineReward");
        AudioManager.instance?.PlaySFX("UIBob");
        AdsView.Current.OpenAndStageAdsAction("adDblOff", ClaimDoubleOfflineReward);
    }

    public void ClaimDoubleOfflineReward() => Pay(offlineAdsRevenue, "double");

    private void Pay(Carrot amount, string kind)
    {
        // A video reports a moment after it has closed, and the plain button can be pressed in between.
        if (!isOffering)
            return;
        isOffering = false;
        Log.Info($"{kind} ads reward: {amount}");

        // The wallet's save stores the payment and the end of the debt together, in the purse of the place loaded.
        GameManager.SettleOfflineReward();
        Hub.OnAddCarrot(amount);
        Hub.SpawnCarrotEffect(
            isPremium: false,
            offlineRevenueTMP.Object.Position,
            Hub.effectData.baseCarrotTexture
        );
        Hub.CloseOfflineReward();
    }
}
