/*
 * Answers catalogue and purchase requests from a local price table, which is read on the first
 * lookup and then kept. Connect and Purchase both go through Find, so a product missing from the
 * table is left out of the catalogue and cannot be bought either.
 */
using System.Text.Json;

namespace Pellowick.Platform;

/// <summary>A pretend store: a price list in a content file, and a dialog that says that nothing is charged.</summary>
public sealed class LocalStore : IStore
{
    private const string PriceFile = "store-prices.json";
    private const string Currency = "USD";

    /// <summary>By the last part of the product id.</summary>
    private Dictionary<string, decimal> Prices => field ??= ReadPrices();

    /// <summary>
    /// The callback runs before Connect returns, so a caller must be ready for it beforehand.
    /// </summary>
    public void Connect(IReadOnlyList<string> productIds, Action<StoreCatalogue> onReady) =>
        onReady(new([.. productIds.Select(Find).OfType<StoreCatalogue.Product>()]));

    public void Purchase(string productId, string title, Action onBought)
    {
        if (Find(productId) is null)
        {
            Services.Dialogs.Toast(TextCatalog.Get("store.unknown"));
            return;
        }
        // Only the buy button carries onBought; cancelling has no action to run.
        Services.Dialogs.Show(
            TextCatalog.Get("store.title"),
            TextCatalog.Format("store.confirm", title),
            new DialogButton(TextCatalog.Get("store.buy"), onBought),
            new DialogButton(TextCatalog.Get("store.cancel"))
        );
    }

    private static Dictionary<string, decimal> ReadPrices()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, decimal>>(Content.ReadText(PriceFile)) ?? [];
        }
        catch (JsonException e)
        {
            throw new ContentException(PriceFile, e.Message, e);
        }
    }

    /// <summary>
    /// The id "shop.packs.small" is looked up as "small". Without a dot LastIndexOf gives -1, so
    /// the slice starts at 0 and the whole id is the key.
    /// </summary>
    private StoreCatalogue.Product? Find(string productId) =>
        Prices.TryGetValue(productId[(productId.LastIndexOf('.') + 1)..], out var price)
            ? new(productId, price, Currency)
            : null;
}
