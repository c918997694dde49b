/*
 * Compares four content tables with a fixed shape and reports each one that departs from it. Run
 * hands Expect a table type, a condition and a message; the shop's condition is IsAllPriced, which
 * asks a LocalStore for its products. One message covers a whole table, however many of its rows
 * break the rule.
 */
namespace Pellowick.Tools;

/// <summary>The calendar, the collection, the shop and the maps have the shape that their screens count on.</summary>
internal sealed class ProgressionCheck : IContentCheck
{
    private const int CalendarColumns = 3;
    private const int Keepsakes = 9;
    private const int Landmarks = 3;

    public string Run(CheckReport report)
    {
        Expect<CalendarData>(
            report,
            table => table.data.All(day => day.value.Count == CalendarColumns),
            $"each day needs {CalendarColumns} values"
        );
        Expect<CollectionTable>(
            report,
            table => table.data.Count == Keepsakes,
            $"needs exactly {Keepsakes} keepsakes"
        );
        Expect<ShopData>(report, IsAllPriced, "has a pack that the store has no price for");
        Expect<MapTable>(
            report,
            table =>
                table.Cities.All(city =>
                    city is { Stops.Count: LocationData.LocationsPerCity, Landmarks.Count: Landmarks }
                ),
            $"each city needs {LocationData.LocationsPerCity} stops and {Landmarks} landmarks"
        );
        return "the calendar, the collection, the shop and the maps";
    }

    /// <summary>
    /// A null from Try skips the condition, so holds only ever sees a table that was read.
    /// </summary>
    private static void Expect<T>(CheckReport report, Func<T, bool> holds, string problem)
        where T : class, ITable
    {
        if (report.Try(ContentJson.Table<T>) is { } table && !holds(table))
            report.Add(T.File, problem);
    }

    private static bool IsAllPriced(ShopData shop)
    {
        // The count is compared as soon as Connect returns, so the callback must have run by then;
        // otherwise priced stays 0 and only an empty shop passes.
        var priced = 0;
        new LocalStore().Connect(
            [.. shop.data.Select(pack => pack.suffix)],
            catalogue => priced = catalogue.Products.Count
        );
        return priced == shop.data.Count;
    }
}
