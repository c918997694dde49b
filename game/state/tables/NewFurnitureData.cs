namespace Pellowick.Game;

/// <summary>The furniture of the home's renovation slots.</summary>
public sealed class NewFurnitureData : ITable
{
    public static string File => "tables/furniture.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    /// <summary>One piece.</summary>
    public sealed class Data
    {
        public required StringT name { get; init; }
        public required StringT description { get; init; }
        public int slotNum { get; init; }
        public required Sprite icon { get; init; }

        /// <summary>The id of the placed piece's look.</summary>
        public string furnitureObject { get; init; } = "";

        /// <summary>In gold carrots.</summary>
        public int price { get; init; }

        public FurnitureRarity rarity { get; init; }

        /// <summary>Event pieces come last: the furniture draw stops at the first of them.</summary>
        public bool isEventItem { get; init; }

        public enum FurnitureRarity
        {
            Common,
            Rare,
            Legendary,
        }
    }
}
