namespace Pellowick.Framework;

/// <summary>
/// The framework's game clock, which testers can shift with a snapshot or an offset. It also runs actions at a
/// set date, on the main thread.
/// </summary>
public sealed class NTimeManager : Component, ITimeHandler
{
    public const string SnapShotTimeKey = "SnapShotDateTime";
    public const string SnapShotRealTimeKey = "SnapShotRealTime";

    private static readonly Lock QueueGate = new();
    private static readonly List<Action> actionQueuesUpdateFunc = [];
    private static volatile bool noActionQueueToExecuteUpdateFunc = true;
    private static TimeConfiguration? config;
    private static TimeSpan overwrittenTime;

    private readonly List<Action> actionCopiedQueueUpdateFunc = [];
    private readonly Dictionary<Action, TimeScheduler> tasks = [];

    static NTimeManager() =>
        Statics.OnNewGame(() =>
        {
            lock (QueueGate)
                actionQueuesUpdateFunc.Clear();
            config = null;
            overwrittenTime = TimeSpan.Zero;
        });

    /// <summary>The time of the restored snapshot, or the minimum date while none is in force.</summary>
    public static DateTime SnapShotTime => StoredTime(SnapShotTimeKey) ?? DateTime.MinValue;

    /// <summary>What the trusted clock read when the snapshot was restored.</summary>
    public static DateTime SnapShotRealTime => StoredTime(SnapShotRealTimeKey) ?? ZozizoTime.Now;

    public static TimeSpan OverwrittenTime => overwrittenTime;

    public static DateTime CurrentTime =>
        (HasSnapshot ? SnapShotTime + (ZozizoTime.Now - SnapShotRealTime) : ZozizoTime.Now) + overwrittenTime;

    /// <summary>The game's date. The offset counts only with its whole days.</summary>
    public static DateTime Today =>
        (
            HasSnapshot
                ? SnapShotTime.Date + (ZozizoTime.Now.Date - SnapShotRealTime.Date)
                : ZozizoTime.Now.Date
        ).AddDays(overwrittenTime.Days);

    public static TimeConfiguration? Config =>
        config ??= DataAsset.Load(TimeConfiguration.assetPath, ClockJson.Default.TimeConfiguration);

    public int DayLenght => (Config ?? new TimeConfiguration()).dayDuration;

    private static bool HasSnapshot => SnapShotTime != DateTime.MinValue;

    /// <summary>Shifts the clock by an offset; zero removes it.</summary>
    public static void OverwriteCurrentTime(TimeSpan offset) => overwrittenTime = offset;

    /// <summary>An action that is due within the second runs inside this call.</summary>
    public void ScheduleNewTask(Action action, DateTime dateOfExecution)
    {
        var seconds = (long)(dateOfExecution - CurrentTime).TotalSeconds;
        if (seconds <= 0)
        {
            action();
            return;
        }

        var scheduler = new TimeScheduler();
        scheduler.Execute(action, this, seconds);
        tasks.TryAdd(action, scheduler);
    }

    /// <summary>Cancels the first task that was ever scheduled for the action; later ones still run.</summary>
    public void RemoveActiveTask(Action action) => tasks.GetValueOrDefault(action)?.Revoke();

    public void OnTimeUp(Action? callback) => ExecuteInUpdate(callback);

    protected override void Update()
    {
        if (noActionQueueToExecuteUpdateFunc)
            return;

        actionCopiedQueueUpdateFunc.Clear();
        lock (QueueGate)
        {
            actionCopiedQueueUpdateFunc.AddRange(actionQueuesUpdateFunc);
            actionQueuesUpdateFunc.Clear();
            noActionQueueToExecuteUpdateFunc = true;
        }
        actionCopiedQueueUpdateFunc.ForEach(RunContained);
    }

    private static void ExecuteInUpdate(Action? action)
    {
        if (action is null)
            return;
        lock (QueueGate)
        {
            actionQueuesUpdateFunc.Add(action);
            noActionQueueToExecuteUpdateFunc = false;
        }
    }

    /// <summary>One failing action must not cost the others of its batch their turn.</summary>
    private static void RunContained(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Fault(e, "A scheduled task");
        }
    }

    private static DateTime? StoredTime(string key) =>
        DateTime.TryParse(Services.Preferences.GetString(key), ValueText.Culture, out var time) ? time : null;
}
