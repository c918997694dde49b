namespace Pellowick.Game;

/// <summary>One voucher in the machine's list.</summary>
public sealed class VoucherPrefab : ItemDisplay
{
    public required Label nameTMP { get; init; }

    public int tradeNum { get; set; }

    public void SelectVoucher() => VoucherMachineController.Current.SelectVoucher(itemNum, tradeNum);
}
