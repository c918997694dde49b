using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>The world: one row for each city.</summary>
public sealed class LocationData : ITable
{
    public static string File => "tables/locations.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    public const int LocationsPerCity = 7;

    /// <summary>One city.</summary>
    public sealed class Data
    {
        public bool isAvailable { get; init; } = true;
        public required StringT cityName { get; init; }

        /// <summary>The names of the city's locations, in order: "1-7", "1-8", ...</summary>
        public IReadOnlyList<string> sceneReference { get; init; } = [];

        /// <summary>The city's locations, each from a file of its own.</summary>
        [JsonIgnore]
        public IReadOnlyList<LevelData> levelData => field ??= [.. sceneReference.Select(LevelData.Load)];

        /// <summary>Empty when this city has no such location. Locations count across cities.</summary>
        public string GetLevelSceneName(int city, int location) =>
            sceneReference.FirstOrDefault(name => name == $"{city}-{location}") ?? "";
    }
}
