/*
 * Stocks the seed stall, shows it and sells from it. Init either shows the saved offers or draws
 * new ones, and both ways go through ShowStock. A purchase takes two steps: SelectSlot remembers
 * the slot and opens the pop-up, then BuySeed sells what that slot holds. Both ask OnSale, which
 * gives null for a slot that is out of range, sold or without a valid seed. The offers live in the
 * save in the same order as shopSlots, so one slot number serves for both.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>The farm's seed stall, which restocks on the first visit two hours or more after it last did.</summary>
public sealed class SeedShopManager : Published<SeedShopManager>
{
    private const double HoursBetweenRestocks = 2;

    public required IReadOnlyList<ShopSlot> shopSlots { get; init; }
    public required SceneObject SeedPurchasePopUp { get; init; }
    public required Animator seedPurchasePopUpAnim { get; init; }
    public required Image seedPurchaseIMG { get; init; }
    public required Label seedPurchaseNameTMP { get; init; }
    public required Label seedPurchaseDescriptionTMP { get; init; }
    public required Label seedPurchasePriceTMP { get; init; }
    public int selectedSlot { get; private set; }

    private static GameManager Hub => GameManager.Current;
    private static IngredientData ingredientData => Hub.gameData.ingredientData;
    private static SaveManager.SeedShopSave Stock => SaveManager.data.seedShopSave;

    public void Init()
    {
        // Blank records are no stock, so a stall whose size has changed restocks too.
        var fits =
            Stock.shopSlotsSave.Length == shopSlots.Count
            && Stock.shopSlotsSave.All(offer => offer is not null);
        // At 1 hour 59 minutes the old stock is kept; from 2 hours on it is replaced.
        if (fits && Helpers.TimeSince(Stock.shopOA).TotalHours < HoursBetweenRestocks)
            LoadShopFromSave();
        else
            RefreshShop();
    }

    public void RefreshShop()
    {
        // Index comes before the filter, so each seed keeps its row number in the ingredient
        // table, which is what seedNum stores. If only rows 1 and 3 qualified, the picks would be
        // 1 or 3, not 0 or 1.
        var seeds = ingredientData.dataList.Index().Where(row => row.Item.IsNotBrewed).ToList();
        Stock.shopOA = SaveManager.GetDateTimeNow();
        // Each slot draws from the whole list, so one seed can be offered in several slots.
        Stock.shopSlotsSave =
        [
            .. shopSlots.Select(_ => new SaveManager.SeedShopSave.ShopSlotSave
            {
                seedNum = Rng.Pick(seeds).Index,
            }),
        ];
        ShowStock();
        SaveManager.SaveGame(true);
        Log.Info("Shop has been refreshed with new seeds!");
    }

    public void LoadShopFromSave()
    {
        ShowStock();
        Log.Info("Shop loaded from save!");
    }

    public void SelectSlot(int SlotNum)
    {
        if (OnSale(SlotNum) is not { } offer)
            return;
        selectedSlot = SlotNum;
        SeedPurchasePopUp.Show();
        Hub.SetUIOpen();
        InventoryItem
            .Seed(offer.seedNum)
            .ShowOn(seedPurchaseIMG, seedPurchaseNameTMP, seedPurchaseDescriptionTMP);
        seedPurchasePriceTMP.Text = shopSlots[SlotNum].seedPriceTMP.Text;
    }

    /// <summary>The pop-up's closing state ends by clearing the modal flag.</summary>
    public void CloseOffer() => seedPurchasePopUpAnim.Play("ShopPurchasePopOut");

    public void BuySeed()
    {
        // The offer is checked again at the sale, so another press after it has sold buys nothing.
        if (OnSale(selectedSlot) is not { } offer)
            return;
        var seed = ingredientData.dataList[offer.seedNum];
        if (!Hub.OnValidateGoldCarrot(seed.SeedPrice))
        {
            Hub.OpenCashShop(CashShopView.Tab.CarrotsNTix);
            return;
        }

        // The sold mark, the seed and the payment form one purchase, so a further change to the
        // record belongs inside this scope.
        using (SaveManager.Together())
        {
            offer.isSold = true;
            SaveManager.AddSeed(offer.seedNum, 1);
            Hub.OnRemoveGoldCarrot(seed.SeedPrice);
        }

        SeedPurchasePopUp.Hide();
        // The pop-up is hidden above without its closing animation, so the modal flag that the
        // animation would clear has to be cleared here.
        Hub.SetUIClose();
        AudioManager.instance?.PlaySFX("cashregister");
        ShowStock();
        FarmController.instance?.inventory.RefreshPage();
        Hub.sceneRef.farmRewardView.FarmReward(seed.seedIcon, 1);
    }

    protected override void OnCreate() => PublishOverOthers();

    protected override void OnStart() => Init();

    /// <summary>
    /// A number outside the table, or a brewed ingredient, gives null.
    /// </summary>
    private static IngredientData.Data? SeedOf(SaveManager.SeedShopSave.ShopSlotSave offer) =>
        ingredientData.dataList.ElementAtOrDefault(offer.seedNum) is { IsNotBrewed: true } seed ? seed : null;

    private static SaveManager.SeedShopSave.ShopSlotSave? OnSale(int slotNum) =>
        Stock.shopSlotsSave.ElementAtOrDefault(slotNum) is { isSold: false } offer
        && SeedOf(offer) is not null
            ? offer
            : null;

    private void ShowStock()
    {
        foreach (var (number, offer) in Stock.shopSlotsSave.Index())
        {
            if (SeedOf(offer) is { } seed)
                shopSlots[number].Display(seed, offer.isSold);
            else
                Log.Warning($"Slot {number} has an invalid seed index. Skipping.");
        }
    }

    /// <summary>One packet's place on the stall.</summary>
    public sealed record ShopSlot(Image SeedSpot, SceneObject SoldObj, Label seedPriceTMP)
    {
        public void Display(IngredientData.Data seed, bool sold)
        {
            (SeedSpot.Sprite, SeedSpot.Enabled, SoldObj.Active) = (seed.seedIcon, !sold, sold);
            seedPriceTMP.Text = seed.SeedPrice.ToString(CultureInfo.InvariantCulture);
        }
    }
}
