/*
 * Keeps the day's tasks in the save, where each is a taskID, a row number of the task table, with
 * its progress and a completed flag. SetupDailyTask draws tasks if need be and fills the rows; the
 * row at a given index shows the saved task at the same index. UpdateDailyTask and
 * ForceCompleteTask send progress through Advance, which saves, redraws and announces a finished
 * task. CollectDailyTaskReward then pays for it, and CheckDailyTaskNotif sets the menu's badge to
 * match.
 */
using static Pellowick.Game.SaveManager.DailyData;

namespace Pellowick.Game;

/// <summary>The day's few tasks: draws them, counts their progress and pays for them.</summary>
public sealed class DailyTaskView : ProgressionView
{
    private const int FewestSoundTasks = 3;

    private readonly DebounceWrapper debounceWrapper;

    public DailyTaskView() => debounceWrapper = new(this, 0.5f);

    /// <summary>The rows. There are as many tasks a day as there are rows.</summary>
    public required IReadOnlyList<DailyTaskGroupView> dailyTasks { get; init; }

    /// <summary>Takes the rows' place once all are collected.</summary>
    public required SceneObject AllDone { get; init; }

    private static List<DailyTask> Saved => Record.dailyData.dailyTask;
    private static IReadOnlyList<DailyTaskData.Data> Table => Hub.gameData.dailyTaskData.data;
    private static UIMenuView Menu => Hub.sceneRef.UIMenuView;

    public override void OnOpen()
    {
        SetupDailyTask();
        Hub.SetUIOpen();
        base.OnOpen();
    }

    public override void OnClose()
    {
        base.OnClose();
        CheckDailyTaskNotif();
        Hub.SetUIClose();
    }

    /// <summary>Draws new tasks for all but those that are finished and wait to be collected.</summary>
    public void ResetDailyTask()
    {
        Menu.ShowNotification(UIMenuView.DailyTaskBadge);
        var pool = Enumerable
            .Range(0, Table.Count)
            .Where(id => Table[id].isAvailable && Requirement.RequirementCheck(Table[id].requirements))
            .ToList();
        // A saved task whose ID the table lacks goes too, since IsWaiting is false for it.
        Saved.RemoveAll(task => !IsWaiting(task));
        while (Saved.Count < dailyTasks.Count && pool.Count > 0)
        {
            var drawn = Rng.Pick(pool);
            // Taken out of the pool so that one run cannot draw it twice, and so that the loop
            // ends when the pool is empty.
            pool.Remove(drawn);
            Saved.Add(new(drawn));
        }
        SaveManager.SaveGame(true);
    }

    /// <summary>
    /// Draws only when fewer than three tasks are saved and none has progress. Collecting leaves
    /// value as it is, so two saved tasks of which one was collected stay as they are.
    /// </summary>
    public void SetupDailyTask()
    {
        // A list is also short when the table had no more to offer, and drawing that anew would pay without end.
        if (Saved.Count < FewestSoundTasks && !Saved.Exists(task => task.value > 0))
        {
            Log.Info("DailyTask is null");
            ResetDailyTask();
        }
        FillRows();
    }

    /// <summary>
    /// The value is an amount to add, not a new total, and it goes to each saved task of this type.
    /// </summary>
    public void UpdateDailyTask(DailyTaskData.Data.TaskType taskType, float value)
    {
        foreach (var task in Saved)
        {
            if (DefinitionOf(task) is { } definition && definition.taskType == taskType)
                Advance(task, definition, value);
        }
    }

    public void ForceCompleteTask(int row)
    {
        // Adding the whole quantity is enough at any progress, as Advance caps the sum: 2 of 5
        // becomes 7, then 5.
        if (Saved.ElementAtOrDefault(row) is { } task && DefinitionOf(task) is { } definition)
            Advance(task, definition, definition.quantity);
        CheckDailyTaskNotif();
    }

    public void CollectDailyTaskReward(int row)
    {
        if (!debounceWrapper.ExecuteDebounced())
            return;
        if (Saved.ElementAtOrDefault(row) is not { } task || !IsWaiting(task))
        {
            Log.Info($"task {row} is not completed");
            return;
        }
        // This lookup cannot miss, because IsWaiting is true only for a task that the table has.
        var reward = Table[task.taskID].goldCarrotReward;
        // Set before the rows are filled and the gold is awarded: the row disappears, and another
        // call for it stops at IsWaiting.
        task.completed = true;
        FillRows();
        Hub.AwardGold(reward);
        CheckDailyTaskNotif();
    }

    public void CheckDailyTaskNotif()
    {
        if (!Record.tutorialData.dailyTut)
            return;
        Log.Info(
            $"DailyTaskView: uiCount = {dailyTasks.Count}, saveCount = {Saved.Count}, defCount = {Table.Count}"
        );
        foreach (var (row, task) in Saved.Index().Where(entry => DefinitionOf(entry.Item) is null))
            Log.Warning(
                $"DailyTaskView: taskID {task.taskID} out of range (defCount = {Table.Count}) at index {row}"
            );

        // Only tasks that have a row count, as a task beyond the last row has no button to collect
        // it.
        if (Saved.Take(dailyTasks.Count).Any(IsWaiting))
            Menu.ShowNotification(UIMenuView.DailyTaskBadge);
        else
            Menu.HideNotification(UIMenuView.DailyTaskBadge);
    }

    /// <summary>
    /// Null for an ID outside the table. IsWaiting relies on this: a comparison with a null
    /// quantity is false.
    /// </summary>
    private static DailyTaskData.Data? DefinitionOf(DailyTask task) => Table.ElementAtOrDefault(task.taskID);

    /// <summary>Finished, and not collected.</summary>
    private static bool IsWaiting(DailyTask task) =>
        !task.completed && task.value >= DefinitionOf(task)?.quantity;

    private void Advance(DailyTask task, DailyTaskData.Data definition, float by)
    {
        // A finished task stops here, so the pop-up below comes once, on the step that reaches the
        // quantity.
        if (task.value >= definition.quantity)
            return;
        task.value = Math.Min(task.value + by, definition.quantity);
        SaveManager.SaveGame(true);
        if (Object.IsShown)
            FillRows();
        if (!IsWaiting(task))
            return;
        Hub.GetDailyTaskPopUp(task.taskID);
        Menu.ShowNotification(UIMenuView.DailyTaskBadge);
    }

    private void FillRows()
    {
        foreach (var (index, row) in dailyTasks.Index())
        {
            if (
                Saved.ElementAtOrDefault(index) is { completed: false } task
                && DefinitionOf(task) is { } definition
            )
                row.Show(definition, task.value);
            else
                row.Object.Hide();
        }
        // Read after the loop, when each row is shown or hidden. It also comes on when no saved
        // task can be shown at all.
        AllDone.Active = !dailyTasks.Any(row => row.Object.Active);
    }
}
