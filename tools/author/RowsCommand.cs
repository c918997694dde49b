/*
 * Prints a table's rows in their stored order, each after its number. The chosen word selects a
 * function in Tables that loads the table and yields one label per row. Labels for bugs and fish
 * show gaps in the content in place of the usual details.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Lists a table's rows with their numbers, by which saves and other tables name them.</summary>
public sealed class RowsCommand : IAuthorCommand
{
    /// <summary>
    /// The values are functions, so only the table asked for is loaded.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<string>>> Tables = new()
    {
        ["bugs"] = () => ContentJson.Table<BugData>().dataList.Select(LabelOf),
        ["cities"] = () => ContentJson.Table<LocationData>().data.Select(city => city.cityName.EN),
        ["decorations"] = () =>
            ContentJson
                .Table<FurnitureData>()
                .data.Select(piece =>
                    $"{piece.filterType} || {piece.rarity} || {piece.name} || {piece.description.EN}"
                ),
        ["fish"] = () => ContentJson.Table<FishData>().dataList.Select(LabelOf),
        ["furniture"] = () =>
            ContentJson
                .Table<NewFurnitureData>()
                .data.Select(piece => $"{piece.name} || {piece.slotNum} || {piece.price}"),
    };

    /// <summary>
    /// Hour 0 gives 11 % 12 + 1 = 12 AM, 13 gives 24 % 12 + 1 = 1 PM, and 24 wraps round to 12 AM.
    /// </summary>
    public static string HourLabel(int hour) => $"{(hour + 11) % 12 + 1} {(hour % 24 < 12 ? "AM" : "PM")}";

    public Command Build()
    {
        var table = AuthorCommand.Choice("table", Tables.Keys);
        var command = new Command("rows", "Lists a table's rows with their numbers.") { table };
        command.SetAction(parsed =>
        {
            // Index counts from 0, so filtering or sorting the labels would break the match with
            // the numbers used elsewhere.
            foreach (var (number, label) in Tables[parsed.GetRequiredValue(table)]().Index())
                Console.WriteLine($"{number, 3}  {label}");
        });
        return command;
    }

    private static string LabelOf(BugData.Data bug)
    {
        var kind = $"{bug.city} || {bug.rarity}";
        // The first gap found ends the check, so a bug without description and icon reports only
        // the description.
        if (string.IsNullOrWhiteSpace(bug.bugDescription.EN))
            return $"{kind} is missing description icon";
        if (bug.bugMiniIcon is null)
            return $"{kind} is missing mini icon";
        // Name and price appear only for a bug without a time range.
        return HoursOf(bug.timeRange) is { } hours
            ? $"{kind} || {hours}"
            : $"{bug.bugName} || {kind} || {bug.bugPrice}";
    }

    private static string LabelOf(FishData.Data fish) =>
        string.IsNullOrWhiteSpace(fish.fishDescription.EN)
            ? $"{fish.city} || {fish.rarity} is missing description icon"
            : $"{fish.rarity} || {HoursOf(fish.timeRange) ?? $"{fish.fishPrice}"}";

    /// <summary>
    /// Only the first range is shown, and an empty list gives null. A range from 18 to 24 reads
    /// "TimeRange: 6 PM to 12 AM".
    /// </summary>
    private static string? HoursOf(TimeRange range) =>
        range.time is [var (from, to), ..] ? $"TimeRange: {HourLabel(from)} to {HourLabel(to)}" : null;
}
