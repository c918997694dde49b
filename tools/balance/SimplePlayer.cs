/*
 * Runs a location in short slices of game time, buying at most one thing after each, until the
 * level is cleared or patience runs out. Play starts the game and keeps the times, Offers pairs
 * prices with the actions that buy, and BuyCheapest picks among them. The resulting Outcome is
 * what the balance limits are checked against.
 */
namespace Pellowick.Tools;

/// <summary>
/// Plays one location from its first carrot on the real simulation. Opens every box and always buys the
/// cheapest thing; picks up no tip and watches no video.
/// </summary>
public sealed class SimplePlayer : Playthrough
{
    /// <summary>
    /// With one purchase a look, this also caps buying at about five a second.
    /// </summary>
    private const float SecondsBetweenLooks = 0.2f;

    /// <param name="patience">How long the player stays with a location that will not end.</param>
    public Outcome Play(LocationPlan plan, int seed, TimeSpan patience)
    {
        Options = Options with { Seed = seed };
        Start(save =>
        {
            save.Reach(plan.Location);
            save.carrot = Carrot.Of(1);
        });
        var level = LevelManager.Current;
        var (start, lastPurchase, longestWait) = (Time.Now, Time.Now, 0.0);
        while (!level.levelCleared && Time.Now - start < patience.TotalSeconds)
        {
            Game.Wait(SecondsBetweenLooks);
            // Taken before buying, because a purchase restarts the count. Purchases at 10 s and 25
            // s make a wait of 15 s, and a last wait that no purchase ends is counted too.
            longestWait = Math.Max(longestWait, Time.Now - lastPurchase);
            if (BuyCheapest(level))
                lastPurchase = Time.Now;
            OpenBoxes(level);
        }
        return new(
            level.levelCleared,
            TimeSpan.FromSeconds(Time.Now - start),
            TimeSpan.FromSeconds(longestWait),
            level.production[^1].productionData.carrotCost
        );
    }

    private static void OpenBoxes(LevelManager level)
    {
        foreach (
            var box in level
                .production.SelectMany(station => station.subProduction)
                .Where(top => top.isPackage)
        )
            box.ActivateSubProduction();
    }

    private static bool BuyCheapest(LevelManager level)
    {
        // On equal prices the first offer wins, so stations go before upgrades. If the cheapest is
        // refused, no dearer one is tried.
        var (price, buy) = Offers(level).MinBy(offer => offer.Price, Comparer<Carrot>.Create(Carrot.Compare));
        if (!Carrot.ValidateCarrot(price))
            return false;
        buy();
        return true;
    }

    /// <summary>
    /// Listing offers buys nothing; a purchase happens only when the chosen action is called.
    /// </summary>
    private static IEnumerable<(Carrot Price, Action Buy)> Offers(LevelManager level)
    {
        foreach (var station in level.production.Where(station => !station.IsMaxed))
            yield return (
                station.NextPrice,
                station.isAvailable ? () => station.UpgradeProduction(null) : station.BuyProductionMachine
            );
        var view = GameManager.Current.sceneRef.upgradeView;
        // Numbered before filtering, so that the index stays the card's position in coreUpgrade,
        // which IsOnOffer and ActivateCoreUpgrade are both given.
        foreach (
            var (index, upgrade) in level
                .levelData.coreUpgrade.Index()
                .Where(card => level.IsOnOffer(card.Index))
        )
            yield return (upgrade.cost, () => view.ActivateCoreUpgrade(index, upgrade));
    }

    public sealed record Outcome(bool Cleared, TimeSpan Took, TimeSpan LongestWait, Carrot LastPrice);
}
