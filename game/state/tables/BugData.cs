namespace Pellowick.Game;

/// <summary>The bug catalogue.</summary>
public sealed class BugData : ITable
{
    public static string File => "tables/bugs.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    /// <summary>One kind of bug.</summary>
    public sealed record Data
    {
        public required Sprite bugIcon { get; init; }
        public Sprite? bugMiniIcon { get; init; }
        public Rarity rarity { get; init; }
        public Cities city { get; init; }

        /// <summary>In gold carrots.</summary>
        public int bugPrice { get; init; }

        public TimeRange timeRange { get; init; } = new([]);
        public required StringT bugName { get; init; }
        public required StringT bugDescription { get; init; }

        public enum Rarity
        {
            Common,
            Rare,
        }
    }
}
