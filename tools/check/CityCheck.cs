/*
 * Checks the available cities of the location table for their number of locations and for enough
 * dishes that belong to the city itself.
 */
namespace Pellowick.Tools;

/// <summary>Every city is complete: it has its locations and a menu of its own.</summary>
public sealed class CityCheck : IContentCheck
{
    private const int FewestOwnDishes = 8;

    public string Run(CheckReport report)
    {
        var cities = TableCheck.Read<LocationData>(report)?.data ?? [];
        // Numbers the rows before filtering, because a row's position is its Cities value.
        foreach (var (number, row) in cities.Index().Where(city => city.Item.isAvailable))
        {
            var city = (Cities)number;
            if (row.sceneReference.Count != LocationData.LocationsPerCity)
                report.Add(LocationData.File, $"{city} needs {LocationData.LocationsPerCity} locations");
            // A failed load gives null, which does not match the pattern, so it is not also
            // reported as a short menu.
            if (report.Try(() => OwnDishes(city, row)) is { Count: < FewestOwnDishes })
                report.Add(
                    LocationData.File,
                    $"{city} serves fewer than {FewestOwnDishes} dishes of its own"
                );
        }
        return $"the menus of {cities.Count} cities";
    }

    /// <summary>
    /// A dish on several of the city's menus counts once.
    /// </summary>
    private static List<string> OwnDishes(Cities city, LocationData.Data row) =>
        [
            .. row
                .sceneReference.SelectMany(name => LocationPlan.Load(name).File.Menu.Keys)
                .Distinct()
                .Where(dish => Dish.Of(dish).City == city),
        ];
}
