/*
 * Holds the fish catalogue and exchanges its names and descriptions with a translation file.
 * Exchange numbers the texts by row, so the order of rows must match between export and import.
 * Both methods name the fish data in the log.
 */
namespace Pellowick.Game;

/// <summary>The fish catalogue.</summary>
public sealed class FishData : ITranslatedTable
{
    public static string File => "tables/fish.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    public TableExchange Exchange =>
        TableExchange.Announced(
            "Fish",
            "FishLocalisation.json",
            TableExchange.Numbered(
                dataList,
                row => [("Fish_Name", row.fishName), ("Fish_Description", row.fishDescription)]
            )
        );

    public void ExportFishData() => Exchange.Export();

    /// <summary>
    /// A missing file only logs a warning and leaves the texts as they are. If an id is repeated,
    /// the first entry counts.
    /// </summary>
    public void ImportFishData() => Exchange.Import();

    /// <summary>One kind of fish.</summary>
    public sealed record Data
    {
        public required Sprite fishIcon { get; init; }
        public Rarity rarity { get; init; }
        public Cities city { get; init; }
        public int fishPrice { get; init; }
        public TimeRange timeRange { get; init; } = new([]);
        public required StringT fishName { get; init; }
        public required StringT fishDescription { get; init; }

        public enum Rarity
        {
            Common,
            Uncommon,
            Rare,
            Legendary,
        }
    }
}
