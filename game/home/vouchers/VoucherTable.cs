namespace Pellowick.Game;

/// <summary>What the voucher machine gives for each voucher.</summary>
public sealed class VoucherTable : ITable
{
    public static string File => "tables/vouchers.json";

    public VoucherMachineController.Trades[] trades { get; init; } = [];
}
