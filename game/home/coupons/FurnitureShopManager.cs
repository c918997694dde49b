/*
 * Builds rarity pools from the furniture table and exchanges coupons for pieces drawn from them.
 * OnStart fills the pools; the two order methods then choose one by a roll and pass it to Order,
 * which takes the coupon, stores the piece through Grant and calls the truck. The pools hold table
 * indexes, which serve as furniture numbers throughout. Grant also leaves the piece and its kind
 * of box in selectedFurniture and commonBoxSelected for PopFurniture to read.
 */
namespace Pellowick.Game;

/// <summary>Turns furniture coupons into a piece drawn by rarity, which a truck then brings.</summary>
public sealed partial class FurnitureShopManager : Published<FurnitureShopManager>
{
    public required SceneObject couponBoard { get; init; }
    public required Button furnitureBoardButton { get; init; }
    public required Label commonCouponQtyTMP { get; init; }
    public required Label rareCouponQtyTMP { get; init; }

    /// <summary>Its animation ends in <see cref="PopFurniture"/>.</summary>
    public required SceneObject truckObj { get; init; }
    public required SceneObject audioSource { get; init; }
    public required SpriteRenderer BoxRenderer { get; init; }
    public required Sprite commonBoxSprite { get; init; }
    public required Sprite rareBoxSprite { get; init; }

    /// <summary>The delivery spot.</summary>
    public required SceneObject centerTransform { get; init; }

    public List<int> commonFurniture { get; private set; } = [];
    public List<int> rareFurniture { get; private set; } = [];
    public List<int> legendaryFurniture { get; private set; } = [];

    public int selectedFurniture { get; private set; }
    public bool commonBoxSelected { get; private set; }

    private static GameManager Hub => GameManager.Current;
    private static SaveManager.Data Record => SaveManager.data;
    private static IReadOnlyList<NewFurnitureData.Data> Table => Hub.gameData.furnitureData.data;

    public void UpdateCouponQty()
    {
        commonCouponQtyTMP.Text = $"x {Record.commonFurnitureCoupon}";
        rareCouponQtyTMP.Text = $"x {Record.rareFurnitureCoupon}";
    }

    /// <summary>Sorts the table, up to its first event piece, into the pools.</summary>
    public void GetFurniture()
    {
        // Rows are numbered after TakeWhile, which cuts off only the tail, so each number is still
        // the row's place in the whole table. A rarity without rows gets an empty pool.
        var pools = Table
            .TakeWhile(row => !row.isEventItem)
            .Index()
            .ToLookup(entry => entry.Item.rarity, entry => entry.Index);
        commonFurniture = [.. pools[NewFurnitureData.Data.FurnitureRarity.Common]];
        rareFurniture = [.. pools[NewFurnitureData.Data.FurnitureRarity.Rare]];
        legendaryFurniture = [.. pools[NewFurnitureData.Data.FurnitureRarity.Legendary]];
    }

    public void OpenBoard()
    {
        // Stays off while the board is open; HideBoard turns it on again.
        furnitureBoardButton.Interactable = false;
        Hub.SetUIOpen();
        UpdateCouponQty();
        couponBoard.Show();
    }

    public void CloseBoard()
    {
        HideBoard();
        Hub.SetUIClose();
    }

    /// <summary>
    /// Of the 1000 rolls, 51 to 999 draw a common piece, 2 to 50 a rare one, and 0 or 1 a legendary
    /// one. An empty rare or legendary pool gives way to the next lower rarity.
    /// </summary>
    public void CommonCouponOrder() =>
        Order(ref Record.commonFurnitureCoupon, CommonCouponPool(Rng.Range(0, 1000)), common: true);

    /// <summary>
    /// Rolls 6 to 99 draw a rare piece, and 0 to 5 a legendary one, or a rare one if no legendary
    /// exists.
    /// </summary>
    public void RareCouponOrder() =>
        Order(ref Record.rareFurnitureCoupon, RareCouponPool(Rng.Range(0, 100)), common: false);

    /// <param name="roll">From 0 to 999.</param>
    public List<int> CommonCouponPool(int roll) =>
        roll switch
        {
            > 50 => commonFurniture,
            > 1 => Either(rareFurniture, commonFurniture),
            _ => Either(legendaryFurniture, rareFurniture),
        };

    /// <param name="roll">From 0 to 99.</param>
    public List<int> RareCouponPool(int roll) =>
        roll > 5 ? rareFurniture : Either(legendaryFurniture, rareFurniture);

    /// <summary>
    /// Gives the piece now, in one save with whatever paid for it, so that closing the game before the reveal loses nothing.
    /// </summary>
    public void Grant(int furnitureNum, bool inCommonBox)
    {
        (selectedFurniture, commonBoxSelected) = (furnitureNum, inCommonBox);
        SaveManager.AddFurniture(furnitureNum, 1);
        SaveManager.SaveGame(true);
    }

    public void BeginPurchaseSequence() =>
        Delivery.Approach(centerTransform, () => truckObj.Active = audioSource.Active = true);

    protected override void OnCreate() => PublishOverOthers();

    protected override void OnStart()
    {
        UpdateCouponQty();
        GetFurniture();
    }

    private static List<int> Either(List<int> pool, List<int> fallback) => pool.Count > 0 ? pool : fallback;

    private void Order(ref int coupons, List<int> pool, bool common)
    {
        HideBoard();
        if (coupons <= 0)
        {
            Hub.OpenCashShop(CashShopView.Tab.CarrotsNTix);
            return;
        }
        // The ref leads to the count in the save data, so Grant's save below holds the spent
        // coupon along with the piece.
        coupons--;
        Grant(Rng.Pick(pool), common);
        UpdateCouponQty();
        // Painted first, because the truck appears at once when the camera is already near the
        // spot.
        BoxRenderer.Sprite = common ? commonBoxSprite : rareBoxSprite;
        BeginPurchaseSequence();
    }

    /// <summary>
    /// Leaves the UI marked as open. CloseBoard ends that itself, while after a paid order it lasts
    /// until Delivery.Finish.
    /// </summary>
    private void HideBoard()
    {
        couponBoard.Require<Animator>().Play("Close");
        furnitureBoardButton.Interactable = true;
    }
}
