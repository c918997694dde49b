/*
 * Walks the location table city by city, checks that each name fits its place, and loads the level
 * behind it. ProblemsOf then inspects the level, and its overloads inspect single stations and
 * core upgrades. These return sentence endings, to which the callers add the station or upgrade
 * number and the location's name.
 */
namespace Pellowick.Tools;

/// <summary>Every location of every city loads and can be started, and its stations and core upgrades fit together.</summary>
public sealed class EconomyCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var cities = TableCheck.Read<LocationData>(report)?.data ?? [];
        foreach (var (city, row) in cities.Index())
        {
            foreach (var (position, name) in row.sceneReference.Index())
            {
                // The second number runs on across cities: with n locations per city, position 2
                // of city 1 must be named "1-" followed by n + 2.
                var expected = $"{city}-{city * LocationData.LocationsPerCity + position}";
                if (name != expected)
                    report.Add(LocationData.File, $"'{name}' stands in the place of '{expected}'");
                if (report.Try(() => LevelData.Load(name)) is not { } level)
                    continue;
                foreach (var problem in ProblemsOf(level))
                    report.Add(LocationData.File, $"'{name}': {problem}");
            }
        }
        return $"the economy of {cities.Sum(city => city.sceneReference.Count)} locations";
    }

    public static IEnumerable<string> ProblemsOf(LevelData level)
    {
        // The pattern needs a first station that costs at most 1 and whose first table-top
        // condition is at most 1. An empty station list, or an empty condition list, fails it too.
        if (level.allAvailableProduction is not [{ startingCost: <= 1, tableTopCondition: [<= 1, ..] }, ..])
            yield return "cannot be started with 1 carrot";
        // Equal bounds are allowed, for a fixed order size.
        if (level.minOrder < 1 || level.maxOrder < level.minOrder)
            yield return $"orders from {level.minOrder} to {level.maxOrder} make no sense";
        foreach (var (number, station) in level.allAvailableProduction.Index())
        {
            foreach (var problem in ProblemsOf(station))
                yield return $"station {number} {problem}";
        }
        foreach (var (number, upgrade) in level.coreUpgrade.Index())
        {
            foreach (var problem in ProblemsOf(upgrade, level))
                yield return $"core upgrade {number} {problem}";
        }
    }

    private static IEnumerable<string> ProblemsOf(ProductionData station)
    {
        var milestones = station.tierCondition;
        if (
            station.costDecreaseTier.Count != milestones.Count
            || station.incomeIncreaseTier.Count != milestones.Count
        )
            yield return "needs one cost factor and one income factor for each milestone";
        // Equal neighbours pass: 10, 25, 25 is in order, 25, 10 is not.
        if (!milestones.SequenceEqual(milestones.Order()))
            yield return "has its milestones out of order";
        if (station.tableTopCondition.Count == 0)
            yield return "has no table-top";
    }

    private static IEnumerable<string> ProblemsOf(CoreData upgrade, LevelData level)
    {
        if (level.coreUpgTitle.ElementAtOrDefault(upgrade.titleIndex) is null)
            yield return "has no title";
        if (level.coreUpgDescription.ElementAtOrDefault(upgrade.descriptionIndex) is null)
            yield return "has no description";
        // Only price and time upgrades have their target checked as a station. ElementAtOrDefault
        // gives null for a negative index as well as for one past the end.
        if (
            upgrade.upgradeType is CoreData.UpgradeType.Price or CoreData.UpgradeType.Time
            && level.allAvailableProduction.ElementAtOrDefault(upgrade.coreUpgradeTarget) is null
        )
            yield return $"acts on the unknown station {upgrade.coreUpgradeTarget}";
    }
}
