/*
 * Keeps two separate things: one upgrade record for event locations, whose setters save at once,
 * and a list of event records found by name. Catching a fish reaches the second through AddFish,
 * which calls OnFishCaught; FishGroup reports a whole bag. Both do nothing until AddEventSave has
 * created the fishing event's record, and AddEventSave itself leaves saving to its caller.
 */
namespace Pellowick.Game;

// The record that event locations share, and the progress of named events.
public static partial class SaveManager
{
    /// <summary>The notice board's fishing event.</summary>
    public const string FishEventName = "FishMaster";

    public static bool GetEventUnlocked() => data.eventAttribute.unlocked;

    public static void SetEventUnlocked(bool v)
    {
        data.eventAttribute.unlocked = v;
        SaveGame(true);
    }

    public static bool GetEventCleared() => data.eventAttribute.cleared;

    public static void SetEventCleared(bool v)
    {
        data.eventAttribute.cleared = v;
        SaveGame(true);
    }

    public static bool GetEventCoreUpgrade(int idx) => data.eventAttribute.coreUpgrade.Contains(idx);

    public static void AddEventCoreUpgrade(int idx) => SaveIf(data.eventAttribute.coreUpgrade.AddOnce(idx));

    /// <summary>A station that is asked for the first time is recorded at tier 0.</summary>
    public static int GetEventStationUpgrade(int stationIndex)
    {
        // Stations are matched by id, not by position in the list.
        if (StationOf(data.eventAttribute, stationIndex) is { } station)
            return station.lv;
        SetEventStationUpgrade(stationIndex, 0);
        return 0;
    }

    public static void SetEventStationUpgrade(int stationIndex, int tier)
    {
        // The tier is stored as given, even when it is lower than the recorded one.
        if (StationOf(data.eventAttribute, stationIndex) is { } station)
            station.lv = tier;
        else
            data.eventAttribute.stationUpgrade.Add(new(stationIndex, tier));
        SaveGame(true);
    }

    public static EventSave? GetEventSave(string eventName) =>
        data.eventSaves.Find(save => save.eventName == eventName);

    /// <summary>Starts the event, or restarts it with its tasks kept.</summary>
    public static void AddEventSave(string eventName)
    {
        if (GetEventSave(eventName) is { } save)
            save.startTime = GetDateTimeNow();
        else
            data.eventSaves.Add(new(eventName));
    }

    public static EventSave.TaskProgress? GetTask(string? eventName, string? taskID)
    {
        if (string.IsNullOrEmpty(eventName) || string.IsNullOrEmpty(taskID))
            return null;
        var save = GetEventSave(eventName);
        // Daily tasks are searched before milestones, so a daily task wins if both lists hold the
        // same id. An event without a record gives null.
        return save
            ?.dailyProgress.Concat(save.milestoneProgress)
            .FirstOrDefault(task => task.taskId == taskID);
    }

    public static void OnFishCaught(int fishId)
    {
        if (GetEventSave(FishEventName) is not { } save)
            return;
        // One fish of the required kind completes a daily task.
        foreach (var task in save.dailyProgress.Where(task => task.requiredItemNum == fishId))
            task.taskCompleted = true;
        // Milestones count a fish of any kind, and stop counting once they are marked completed.
        foreach (var task in OpenMilestones(save))
            task.progress++;
        SaveGame(true);
    }

    /// <summary>Tells the open milestones how many fish the latest bag held. They remember the fullest.</summary>
    public static void FishGroup(int amount)
    {
        if (GetEventSave(FishEventName) is not { } save)
            return;
        // With 5 remembered, a bag of 3 leaves 5 and a bag of 8 makes it 8.
        foreach (var task in OpenMilestones(save))
            task.highestAmount = Math.Max(task.highestAmount, amount);
        SaveGame(true);
    }

    private static IEnumerable<EventSave.TaskProgress> OpenMilestones(EventSave save) =>
        save.milestoneProgress.Where(task => !task.taskCompleted);
}
