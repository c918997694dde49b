/*
 * Exchanges a held voucher for one piece of furniture from that voucher's rewards.
 * OpenVoucherMachine shows the main menu, and OpenVoucherTab lists the vouchers held. A chosen
 * entry calls SelectVoucher, which stores two numbers that ConfirmTrade later reads, so a
 * selection has to come first. They differ in kind: the voucher number is an item number that also
 * indexes Items, while the trade number is a position in trades.
 */
namespace Pellowick.Game;

/// <summary>Trades a voucher for a piece of furniture, preferring one that the player has never had.</summary>
public sealed class VoucherMachineController : Published<VoucherMachineController>
{
    public required Trades[] trades { get; init; }
    public required SceneObject voucherObj { get; init; }
    public required Func<VoucherPrefab> itemObj { get; init; }
    public required SceneObject contentTrfm { get; init; }

    public required SceneObject mainMenuScreen { get; init; }
    public required SceneObject noVoucherAvailableScreen { get; init; }

    /// <summary>Holds the choosing and the confirmation screen.</summary>
    public required SceneObject voucherSelectionScreen { get; init; }
    public required SceneObject choosingVoucherScreen { get; init; }
    public required SceneObject voucherConfirmationScreen { get; init; }
    public required Image voucherConfirmationImg { get; init; }

    public List<SceneObject> voucherAvailable { get; } = [];
    public int selectedVoucherNum { get; private set; }
    public int selectedTradeNum { get; private set; }

    private static IReadOnlyList<ItemData.Data> Items => GameManager.Current.gameData.itemData.dataList;

    public void OpenVoucherMachine()
    {
        voucherObj.Show();
        GameManager.Current.SetUIOpen();
        SetupTab();
    }

    public void SetupTab()
    {
        noVoucherAvailableScreen.Active =
            voucherConfirmationScreen.Active =
            choosingVoucherScreen.Active =
                false;
        mainMenuScreen.Show();
    }

    public void CloseVoucherMachine()
    {
        voucherObj.Hide();
        GameManager.Current.SetUIClose();
    }

    public void OpenVoucherTab()
    {
        // The spawned entries and the list that refers to them are emptied together, so opening
        // the tab again rebuilds it from the current save without doubling any entry.
        contentTrfm.DestroyChildren();
        voucherAvailable.Clear();
        // The index is kept because vouchers that are not held are skipped. If only the third
        // trade's voucher is held, the list has one entry, at position 0, but its tradeNum is
        // still 2.
        foreach (var (tradeNum, trade) in trades.Index())
        {
            if (SaveManager.GetItemSaveData(trade.voucherNum) is { } held)
                voucherAvailable.Add(Entry(held, tradeNum));
        }

        var any = voucherAvailable.Count > 0;
        mainMenuScreen.Active = voucherConfirmationScreen.Active = false;
        noVoucherAvailableScreen.Active = !any;
        voucherSelectionScreen.Active = choosingVoucherScreen.Active = any;
    }

    /// <summary>
    /// Only records the choice and swaps the choosing screen for the confirmation; no voucher is
    /// spent until ConfirmTrade.
    /// </summary>
    public void SelectVoucher(int voucherNum, int tradeNum)
    {
        (selectedVoucherNum, selectedTradeNum) = (voucherNum, tradeNum);
        voucherConfirmationImg.Sprite = Items[voucherNum].itemIcon;
        voucherConfirmationScreen.Show();
        choosingVoucherScreen.Hide();
    }

    public void ConfirmTrade()
    {
        // The voucher is taken before anything is granted, so a failed removal ends the trade with
        // no reward.
        if (!SaveManager.RemoveItem(selectedVoucherNum, 1))
            return;
        var rewards = trades[selectedTradeNum]
            .furnitureRewards.Select(reward => reward.furnitureNum)
            .ToList();
        // With rewards 3, 8 and 12, of which 3 and 8 were obtained before, unseen holds just 12,
        // so 12 is certain. Once all three were obtained, unseen is empty and the pick falls back
        // to the full list, giving a duplicate.
        var unseen = rewards.FindAll(piece => !SaveManager.GetFurnitureObtained(piece));
        var shop = FurnitureShopManager.Current;
        shop.Grant(Rng.Pick(unseen.Count > 0 ? unseen : rewards), inCommonBox: false);
        shop.PopFurniture();
    }

    protected override void OnCreate() => PublishOverOthers();

    private SceneObject Entry(SaveManager.Item held, int tradeNum)
    {
        // Spawning under contentTrfm is what lets the next rebuild destroy the entry.
        var entry = itemObj.Spawn(contentTrfm);
        (entry.itemNum, entry.tradeNum) = (held.itemNum, tradeNum);
        entry.icon.Sprite = Items[held.itemNum].itemIcon;
        entry.nameTMP.Localize(Items[held.itemNum].itemName);
        entry.qtyTMP.Text = $"{held.itemQty}";
        return entry.Object;
    }

    /// <summary>A voucher, by its item number, and the pieces that it can bring.</summary>
    public sealed class Trades
    {
        public required int voucherNum { get; init; }
        public required FurnitureReward[] furnitureRewards { get; init; }

        /// <summary>A row of the furniture table.</summary>
        public sealed class FurnitureReward
        {
            public required int furnitureNum { get; init; }
        }
    }
}
