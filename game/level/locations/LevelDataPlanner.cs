using static Pellowick.Game.CoreData.UpgradeType;

namespace Pellowick.Game;

/// <summary>Puts a location's economy, texts and pictures together as its <see cref="LevelData"/>.</summary>
public static class LevelDataPlanner
{
    /// <summary>The colour that art uses wherever a location's accent belongs.</summary>
    public const string AccentInArt = "#e0604f";

    private static readonly OrderedDictionary<CoreData.UpgradeType, string> UpgradeIds = new()
    {
        [Price] = "price",
        [AllPrice] = "all-price",
        [CoreData.UpgradeType.Time] = "time",
        [Staff] = "staff",
        [Speed] = "speed",
        [Customer] = "customer",
        [Chef] = "chef",
        [Waiter] = "waiter",
    };

    public static LevelData Plan(string name, LocationFile file, EconomyPlanner economy)
    {
        var dishes = economy.Stations.ConvertAll(station => station.productionSprite);
        var canOffend = file.Talker?.Says.Values.Any(entry => entry.BadNews) == true;
        return new LevelData
        {
            locationSprite = Picture("stall", [.. OnTheCounter(dishes)]),
            locationName = Text("name"),
            locationDescription = Text("description"),
            goodNewsSprite = Picture(
                "good-news",
                (Sprite.Get("cast/figures/pello"), new(88, 230), 0.85f),
                (Sprite.Get("cast/figures/tibbs"), new(392, 230), 0.85f),
                (dishes[^1], new(240, 195), 1.3f)
            ),
            goodNewsTitle = Text("good-title"),
            goodNewsDescription = Text("good-news"),
            badNewSprite = Picture("bad-news", (dishes[^1], new(240, 212), 1)),
            badNewsTitle = canOffend ? Text("bad-title") : Text("good-title"),
            badNewsDescription = canOffend ? Text("bad-news") : Text("good-news"),
            useWaiterSystem = file.Staff is null,
            maxOrder = file.Portions + 1,
            goldCarrotReward = file.Gold,
            defaultStaff = file.Staff?[0] ?? 0,
            defaultChef = file.Chefs?[0] ?? 0,
            defaultWaiter = file.Waiters?[0] ?? 0,
            defaultCustomer = file.Guests,
            allAvailableProduction = economy.Stations,
            coreUpgrade = economy.Upgrades.ConvertAll(upgrade => Card(upgrade, dishes)),
            coreUpgTitle = [.. UpgradeIds.Values.Select(id => StringT.Of($"core.{id}.title"))],
            coreUpgDescription = [.. UpgradeIds.Values.Select(id => StringT.Of($"core.{id}.description"))],
        };

        StringT Text(string id) => StringT.Of($"location.{name}.{id}");

        Sprite Picture(string backdrop, params (Sprite, Vector2, float)[] layers) =>
            Sprite.Layered(
                $"{name}-{backdrop}",
                Sprite.Recolored($"level/picture-{backdrop}", (AccentInArt, file.Accent)),
                layers
            );
    }

    private static IEnumerable<(Sprite, Vector2, float)> OnTheCounter(List<Sprite> dishes)
    {
        var shown = dishes.TakeLast(3).ToList();
        return shown.Select(
            (dish, i) => (dish, new Vector2(240 + (i - (shown.Count - 1) / 2f) * 88, 196), 0.8f)
        );
    }

    private static CoreData Card(PlannedUpgrade upgrade, List<Sprite> dishes) =>
        new()
        {
            upgradeType = upgrade.Type,
            coreUpgradeTarget = upgrade.Station,
            upgradeEffect = upgrade.Effect,
            cost = Carrot.Of(upgrade.Cost),
            icon =
                upgrade.Station >= 0
                    ? dishes[upgrade.Station]
                    : Sprite.Get($"ui/upgrade-{UpgradeIds[upgrade.Type]}"),
            titleIndex = UpgradeIds.IndexOf(upgrade.Type),
            descriptionIndex = UpgradeIds.IndexOf(upgrade.Type),
        };
}
