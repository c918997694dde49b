/*
 * Turns a location's file and its planned economy into its LevelData. LocationPlan calls Plan only
 * after validating the file, so crews, menu and counts are taken here as they come. Plan lists the
 * dishes in station order, has LocationPictures compose the pictures, looks up texts under the
 * location's name and sends the planned upgrades through Card. Cards point to their texts by
 * position, and UpgradeIds supplies both the positions and the text lists.
 */
using static Pellowick.Game.CoreData.UpgradeType;

namespace Pellowick.Game;

/// <summary>Puts a location's economy, texts and pictures together as its <see cref="LevelData"/>.</summary>
public static class LevelDataPlanner
{
    /// <summary>The colour that art uses wherever a location's accent belongs.</summary>
    public const string AccentInArt = "#e0604f";

    /// <summary>
    /// The order matters: a card stores its type's position here, and the title and description
    /// lists are built in the same order, so Chef is 6 in all three. A type missing here would get
    /// index -1.
    /// </summary>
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

    public static LevelData Plan(string name, Cities city, LocationFile file, EconomyPlanner economy)
    {
        var dishes = economy.Stations.ConvertAll(station => station.productionSprite);
        var pictures = new LocationPictures(name, file, SceneryTable.Loaded.ThemeOf(city), dishes);
        // Without a talker the comparison is null == true, which is false. The bad-news texts are
        // then never looked up, and the good ones fill their place.
        var canOffend = file.Talker?.Says.Values.Any(entry => entry.BadNews) == true;
        return new LevelData
        {
            locationSprite = pictures.Stall(),
            locationName = Text("name"),
            locationDescription = Text("description"),
            goodNewsSprite = pictures.GoodNews(),
            goodNewsTitle = Text("good-title"),
            goodNewsDescription = Text("good-news"),
            badNewSprite = pictures.BadNews(),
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
    }

    /// <summary>
    /// Station -1, the default, means that the upgrade belongs to no single station and takes its
    /// icon from the interface art. From 0 up it indexes the dishes, which must therefore stay in
    /// station order.
    /// </summary>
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
