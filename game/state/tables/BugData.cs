/*
 * Holds the bug catalogue and moves its names and descriptions to and from a translation file.
 * Exchange numbers the texts by row, and the two methods below run it in either direction. The
 * remaining values of a row stay out of that file.
 */
namespace Pellowick.Game;

/// <summary>The bug catalogue.</summary>
public sealed class BugData : ITranslatedTable
{
    public static string File => "tables/bugs.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    public TableExchange Exchange =>
        TableExchange.Plain(
            "BugLocalisation.json",
            TableExchange.Numbered(
                dataList,
                row => [("Bug_Name", row.bugName), ("Bug_Description", row.bugDescription)]
            )
        );

    /// <summary>
    /// Each text gets its id just before the file is written. The log then shows the data folder,
    /// not the file's path.
    /// </summary>
    public void ExportData() => Exchange.Export();

    /// <summary>
    /// If the file repeats an id, the last entry counts.
    /// </summary>
    public void ImportData() => Exchange.Import();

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
