namespace Pellowick.Game;

/// <summary>Everything in a save that is counted and spent.</summary>
public static class Wallets
{
    /// <summary>A full count stays full, where a plain sum would come round to below zero.</summary>
    public static void Credit(ref int count, int amount) =>
        count = int.CreateSaturating((long)count + amount);

    /// <summary>The name of a count that is below zero or no number; null when there is none.</summary>
    public static string? Overdrawn(SaveManager.Data save) =>
        CountsIn(save).FirstOrDefault(wallet => !(wallet.Count >= 0 && double.IsFinite(wallet.Count))).Name;

    private static IEnumerable<(string Name, double Count)> CountsIn(SaveManager.Data save) =>
        [
            ("carrots", save.carrot.Value),
            ("the fair's carrots", save.eventCarrot.Value),
            ("gold carrots", save.goldCarrot),
            ("toy tokens", save.blindboxTicket),
            ("video tickets", save.adsTicket),
            ("common coupons", save.commonFurnitureCoupon),
            ("rare coupons", save.rareFurnitureCoupon),
            ("fertiliser", save.fertilizer),
            ("fishing energy", save.fishEnergy),
            ("today's videos", FewestVideos(save.premiumData)),
            ("a boost card", Fewest(save.AdsCardSave)),
            ("an item", Fewest(save.itemSaves)),
            ("a piece of furniture", Fewest(save.furniture)),
            ("an ingredient", Fewest(save.ingredientSaves)),
            ("a seed", Fewest(save.seedSaves)),
            ("a drink", Fewest(save.foodSaves)),
        ];

    private static int FewestVideos(SaveManager.PremiumData left) =>
        new[] { left.blindBoxAds, left.goldCarrotAds, left.fertilizerAds, left.commonTicketAds }.Min();

    private static int Fewest(IEnumerable<IHolding> holdings) =>
        holdings.Select(held => held.Count).DefaultIfEmpty().Min();
}
