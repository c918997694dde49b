using System.Text.Json.Nodes;

namespace Pellowick.Game;

/// <summary>Tells whether a well-formed record is one that the game can play.</summary>
public static class SaveInspection
{
    /// <summary>The year 9000, which leaves room for all that is added to a date.</summary>
    private const double LatestDate = 2_593_224;

    private const double LargestMantissa = 1e100;

    /// <summary>Far above any station's top, and low enough for tiers to be added up.</summary>
    private const int HighestTier = 100_000;

    /// <summary>
    /// Reads the player's own save. Refusing that costs them their game, so it is refused only for what would
    /// break play, and not for what is merely odd.
    /// </summary>
    public static SaveManager.Data? ReadPlayable(string text)
    {
        if (SaveJson.Read(text) is not { } save)
            return null;
        if (Worded(Breakages(save)) is not { } problem)
            return save;
        Log.Warning(problem);
        return null;
    }

    /// <summary>For a record from outside, which must be beyond doubt before it replaces a good one. Null when it is.</summary>
    public static string? ProblemOf(SaveManager.Data save) => Worded(Breakages(save).Concat(Oddities(save)));

    private static string? Worded(IEnumerable<string> problems) =>
        problems.Select(problem => $"loaded save data has {problem}").FirstOrDefault();

    private static IEnumerable<string> Breakages(SaveManager.Data save)
    {
        if (save.levelAttribute.Count == 0)
            yield return "no level attribute";
        if (
            save.levelAttribute.ElementAtOrDefault(save.currentLocation) is null
            || save.currentCity != Helpers.GetIntForCityCheck(save.currentLocation)
        )
            yield return "a current location that it never reached";
        if (!save.tutorialData.introCuts && save.currentLocation > 0)
            yield return "progress from before the intro";
        var scenes = SceneNames();
        foreach (var (position, record) in save.levelAttribute.Index())
        {
            if (record.location != position || position >= scenes.Count)
                yield return $"the unknown location {record.location}";
        }
        if (
            save
                .levelAttribute.Append(save.eventAttribute)
                .SelectMany(record => record.stationUpgrade)
                .Any(station => station.lv is < -HighestTier or > HighestTier)
        )
            yield return "an impossible tier";
        if (!save.eventAttribute.unlocked)
            yield return "a locked fair, which nothing would ever unlock";
        if (!Enum.IsDefined(save.settingData.language))
            yield return "an unknown language";
        Carrot[] amounts =
        [
            save.carrot,
            save.eventCarrot,
            save.offlineRewardOwed?.amount ?? new(),
            save.eventOfflineRewardOwed?.amount ?? new(),
        ];
        if (!amounts.All(IsAmount))
            yield return "an impossible wallet";
        if (!DatesIn(JsonNode.Parse(SaveJson.Write(save))).All(date => date is >= 0 and <= LatestDate))
            yield return "an impossible date";
        foreach (var kind in SavedRows.UnknownIn(save))
            yield return $"an unknown {kind}";
    }

    private static IEnumerable<string> Oddities(SaveManager.Data save)
    {
        if (Wallets.Overdrawn(save) is not null)
            yield return "an impossible wallet";
        foreach (var (record, scene) in save.levelAttribute.Zip(SceneNames()))
        {
            if (!Fits(record, LevelData.Load(scene)))
                yield return $"impossible upgrades in location {record.location}";
        }
    }

    private static List<string> SceneNames() =>
        [.. ContentJson.Table<LocationData>().data.SelectMany(city => city.sceneReference)];

    private static bool Fits(SaveManager.LocationAttribute record, LevelData level) =>
        record.coreUpgrade.TrueForAll(upgrade => level.coreUpgrade.ElementAtOrDefault(upgrade) is not null)
        && record.stationUpgrade.TrueForAll(station =>
            station.lv >= 0
            && station.lv <= level.allAvailableProduction.ElementAtOrDefault(station.id)?.upgradeTierMax
        );

    private static bool IsAmount(Carrot amount) =>
        amount is { Value: <= LargestMantissa, Exp: >= 0 and <= PowTenToName.LargestExp };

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

    private static bool IsDate(string name) =>
        name.EndsWith("OA", StringComparison.Ordinal) || name is "SPStarted" or "startTime";
}
