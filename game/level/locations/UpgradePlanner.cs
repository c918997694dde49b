/*
 * Plans a location's core upgrades as a list sorted by cost, with prices read from the
 * PriceLadder. Series spreads the speed, table and crew upgrades over a span of the whole
 * location's progress, while the station upgrades are priced within their own station's range.
 * LocationPlan's validation keeps the counts from falling below zero, which Series could not take.
 */
using static Pellowick.Game.CoreData.UpgradeType;

namespace Pellowick.Game;

/// <summary>Works out a location's core upgrades from its tables, crew and menu.</summary>
public static class UpgradePlanner
{
    private const double CheapestUpgrade = 6;

    /// <summary>The upgrades from the cheapest to the dearest.</summary>
    public static List<PlannedUpgrade> Plan(LocationFile file, FloorPlan floor, PriceLadder ladder)
    {
        List<PlannedUpgrade> upgrades =
        [
            .. Series(Speed, file.SpeedUpgrades, 0.05, 0.75),
            .. Series(Customer, floor.Tables.Count - file.Guests, 0.12, 0.6),
            .. Series(Staff, Hires(file.Staff), 0.2, 0.7),
            .. Series(Chef, Hires(file.Chefs), 0.08, 0.7),
            .. Series(Waiter, Hires(file.Waiters), 0.16, 0.65),
        ];
        for (var station = 0; station < file.Menu.Count; station++)
        {
            upgrades.Add(new(CoreData.UpgradeType.Time, Cost(ladder.PriceAt(station, 0.35)), 2, station));
            upgrades.Add(new(Price, Cost(ladder.PriceAt(station, 0.7)), 2, station));
        }
        // With a single station this would only repeat that station's own price upgrade.
        if (file.Menu.Count > 1)
            upgrades.Add(new(AllPrice, ladder.PriceAt(0.85), 2));

        upgrades = [.. upgrades.OrderBy(upgrade => upgrade.Cost)];
        // Must follow the sorting, so that the gift is the upgrade that was cheapest anyway.
        if (file.FreeFirstUpgrade)
            upgrades[0] = upgrades[0] with { Cost = 0 };
        return upgrades;

        // Spaces the upgrades evenly from one end to the other: three between 0.05 and 0.75 fall
        // at 0.05, 0.4 and 0.75. A single one takes the middle, as 0 / 0 would give no number.
        IEnumerable<PlannedUpgrade> Series(CoreData.UpgradeType type, int count, double from, double to) =>
            Enumerable
                .Range(0, count)
                .Select(i => double.Lerp(from, to, count == 1 ? 0.5 : i / (count - 1.0)))
                .Select(progress => new PlannedUpgrade(type, Cost(ladder.PriceAt(progress))));
    }

    private static int Hires(int[]? crew) => crew is [var first, var last] ? last - first : 0;

    /// <summary>
    /// The addition matters only at the low end: a going price of 1 becomes 7, while 1000 becomes
    /// 1006 and rounds back to 1000.
    /// </summary>
    private static double Cost(double goingPrice) => PriceLadder.Round(goingPrice + CheapestUpgrade);
}
