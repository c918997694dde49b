/*
 * Fills the stall's offers, keeps them in the save for each city, and sells the one the player
 * selects. ValidateStoreSave restores the stored numbers, or has SetupFurnitureShop draw and stamp
 * new ones. SelectShopFurniture sets selectedIndex and opens the detail panel,
 * PurchaseShopFurniture acts on that index, and CloseShopFurnitureUI puts it back to -1.
 */
namespace Pellowick.Game;

// The stall: a row of offers that stays for four hours.
public sealed partial class ShopSceneManager
{
    /// <summary>The first offer until the shop has been explained.</summary>
    public const int TutorialFurniture = 53;

    private const double RestockHours = 4;

    public required IReadOnlyList<ShopFurniturePivot> shopFurniturePivot { get; init; }
    public required SceneObject shopFurnitureUI { get; init; }
    public required Image shopFurnitureIcon { get; init; }
    public required Label shopFurnitureTitleTMP { get; init; }
    public required Label shopFurnitureDescriptionTMP { get; init; }
    public required Label shopFurniturePriceTMP { get; init; }

    public List<int> randomFurnitureIndex { get; private set; } = [];
    /// <summary>
    /// A place in shopFurniturePivot, not a furniture number; -1 while nothing is selected. PieceOf
    /// translates one into the other.
    /// </summary>
    public int selectedIndex { get; private set; } = -1;
    public bool shopFurnitureUIToggle { get; private set; }

    public bool CanAffordSelection =>
        PieceOf(selectedIndex) is { } piece && Hub.OnValidateGoldCarrot(piece.price);

    /// <summary>
    /// Sorts by one random key per element, which OrderBy computes once each. The result is a new
    /// list, so the shared furniture table keeps its order.
    /// </summary>
    public static List<int> ShuffleListWithOrderBy(IEnumerable<int> list) =>
        [.. list.OrderBy(_ => Rng.Range(0, int.MaxValue))];

    /// <summary>Restores the city's offers, or draws new ones when they are due.</summary>
    public void ValidateStoreSave()
    {
        if (SaveManager.GetStoreSave(city) is not { } stall || IsDue(stall))
        {
            SetupFurnitureShop(save: true);
            return;
        }
        // Zip stops at the shorter side: with six offers and four stored numbers, the last two
        // offers are not touched.
        foreach (var (offer, stored) in shopFurniturePivot.Zip(stall.storeItems))
        {
            Log.Info($"storeSave.storeItems[i]: {stored}");
            offer.Stock(stored);
        }
    }

    public void SetupFurnitureShop(bool save)
    {
        randomFurnitureIndex = ShuffleListWithOrderBy(furnitureData.commonFurnitureIndex);
        // Offer i takes entry i of the shuffled list, so the list needs at least as many entries
        // as there are offers.
        foreach (var (i, offer) in shopFurniturePivot.Index())
            offer.Stock(i == 0 && !Record.tutorialData.shopTut ? TutorialFurniture : randomFurnitureIndex[i]);
        if (!save)
            return;

        Log.Info("SetupFurnitureShop");
        // A city may have no stall save before this call. The lookup below relies on there being
        // one, so the offers are stored before the time is stamped.
        StoreOffers();
        SaveManager.GetStoreSave(city)!.storeOA = SaveManager.GetDateTimeNow();
        SaveManager.SaveGame(true);
    }

    public void SelectShopFurniture(int index)
    {
        // Refuses while a van delivery is under way, and for a sold offer, whose -1 finds no
        // piece.
        if (furnitureFlow || PieceOf(index) is not { } piece)
            return;
        selectedIndex = index;
        shopFurnitureIcon.Sprite = piece.icon;
        shopFurnitureTitleTMP.Localize(piece.name);
        shopFurnitureDescriptionTMP.Localize(piece.description);
        shopFurniturePriceTMP.Text = $"{piece.price}";
        OpenShopFurnitureUI();
    }

    public void OpenShopFurnitureUIToggle() =>
        Toggle(
            nameof(OpenShopFurnitureUIToggle),
            shopFurnitureUIToggle,
            OpenShopFurnitureUI,
            CloseShopFurnitureUI
        );

    public void OpenShopFurnitureUI()
    {
        shopFurnitureUI.Active = shopFurnitureUIToggle = true;
        TurnOffMenuUI(showCarrot: true, showBlindboxTicket: false);
    }

    public void CloseShopFurnitureUI()
    {
        selectedIndex = -1;
        shopFurnitureUI.Active = shopFurnitureUIToggle = false;
        TurnOnMenuUI();
    }

    public void PurchaseShopFurniture()
    {
        if (!Allows(purchaseDebounce, nameof(PurchaseShopFurniture)) || !CanAffordSelection)
            return;
        var offer = shopFurniturePivot[selectedIndex];
        // Read before Stock overwrites it with -1, because the price is looked up by this number
        // further down.
        var bought = offer.furnitureID;
        SaveManager.AddFurniture(bought, 1);
        offer.Stock(ShopFurniturePivot.Sold);
        offer.ShowEnoughCarrot();
        StoreOffers();

        // Paying saves, so the piece, its price and the empty place are stored together.
        Hub.OnRemoveGoldCarrot(Furniture[bought].price);
        UpdateCounters();
        CloseShopFurnitureUI();
        AudioManager.instance?.PlaySFX("cashregister");
    }

    private static bool IsDue(SaveManager.StoreSave stall)
    {
        var hours = Helpers.TimeSince(stall.storeOA).TotalHours;
        Log.Info($"span.TotalHours: {hours}");
        // At 3.9 hours the offers stay; at exactly 4 they are due.
        return hours >= RestockHours;
    }

    private NewFurnitureData.Data? PieceOf(int offerIndex) =>
        shopFurniturePivot.ElementAtOrDefault(offerIndex) is { } offer
            ? Furniture.ElementAtOrDefault(offer.furnitureID)
            : null;

    /// <summary>
    /// A sold place is stored as -1, so it comes back sold out when the stall is restored.
    /// </summary>
    private void StoreOffers() =>
        SaveManager.SaveStore(city, shopFurniturePivot.Select(offer => offer.furnitureID));
}
