/*
 * Describes the tasks that a day can bring: a type, a quantity, a reward and the requirements that
 * limit when a task is drawn. Only the description goes to the translation file, under an id
 * numbered by row. Export and import both work through Exchange, which is rebuilt from the rows on
 * each access.
 */
namespace Pellowick.Game;

/// <summary>The tasks that a day can bring.</summary>
public sealed class DailyTaskData : ITranslatedTable
{
    public static string File => "tables/daily-tasks.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    public TableExchange Exchange =>
        TableExchange.Plain(
            "DailyTaskLocalisation.json",
            TableExchange.Numbered(data, row => [("DailyTask_Description", row.taskDescription)])
        );

    public void ExportData() => Exchange.Export();

    public void ImportData() => Exchange.Import();

    /// <summary>One task.</summary>
    public sealed class Data
    {
        /// <summary>
        /// A row made without this value counts as available, and one without requirements has no
        /// condition to fail.
        /// </summary>
        public bool isAvailable { get; init; } = true;
        public required StringT taskDescription { get; init; }
        public TaskType taskType { get; init; }
        public int quantity { get; init; }
        public int goldCarrotReward { get; init; }

        /// <summary>The task is drawn only while all of these pass.</summary>
        public IReadOnlyList<Requirement> requirements { get; init; } = [];

        public enum TaskType
        {
            ServeCustomer,
            PlayBugMiniGame,
            PlayFishMiniGame,
            UpgradeWorkStation,
            CompleteGoldCarrotAds,
            CollectTip,
            BuyLevelUpgrade,
            TalkWithCharacter,
            HireManager,
        }
    }
}
