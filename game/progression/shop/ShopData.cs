namespace Pellowick.Game;

/// <summary>How the shop presents its packs. Their prices are the store's.</summary>
public sealed class ShopData : ITable
{
    public enum Shelf
    {
        Specials,
        Managers,
        Charms,
        Cards,
        Gold,
        Tickets,
        Coupons,
    }

    public static string File => "tables/shop.json";

    public IReadOnlyList<Pack> data { get; init; } = [];

    /// <param name="suffix">The end of the pack's product id.</param>
    /// <param name="contents">A line or two on the pack's card.</param>
    /// <param name="firstPurchase">The title under which the save notes that the doubled first purchase is used.</param>
    public sealed record Pack(
        string suffix,
        Shelf shelf,
        Sprite picture,
        StringT title,
        StringT contents,
        StringT information,
        string? firstPurchase = null
    );
}
