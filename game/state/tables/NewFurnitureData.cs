namespace Pellowick.Game;

/// <summary>The furniture of the home's renovation slots.</summary>
public sealed class NewFurnitureData : ITranslatedTable
{
    public static string File => "tables/furniture.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    public TableExchange Exchange =>
        new(
            "FurnitureLocalisation.json",
            TableExchange.Numbered(
                data,
                row => [("Furniture_Name", row.name), ("Furniture_Description", row.description)]
            )
        )
        {
            Exported = "Furniture localization exported to: ",
            Imported = "Furniture localization imported from: ",
            NotFound = "Localization file not found: ",
        };

    public void ExportFurnitureLocalization() => Exchange.Export(only: text => text.SP.Length == 0);

    public void ImportFurnitureLocalization() => Exchange.Import();

    /// <summary>Gives a random price to each common or rare piece that has none.</summary>
    public void SetPriceAll()
    {
        foreach (var row in data.Where(row => row.price == 0))
        {
            row.price = row.rarity switch
            {
                Data.FurnitureRarity.Common => Rng.Range(20, 35),
                Data.FurnitureRarity.Rare => Rng.Range(40, 50),
                _ => 0,
            };
        }
    }

    public void SetRandomRarityAll()
    {
        foreach (var row in data)
            row.rarity = Rng.Range(1, 100) <= 40 ? Data.FurnitureRarity.Rare : Data.FurnitureRarity.Common;
    }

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
        public int price { get; set; }

        public FurnitureRarity rarity { get; set; }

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
