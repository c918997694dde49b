/*
 * Hands out the contents of each pack: gold, tickets, coupons, card packs, passes and managers.
 * Each public method changes the save's data, shows what was received and ends in a save, mostly
 * through RefreshAndSave, which also redraws the shop. Passes share GivePass, and the gold and
 * ticket tiers share GiveTier, which doubles a first purchase. Tiers count from 0 here, while the
 * store's suffixes and the saved titles count from 1.
 */
namespace Pellowick.Game;

// What each pack gives. Codes grant packs too, so none of this needs the shop to be open.
public sealed partial class CashShopView
{
    private const int StarterGold = 1000;
    private const int StarterTickets = 20;
    private const int CouponsPerPack = 5;

    private static readonly int[] GoldByTier = [500, 1250, 2500, 5000, 25000, 50000];
    private static readonly int[] TicketsByTier = [10, 25, 50];
    /// <summary>
    /// How many card packs a tier holds; GrantOf reads it and passes the number to
    /// GetAdsCampaignPack, so the first-purchase doubling does not apply.
    /// </summary>
    private static readonly int[] CardPacksByTier = [3, 7, 15];

    public void GetStarterPack()
    {
        (Premium.hasSPack1, Premium.SPStarted) = (true, SaveManager.GetDateTimeNow());
        Hub.AwardGold(StarterGold);
        GiveTickets(StarterTickets);
        Hub.sceneRef.UIMenuView.doubleRevenueObj.Show();
        RefreshAndSave();
    }

    public void GetStarvineMembership()
    {
        GivePass(ref Premium.hasStarvine, RewardPreset.Starvine);
        Hub.sceneRef.UIMenuView.doubleRevenueObj.Show();
    }

    public void GetBugCharm() => GivePass(ref Premium.hasBugCharm, RewardPreset.BugCharm);

    public void GetFishCharm() => GivePass(ref Premium.hasFishCharm, RewardPreset.FishCharm);

    public void GetNoAds() => GivePass(ref Premium.hasNoAds, RewardPreset.NoAds);

    /// <summary>0 is Nell and 1 is Tansy.</summary>
    public void GetManager(int manager)
    {
        Log.Info($"QM :: Tier {manager}");
        // Any other number leaves before a flag is set or a save is made.
        if (manager is not (0 or 1))
        {
            Log.Info("There was an issue with purchasing managers type");
            return;
        }
        (manager == 0 ? ref Premium.hasNell : ref Premium.hasTansy) = true;
        RefreshAndSave();
        Hub.sceneRef.managerView.ProcessHireManager(manager == 0 ? LevelManager.Nell : LevelManager.Tansy);
    }

    public void GetGoldCarrotTier(int tier)
    {
        Log.Info($"QM :: Tier {tier}");
        GiveTier(GoldByTier, tier, "GC", Hub.AwardGold);
    }

    public void GetAdsTicTier(int tier) => GiveTier(TicketsByTier, tier, "AT", GiveTickets);

    public void GetFurnitureTic(bool common)
    {
        // GiveCoupons does not save by itself, because the daily coupon offer calls it too and
        // saves afterwards.
        GiveCoupons(common, CouponsPerPack);
        RefreshAndSave();
    }

    /// <summary>The packs are kept in the save at once, and offered one after another until each is opened.</summary>
    public void GetAdsCampaignPack(bool isRarePack, int qty)
    {
        // All packs are kept and saved before the first is offered, so closing the game in between
        // does not lose the unopened ones.
        for (var pack = 0; pack < qty; pack++)
            SaveManager.KeepCardPack(isRarePack);
        SaveManager.SaveGame(true);

        // With no view open the queue starts by itself, and a nudge would skip the first pack.
        var isHeldUp = Hub.UIOpened;
        for (var pack = 0; pack < qty; pack++)
            Hub.QueuePopUp(Hub.OpenKeptCardPack);
        // Uses the answer taken before the loop, since queueing may itself open a view and change
        // UIOpened.
        if (isHeldUp)
            Hub.ShowNextPopUp();
    }

    private static void GiveTickets(int amount)
    {
        Hub.OnAddAdsTicket(amount);
        Hub.GetRewardAdsTicket(amount);
    }

    private static void GiveCoupons(bool common, int amount)
    {
        if (common)
            Hub.OnAddCommonFurnitureTicket(amount);
        else
            Hub.OnAddRareFurnitureTicket(amount);
        Hub.GetRewardByPreset(
            amount,
            common ? RewardPreset.CommonFurnitureTicket : RewardPreset.RareFurnitureTicket
        );
    }

    /// <summary>
    /// The flag comes by reference, so the assignment lands in the premium data itself. Granting an
    /// owned pass again leaves the flag true.
    /// </summary>
    private void GivePass(ref bool isOwned, int toastPicture)
    {
        isOwned = true;
        Hub.GetRewardByPreset(1, toastPicture);
        RefreshAndSave();
    }

    /// <summary>The first purchase of each tier pays double.</summary>
    private void GiveTier(int[] amounts, int tier, string titlePrefix, Action<int> give)
    {
        // Checked before the title is recorded, so a wrong tier does not use up a first purchase.
        if (tier < 0 || tier >= amounts.Length)
        {
            Log.Info("There was an issue with purchasing carrot tier");
            return;
        }
        // Tier 0 of gold becomes GC1. The badges in firstPurchases are matched by this same title,
        // so the two must be spelled alike.
        var title = $"{titlePrefix}{tier + 1}";
        var isFirst = !Premium.firstPurchased.Contains(title);
        if (isFirst)
            Premium.firstPurchased.Add(title);
        // Gold tier 1 pays 1250 * 2 = 2500 the first time and 1250 from then on.
        give(amounts[tier] * (isFirst ? 2 : 1));
        UpdateFirstPurchases();
        RefreshAndSave();
    }

    private void RefreshAndSave()
    {
        UpdateOwnedPacks();
        UpdateCurrencyAndNotification();
        // Comes last, so callers must have made their changes to the save's data before they call
        // RefreshAndSave.
        SaveManager.SaveGame(true);
    }
}
