/*
 * Offers four small rewards for videos, each with a daily allowance kept in the premium data. A
 * Play method hands Offer an id, a way to reach its counter and the grant; Offer passes a callback
 * to AdsView, which runs it once the player has earned it. The callback takes one from the
 * counter, grants and saves. The rest shows the counters, the notification marks and the time
 * until the next refresh.
 */
namespace Pellowick.Game;

// The four rewards that a few videos a day pay for.
public sealed partial class CashShopView
{
    private const int BlindBoxesADay = 2;
    private const int GoldOffersADay = 3;
    private const int FertilizersADay = 3;
    private const int CouponsADay = 1;
    private const int GoldPerOffer = 10;
    private const int LocationsBeforeHomeOffers = 6;

    /// <summary>
    /// SecondsToRefresh is at least 0, so -1 makes the first Update see a difference and refresh.
    /// </summary>
    private int secondsOnCountdown = -1;

    /// <summary>
    /// Returns a reference, so that Offer can both read and lower a counter without knowing which
    /// one it is. Each call finds the counter anew in the current data.
    /// </summary>
    private delegate ref int Allowance();

    public required Label remainingTimeTMP { get; init; }

    /// <summary>Holds {0} where the time left belongs.</summary>
    public required StringT CountdownText { get; init; }
    public required Label blindboxAdsText { get; init; }
    public required Label goldCarrotAdsText { get; init; }
    public required Label fertilizerAdsText { get; init; }
    public required Label commonFurnitureAdsText { get; init; }
    public required SceneObject goldCarrotNotify { get; init; }
    public required SceneObject fertilizerNotify { get; init; }
    public required SceneObject commonFurnitureNotify { get; init; }

    /// <summary>
    /// Dates count in days, so adding 1 means one day after the last reset. The time since a future
    /// moment is negative, hence the minus: 6 hours after a reset it is -18 hours, which gives
    /// 64800 seconds. Once the day is over the result stays at 0.
    /// </summary>
    private static int SecondsToRefresh =>
        (int)Math.Max(0, -Helpers.TimeSince(Record.dailyData.dailyResetOA + 1).TotalSeconds);

    /// <summary>
    /// The counters are set and not added to, so unused offers do not carry over to the next day.
    /// </summary>
    public void CashShopAdsReset()
    {
        Log.Info("CashShopAdsReset");
        (Premium.blindBoxAds, Premium.goldCarrotAds) = (BlindBoxesADay, GoldOffersADay);
        (Premium.fertilizerAds, Premium.commonTicketAds) = (FertilizersADay, CouponsADay);
        RefreshAndSave();
    }

    public void PlayBlindboxAds() =>
        Offer(
            "adSBB",
            () => ref Premium.blindBoxAds,
            () =>
            {
                // Offer lowers the counter before the grant runs, so the first box of the day logs
                // 1 and not 2.
                Log.Info($"BlindboxAdsReward: {Premium.blindBoxAds}");
                Hub.OnAddBlindBox(1);
                Hub.GetRewardByPreset(1, RewardPreset.BlindBoxTicket);
            }
        );

    public void PlayGoldCarrotAds() =>
        Offer(
            "adSGC",
            () => ref Premium.goldCarrotAds,
            () =>
            {
                Log.Info($"GoldCarrotAdsReward: {Premium.goldCarrotAds}");
                Hub.AwardGold(GoldPerOffer);
            }
        );

    public void PlayFertilizerAds() => Offer("adSFZ", () => ref Premium.fertilizerAds, GiveFertilizer);

    public void PlayCommonFurnitureAds() =>
        Offer("adSFTC", () => ref Premium.commonTicketAds, () => GiveCoupons(common: true, 1));

    protected override void Update()
    {
        // Compares whole seconds, so frames within the same second do no refresh.
        if (SecondsToRefresh != secondsOnCountdown)
            UpdateCurrencyAndNotification();
    }

    private static void GiveFertilizer()
    {
        Wallets.Credit(ref Record.fertilizer, 1);
        // The fertilizer is credited to the save first, so the reward counts even when there is no
        // farm whose label could be updated.
        FarmController.instance?.UpdateFertilizerTMP();
        Hub.GetRewardByPreset(1, RewardPreset.Fertilizer);
    }

    private void Offer(string offerId, Allowance left, Action grant)
    {
        if (left() > 0)
            AdsView.Current.OpenAndStageAdsAction(offerId, Reward);

        void Reward()
        {
            // Asked again because a video takes time, and the counter may have reached 0 since the
            // offer was made. Nothing is then granted.
            if (left() <= 0)
                return;
            left()--;
            grant();
            RefreshAndSave();
        }
    }

    private void ShowCountdown()
    {
        // The daily lesson brings the first daily reset, and with it the first refresh to count down to.
        remainingTimeTMP.Object.Active = Record.dailyData.dailyResetOA > 0;
        // Remembers the value being shown, which Update compares with. As an example, 3725 seconds
        // become 01:02:05.
        var seconds = secondsOnCountdown = SecondsToRefresh;
        remainingTimeTMP.Localize(
            CountdownText,
            $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"
        );
    }

    private void ShowAllowances()
    {
        blindboxAdsText.Text = $"{Premium.blindBoxAds}/{BlindBoxesADay}";
        goldCarrotAdsText.Text = $"{Premium.goldCarrotAds}/{GoldOffersADay}";
        fertilizerAdsText.Text = $"{Premium.fertilizerAds}/{FertilizersADay}";
        commonFurnitureAdsText.Text = $"{Premium.commonTicketAds}/{CouponsADay}";
        goldCarrotNotify.Active = Premium.goldCarrotAds > 0;
        fertilizerNotify.Active = Premium.fertilizerAds > 0;
        commonFurnitureNotify.Active = Premium.commonTicketAds > 0;

        // Fertilizer and coupons light the shop's badge from six locations on, while gold does so
        // at any time. Their own marks above do not depend on the locations, and blind boxes have
        // no part in the badge.
        var homeOfferWaits =
            Record.levelAttribute.Count >= LocationsBeforeHomeOffers
            && (Premium.fertilizerAds > 0 || Premium.commonTicketAds > 0);
        if (Premium.goldCarrotAds > 0 || homeOfferWaits)
            Hub.sceneRef.UIMenuView.ShowNotification(UIMenuView.ShopBadge);
        else
            Hub.sceneRef.UIMenuView.HideNotification(UIMenuView.ShopBadge);
    }
}
