/*
 * Checks a save record against the game's tables and gives the first problem as text, so that a
 * caller can refuse the record before it replaces the player's own. ProblemOf joins two sources:
 * Problems covers progress, language, wallet and dates, and UnknownRows covers row numbers stored
 * in the record. Problems runs lazily, so its checks stop at the first finding.
 */
using System.Text.Json.Nodes;

namespace Pellowick.Game;

/// <summary>Tells whether the game could load a record that comes from outside.</summary>
public static class SaveInspection
{
    /// <summary>The year 9000, which leaves room for all that is added to a date.</summary>
    private const double LatestDate = 2_593_224;

    /// <summary>Null for a sound record.</summary>
    public static string? ProblemOf(SaveManager.Data save, GameManager.GameData tables) =>
        Problems(save, tables.locationData)
            .Concat(UnknownRows(save, tables))
            .Select(problem => $"loaded save data has {problem}")
            .FirstOrDefault();

    private static IEnumerable<string> Problems(SaveManager.Data save, LocationData table)
    {
        if (save.levelAttribute.Count == 0)
            yield return "no level attribute";
        // ElementAtOrDefault gives null for a negative or too large location, so a bad number
        // becomes a finding and not an exception.
        if (
            save.levelAttribute.ElementAtOrDefault(save.currentLocation) is null
            || save.currentCity != Helpers.GetIntForCityCheck(save.currentLocation)
        )
            yield return "a current location that it never reached";
        if (!save.tutorialData.introCuts && save.currentLocation > 0)
            yield return "progress from before the intro";
        foreach (var (position, record) in save.levelAttribute.Index())
        {
            // A record must stand at the position it names: location 3 belongs at index 3. The
            // test also finds the level that Fits needs, so the upgrades are checked only for a
            // known location.
            if (record.location != position || LevelOf(position, table) is not { } level)
                yield return $"the unknown location {record.location}";
            else if (!Fits(record, level))
                yield return $"impossible upgrades in location {position}";
        }
        // An enum variable can hold a number that has no named member, so the value itself must be
        // tested.
        if (!Enum.IsDefined(save.settingData.language))
            yield return "an unknown language";
        if (save.goldCarrot < 0 || !IsAmount(save.carrot) || !IsAmount(save.eventCarrot))
            yield return "an impossible wallet";
        // The record is written out as JSON again and searched by member name, which reaches dates
        // at any depth without a list of the types that hold them.
        if (!DatesIn(JsonNode.Parse(SaveJson.Write(save))).All(date => date is >= 0 and <= LatestDate))
            yield return "an impossible date";
    }

    /// <summary>The numbers with which the game indexes its tables unchecked.</summary>
    private static IEnumerable<string> UnknownRows(SaveManager.Data save, GameManager.GameData tables)
    {
        var (cards, furniture) = (tables.adsCampaignData.data.Count, tables.furnitureData.data.Count);
        var (slots, ingredients) = (save.AdsCampaignSave, tables.ingredientData.dataList.Count);
        // This list is built in full before the first check in Problems runs, so nothing here may
        // rely on those checks having passed.
        return
        [
            .. Outside(
                tables.characterData.managers.Count,
                "manager",
                save.managerSave.Select(hire => hire.id)
            ),
            .. Outside(cards, "card", save.AdsCardSave.Select(held => held.cardNum)),
            .. Outside(cards, "card", Filled([slots.card1, slots.card2, slots.card3])),
            .. Outside(furniture, "furniture", save.furniture.Select(held => held.itemNum)),
            .. Outside(furniture, "furniture", Filled(save.furnitureSaves.Select(slot => slot.furnitureNum))),
            .. Outside(ingredients, "ingredient", save.ingredientSaves.Select(held => held.IngredientNum)),
            .. Outside(ingredients, "seed", save.seedSaves.Select(held => held.IngredientNum)),
            .. Outside(ingredients, "crop", Filled(save.farmSaves.Select(plot => plot.ingredientNum))),
            .. Outside(
                tables.recipeData.dataList.Count,
                "drink",
                save.foodSaves.Select(held => held.IngredientNum)
            ),
        ];

        // In these places -1 stands for an empty one and is allowed. The lists that skip this
        // filter count -1 as unknown.
        static IEnumerable<int> Filled(IEnumerable<int> places) => places.Where(number => number != -1);

        // With 5 rows, 0 to 4 pass, while 5 and -1 are reported.
        static IEnumerable<string> Outside(int rows, string kind, IEnumerable<int> numbers) =>
            numbers
                .Where(number => number < 0 || number >= rows)
                .Select(number => $"the unknown {kind} {number}");
    }

    /// <summary>
    /// Finds the city's row first, then the location's place within it by remainder. Null means
    /// that the tables have no such location.
    /// </summary>
    private static LevelData? LevelOf(int location, LocationData table) =>
        table
            .data.ElementAtOrDefault(Helpers.GetIntForCityCheck(location))
            ?.sceneReference.ElementAtOrDefault(location % LocationData.LocationsPerCity)
            is { } scene
            ? LevelData.Load(scene)
            : null;

    /// <summary>
    /// Core upgrades are positions in the level's list, and a station's level may run from 0 to its
    /// highest tier. For an unknown station id that tier is null, and comparing with null gives
    /// false, so the record is refused.
    /// </summary>
    private static bool Fits(SaveManager.LocationAttribute record, LevelData level) =>
        record.coreUpgrade.TrueForAll(upgrade => level.coreUpgrade.ElementAtOrDefault(upgrade) is not null)
        && record.stationUpgrade.TrueForAll(station =>
            station.lv >= 0
            && station.lv <= level.allAvailableProduction.ElementAtOrDefault(station.id)?.upgradeTierMax
        );

    /// <summary>
    /// The exponent has only an upper limit here, the largest that PowTenToName covers.
    /// </summary>
    private static bool IsAmount(Carrot amount) => amount is { Value: >= 0, Exp: <= PowTenToName.LargestExp };

    /// <summary>Every member that holds a date, which the record's names tell.</summary>
    private static IEnumerable<double> DatesIn(JsonNode? node) =>
        node switch
        {
            JsonArray list => list.SelectMany(DatesIn),
            JsonObject record => record.SelectMany(member =>
                member.Value is JsonValue value && IsDate(member.Key) && value.TryGetValue(out double date)
                    ? [date]
                    : DatesIn(member.Value)
            ),
            _ => [],
        };

    /// <summary>
    /// A new date member goes unchecked unless its name ends in a capital "OA" or is added here.
    /// </summary>
    private static bool IsDate(string name) =>
        name.EndsWith("OA", StringComparison.Ordinal) || name is "SPStarted" or "startTime";
}
