/*
 * Keeps the event's long-running milestones: marks them completed, pays for each one once and
 * signals when the last is collected. A TaskDefinition holds the fixed side, such as text and
 * target, and a TaskProgress in the event save holds what the player has reached; taskId joins the
 * two. CheckForTaskCompletion sets the flags that Fill draws and CollectMilestoneReward tests, so
 * it has to run before the rows are built.
 */
using static Pellowick.Game.SaveManager.EventSave;

namespace Pellowick.Game;

public sealed partial class NoticeBoard
{
    /// <summary>The row of the item table that each milestone pays.</summary>
    public const int MilestoneItem = 0;

    /// <summary>The row of the item table that is won by collecting every milestone.</summary>
    public const int GrandPrizeItem = 1;

    public enum TaskType
    {
        fishCaughtPerRun,
        totalFishCaught,
    }

    public required IReadOnlyList<TaskDefinition> milestoneTasks { get; init; }

    public required SceneObject milestoneListParent { get; init; }

    public required Func<EventTaskDisplay> milestoneItemPrefab { get; init; }

    /// <summary>Raised when the last milestone's reward is collected.</summary>
    public Signal FullCompletionReward { get; } = new();

    public TaskDefinition? FindMilestoneDef(string id) =>
        milestoneTasks.FirstOrDefault(task => task.taskId == id);

    public void CheckForTaskCompletion()
    {
        foreach (var record in state.milestoneProgress)
        {
            // The flag is or-ed in, so a completed milestone stays completed even if its amount
            // later lies below the target. A record whose id has no definition is passed over.
            if (FindMilestoneDef(record.taskId) is { } task)
                record.taskCompleted |= task.ReachedIn(record) >= task.targetAmount;
        }
    }

    public void CollectMilestoneReward(string taskId)
    {
        if (SaveManager.GetTask(eventName, taskId) is not { } record || !RewardWaits(record))
            return;
        // Set before the check for full completion, which reads this flag: otherwise the last
        // milestone would still count as uncollected and the signal would not be raised.
        record.rewardCollected = true;
        GiveItem(MilestoneItem);
        CheckForFullMilesCompletion();
        SaveManager.SaveGame(true);
        SetupBoard();
    }

    public void CheckForFullMilesCompletion()
    {
        // RecordOf gives a newly added milestone an uncollected record, so it holds the signal
        // back too.
        if (milestoneTasks.All(task => RecordOf(task).rewardCollected))
            FullCompletionReward.Invoke();
    }

    public static void GiveGrandPrize() => GiveItem(GrandPrizeItem);

    private static Sprite IconOf(int item) => Hub.gameData.itemData.dataList[item].itemIcon;

    private static void GiveItem(int item)
    {
        Hub.GetRewardWithSprite(1, IconOf(item));
        SaveManager.AddItem(item);
    }

    /// <summary>A milestone that was added while the event runs gets its record here.</summary>
    private TaskProgress RecordOf(TaskDefinition task) =>
        SaveManager.GetTask(eventName, task.taskId)
        ?? state.milestoneProgress.Put(new(task.taskId, task.targetAmount));

    private void Fill(EventTaskDisplay row, TaskDefinition task)
    {
        var record = RecordOf(task);
        row.Object.Name = task.taskId;
        row._taskDescriptionTMP.Localize(task.taskDescription, task.targetAmount);
        row._taskProgressTMP.Text = $"{task.ReachedIn(record)} / {task.targetAmount}";
        // The cast comes before the division: 5 of 20 gives 0.25, where whole numbers would give
        // 0.
        row.ProgressBar.FillAmount = (float)task.ReachedIn(record) / task.targetAmount;
        row._rewardIMG.Sprite = IconOf(MilestoneItem);
        row._rewardCollected.Active = record.rewardCollected;
        row.collectRewardBtn.Interactable = RewardWaits(record);
        // The button holds the id and not the record, so a press looks up the record as it is
        // then.
        row.collectRewardBtn.Clicked.AddListener(() => CollectMilestoneReward(task.taskId));
    }

    /// <summary>One milestone.</summary>
    public sealed class TaskDefinition
    {
        public required string taskId { get; init; }

        /// <summary>{0} stands for the target.</summary>
        public required StringT taskDescription { get; init; }

        public required TaskType taskType { get; init; }

        public int targetAmount { get; init; } = 1;

        /// <summary>
        /// Completion, text and bar all measure through this, so they agree on which field counts
        /// for the type.
        /// </summary>
        internal int ReachedIn(TaskProgress record) =>
            taskType == TaskType.fishCaughtPerRun ? record.highestAmount : record.progress;
    }
}
