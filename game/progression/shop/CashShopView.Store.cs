using System.Globalization;

namespace Pellowick.Game;

// Prices and purchases.
public sealed partial class CashShopView
{
    private const string NoPrice = "- -";

    /// <summary>The store's question outlives a restart of the game, so a pack can be bought while there is no shop.</summary>
    private static readonly Queue<string> Undelivered = [];

    private StoreCatalogue? catalogue;

    static CashShopView() => Statics.OnNewGame(Undelivered.Clear);

    public required IReadOnlyList<ShopButton> shops { get; init; }
    public required IReadOnlyList<FirstPurchase> firstPurchases { get; init; }

    /// <summary>Null while the store has no product.</summary>
    public string? StoreCurrency => catalogue?.Products is [var first, ..] ? first.IsoCurrencyCode : null;

    /// <summary>The store's id for the pack with this suffix.</summary>
    public static string ProductId(string suffix)
    {
        var isChina = Services.Settings.PackageId.Contains("china", StringComparison.Ordinal);
        return $"{Services.Settings.StorePrefix}.{(isChina ? "pelwickchina" : "pelwick")}.{suffix}";
    }

    public void ConnectToStore() => Services.Store.Connect([.. shops.Select(shop => shop.id)], OnInitialized);

    public void OnInitialized(StoreCatalogue ready)
    {
        catalogue = ready;
        foreach (var shop in shops)
            shop.cashShopButton.costTMP.Text = GetProductPriceFromStore(shop.id);
        if (StoreCurrency is { } currency)
            Services.Preferences.SetString(ShowOnlyUSDandQA.CurrencyKey, currency);
        Log.Info("cashshop initialized");
    }

    public string GetProductPriceFromStore(string id)
    {
        if (catalogue?.Products.FirstOrDefault(listed => listed.Id == id) is not { } product)
            return NoPrice;
        var format = product.IsoCurrencyCode == "JPY" ? "F0" : "F2";
        return $"{product.LocalizedPrice.ToString(format, CultureInfo.InvariantCulture)} {product.IsoCurrencyCode}";
    }

    /// <summary>Asks the store for a pack, and grants it if the player goes through with it.</summary>
    public void Buy(ShopData.Pack pack)
    {
        if (GrantOf(pack.suffix) is null)
            Log.Warning($"The shop has no pack {pack.suffix}");
        else if (!IsOwned(pack.suffix))
            Services.Store.Purchase(ProductId(pack.suffix), pack.title, () => OnBought(pack.suffix));
    }

    /// <summary>Grants the packs that were bought and not yet given.</summary>
    public void DeliverPurchases()
    {
        // A pack that gives several things is stored whole.
        while (Undelivered.TryDequeue(out var suffix))
        {
            using (SaveManager.Together())
                GrantOf(suffix)?.Invoke();
        }
    }

    public void UpdateFirstPurchases()
    {
        Log.Info("UpdateFirstPurchases");
        foreach (
            var badge in firstPurchases.Where(badge => Premium.firstPurchased.Contains(badge.purchasedTitle))
        )
            Array.ForEach(badge.ObjectsToBeHidden, part => part.Hide());
    }

    private static void OnBought(string suffix)
    {
        Undelivered.Enqueue(suffix);
        GameManager.instance?.sceneRef.cashShopView.DeliverPurchases();
    }

    private static bool IsOwned(string suffix) =>
        suffix switch
        {
            "spack1" => Premium.hasSPack1,
            "starvine" => Premium.hasStarvine,
            "bugcharm" => Premium.hasBugCharm,
            "fishcharm" => Premium.hasFishCharm,
            "pelnell" => Premium.hasNell,
            "peltansy" => Premium.hasTansy,
            "noads" => Premium.hasNoAds,
            _ => false,
        };

    private Action? GrantOf(string suffix) =>
        suffix switch
        {
            "spack1" => GetStarterPack,
            "starvine" => GetStarvineMembership,
            "bugcharm" => GetBugCharm,
            "fishcharm" => GetFishCharm,
            "pelnell" => () => GetManager(0),
            "peltansy" => () => GetManager(1),
            "noads" => GetNoAds,
            "ftc" or "ftr" => () => GetFurnitureTic(common: suffix == "ftc"),
            ['t', >= '1' and <= '6' and var tier, 'g', 'c'] => () => GetGoldCarrotTier(tier - '1'),
            ['a', 't', >= '1' and <= '3' and var tier] => () => GetAdsTicTier(tier - '1'),
            ['t', >= '1' and <= '3' and var tier, ('c' or 'r') and var rarity, 'p'] => () =>
                GetAdsCampaignPack(rarity == 'r', CardPacksByTier[tier - '1']),
            _ => null,
        };

    private void UpdateOwnedPacks()
    {
        foreach (var shop in shops)
        {
            if (IsOwned(shop.suffix))
                shop.cashShopButton.SetUnavailable();
            else
                shop.cashShopButton.SetAvailable();
        }
    }

    /// <summary>A pack's card, and the end of its product id.</summary>
    public sealed record ShopButton(CashShopButton cashShopButton, string suffix)
    {
        public string id => ProductId(suffix);
    }

    /// <summary>The badge that promises double for the first purchase of a tier.</summary>
    public sealed record FirstPurchase(string purchasedTitle, SceneObject[] ObjectsToBeHidden);
}
