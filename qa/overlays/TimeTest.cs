namespace Pellowick.Qa;

/// <summary>Tries out the framework clock's scheduled tasks and its periods of the day.</summary>
public sealed class TimeTest : Component
{
    private const int TimerSeconds = 5;

    public required Label feedback { get; init; }

    /// <summary>Where the timer waits out a restart.</summary>
    public string prefKey { get; init; } = "TIME_MANAGER_TEST";

    private static TimeConfiguration Layout => NTimeManager.Config ?? new();

    public static void GetCurrentBlock()
    {
        var block = Layout.GetCurrentTimePeriod(NTimeManager.CurrentTime);
        Log.Info($"Curernt Block : {block}");
        Log.Info($"Curren Period Name : {Layout.GetPeriobByBlockIndex(block)}");
    }

    public static void GetArrangedInfo() =>
        Layout.GetArrangedTimeDay().ForEach(block => Log.Info($"{block.ownerPeriod}"));

    public void SetTimer()
    {
        // Stored first: under a shifted clock the task is due at once, and deletes the key.
        var due = Clock.Now.AddSeconds(TimerSeconds);
        Services.Preferences.SetString(prefKey, due.ToString(ValueText.Culture));
        Quill.TimeManager?.ScheduleNewTask(OnTimeUp, due);
    }

    public void GetPeriodNameByBlock(int index) => feedback.Text = $"{Layout.GetPeriobByBlockIndex(index)}";

    public void GetTotalDays() => feedback.Text = $"{Quill.TimeManager?.DayLenght}";

    protected override void OnStart()
    {
        if (Typed.Date(Services.Preferences.GetString(prefKey)) is { } due)
            Quill.TimeManager?.ScheduleNewTask(OnTimeUp, due);
    }

    private void OnTimeUp()
    {
        feedback.Text = "Time Up";
        Services.Preferences.DeleteKey(prefKey);
    }
}
