namespace Pellowick.Game;

/// <summary>The visitors and nuisances that a location can have.</summary>
public sealed class SceneBoostTable : ITable
{
    public static string File => "tables/scene-boosts.json";

    public required OrderedDictionary<string, Row> Boosts { get; init; }

    public static Row Find(string id) =>
        ContentJson.Table<SceneBoostTable>().Boosts.GetValueOrDefault(id)
        ?? throw new ContentException(File, $"has no boost '{id}'");

    /// <summary>One visitor or nuisance.</summary>
    public sealed class Row
    {
        /// <summary>The look of the visitor who holds the picture; a nuisance is only its picture.</summary>
        public string? Who { get; init; }
        public required Sprite Picture { get; init; }
        public required StringT Words { get; init; }
        public required AdsCampaignData.AdsEffect Effect { get; init; }

        /// <summary>In percent.</summary>
        public int Amount { get; init; }

        /// <summary>How long a visitor stays.</summary>
        public float Seconds { get; init; } = 180;

        /// <summary>How long it is away once it has gone.</summary>
        public int Hours { get; init; } = 3;
    }
}
