/*
 * Lists the achievements as table rows and ties their titles and descriptions to a translation
 * file. Exchange names each text after its row's position, and the export and import methods hand
 * over to it. Moving a row would therefore pair it with another achievement's translations.
 */
namespace Pellowick.Game;

/// <summary>The achievements.</summary>
public sealed class AchievementData : ITranslatedTable
{
    public static string File => "tables/achievements.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    /// <summary>
    /// Row 0 gives the ids Achievement_Name_0 and Achievement_Description_0. A plain exchange has
    /// no missing-file warning, so an import without the file throws.
    /// </summary>
    public TableExchange Exchange =>
        TableExchange.Plain(
            "TarotLocalisation.json",
            TableExchange.Numbered(
                data,
                row => [("Achievement_Name", row.title), ("Achievement_Description", row.description)]
            )
        );

    public void ExportData() => Exchange.Export();

    public void ImportData() => Exchange.Import();

    /// <summary>One achievement.</summary>
    public sealed class Data
    {
        public required StringT title { get; init; }
        public required StringT description { get; init; }
        public required Sprite icon { get; init; }
        public AchievementType achievementType { get; init; }
        public int value { get; init; }
        public int goldCarrotReward { get; init; }
        public int cities { get; init; }

        public enum AchievementType
        {
            LevelCompleted,
            AreaCompleted,
            GachaponSet,
            FishCollection,
            BugCollection,
        }
    }
}
