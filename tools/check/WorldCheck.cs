/*
 * Looks at each available city in LocationData and reports a wrong number of locations, too few
 * dishes of its own, and hours without fish of some rarity. OwnDishes gathers the menu from the
 * city's location plans, and FishProblems compares the fish windows with the hours of a day. If
 * only FishData cannot be read, the other two tests still run.
 */
namespace Pellowick.Tools;

/// <summary>Every city is complete: it has its locations, a menu of its own, and a fish for every cast.</summary>
public sealed class WorldCheck : IContentCheck
{
    private const int FewestOwnDishes = 8;

    public string Run(CheckReport report)
    {
        var cities = TableCheck.Read<LocationData>(report)?.data ?? [];
        var fish = TableCheck.Read<FishData>(report);
        // Index runs before Where because a row's number is its city: with row 1 unavailable, row
        // 2 must stay city 2.
        foreach (var (number, row) in cities.Index().Where(city => city.Item.isAvailable))
        {
            var city = (Cities)number;
            if (row.sceneReference.Count != LocationData.LocationsPerCity)
                report.Add(LocationData.File, $"{city} needs {LocationData.LocationsPerCity} locations");
            // A null from Try does not match the pattern, so a menu that could not be gathered is
            // not also called too short.
            if (report.Try(() => OwnDishes(city, row)) is { Count: < FewestOwnDishes })
                report.Add(LocationData.File, $"{city} serves fewer than {FewestOwnDishes} dishes of its own");
            foreach (var problem in fish is null ? [] : FishProblems(city, fish))
                report.Add(FishData.File, problem);
        }
        return $"the menus and waters of {cities.Count} cities";
    }

    /// <summary>
    /// A dish served at two locations counts once, and one that belongs to another city does not
    /// count.
    /// </summary>
    private static List<string> OwnDishes(Cities city, LocationData.Data row) =>
        [.. row.sceneReference.SelectMany(name => LocationPlan.Load(name).File.Menu.Keys).Distinct().Where(dish => Dish.Of(dish).City == city)];

    private static IEnumerable<string> FishProblems(Cities city, FishData table) =>
        from rarity in Enum.GetValues<FishData.Data.Rarity>()
        let windows = table.dataList.Where(fish => fish.city == city && fish.rarity == rarity).SelectMany(fish => fish.timeRange.time).ToList()
        let emptyHours = Enumerable.Range(0, 24).Where(hour => !windows.Exists(window => window.x <= hour && hour < window.y)).ToList()
        where emptyHours.Count > 0
        select $"{city} has no {rarity} fish at the hours {string.Join(", ", emptyHours)}";
}
