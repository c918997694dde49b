namespace Pellowick.Game;

/// <summary>The furniture of the free decoration grid.</summary>
public sealed class FurnitureData : ITable
{
    public static string File => "tables/decorations.json";

    public IReadOnlyList<Data> data { get; init; } = [];
    public IReadOnlyList<CityShopFurnitureList> cityShopFurnitureList { get; init; } = [];
    public IReadOnlyList<FurnitureSetsList> furnitureSets { get; init; } = [];

    public enum FurnitureRarity
    {
        Common,
        Rare,
    }

    /// <summary>A piece's footprint on the grid.</summary>
    public enum GridType
    {
        OneByOne,
        OneByTwo,
        TwoByTwo,
    }

    public enum FurnitureSets
    {
        BambooSet,
        FrozenSet,
        RetroSet,
        SakuraSet,
        SamuraiSet,
        ZodiacAnimalSet,
    }

    /// <summary>One piece.</summary>
    public sealed class Data
    {
        public FilterTypeEnum.FurnitureFilterType filterType { get; init; }
        public FurnitureRarity rarity { get; init; }
        public GridType gridType { get; init; }
        public int price { get; init; } = 10;
        public required StringT name { get; init; }
        public StringT description { get; init; } = new();
        public required Sprite icon { get; init; }

        /// <summary>The id of the placed piece's look.</summary>
        public string prefab { get; init; } = "";
    }

    /// <summary>What one city's stall and van offer, as rows of <see cref="NewFurnitureData"/>.</summary>
    public sealed class CityShopFurnitureList
    {
        public int city { get; init; }
        public IReadOnlyList<int> commonFurnitureIndex { get; init; } = [];
        public IReadOnlyList<int> gachaponFurnitureIndex { get; init; } = [];
    }

    /// <summary>The pieces of one named set.</summary>
    public sealed class FurnitureSetsList
    {
        public FurnitureSets FurnitureSets { get; init; }
        public IReadOnlyList<int> furnitureSetIds { get; init; } = [];
    }
}
