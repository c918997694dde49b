namespace Pellowick.Game;

/// <summary>The pages of the diary.</summary>
public sealed class DiaryData : ITranslatedTable
{
    public static string File => "tables/diary.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    public TableExchange Exchange =>
        TableExchange.Announced(
            "Diary",
            "DiaryLocalisation.json",
            TableExchange.Numbered(
                data,
                row =>
                    [
                        ("Diary_Description", row.description),
                        ("Diary_Requirement", row.requirementDescription),
                    ]
            )
        );

    public void ExportDiaryData() => Exchange.Export();

    public void ImportDiaryData() => Exchange.Import();

    /// <summary>One page.</summary>
    public sealed class Data
    {
        public required Sprite diaryIcon { get; init; }
        public required StringT description { get; init; }

        /// <summary>The hint shown until the page is earned.</summary>
        public required StringT requirementDescription { get; init; }

        public int amount { get; init; }

        /// <summary>For a page about a place: the location whose opening earns it.</summary>
        public int? location { get; init; }
    }
}
