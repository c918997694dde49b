namespace Pellowick.Game;

/// <summary>Questions to the location table that also have an answer beyond its end.</summary>
public static class LocationLookups
{
    /// <summary>A city that the table lacks, or that has no locations yet, cannot be entered.</summary>
    public static bool IsAvailable(this LocationData table, int city) =>
        table.data.ElementAtOrDefault(city) is { isAvailable: true, sceneReference.Count: > 0 };

    /// <summary>A location, counted across cities; null when this city has no such location.</summary>
    public static LevelData? LevelAt(this LocationData table, int city, int location) =>
        table
            .data.ElementAtOrDefault(city)
            ?.levelData.ElementAtOrDefault(Helpers.GetIntForLevelCheck(city, location));

    /// <summary>Fills a slot with the dish of each station, and hides the slots left over.</summary>
    public static void ShowMenuOf(this IReadOnlyList<Image> slots, LevelData level)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Sprite = level.allAvailableProduction.ElementAtOrDefault(index)?.productionSprite;
            slot.Object.Active = slot.Sprite is not null;
        }
    }
}
