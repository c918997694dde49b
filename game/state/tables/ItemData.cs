/*
 * Lists goods with an icon, a price and texts; as a plain ITable it has no translation exchange of
 * its own.
 */
namespace Pellowick.Game;

/// <summary>Vouchers and similar goods.</summary>
public sealed class ItemData : ITable
{
    public static string File => "tables/items.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    /// <summary>One item.</summary>
    public sealed class Data
    {
        public required Sprite itemIcon { get; init; }
        public int itemPrice { get; init; }
        public required StringT itemName { get; init; }
        public required StringT itemDescription { get; init; }
    }
}
