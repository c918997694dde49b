namespace Pellowick.Game;

/// <summary>Runs an action when one condition holds: a second after its object starts, and whenever asked.</summary>
public sealed class Check : Component
{
    public enum CheckType
    {
        /// <summary>The hour is <see cref="timing"/>.</summary>
        Time,
        ActiveObjects,
        DiaryCollect,
        LevelCleared,
        BadnewsTriggered,

        /// <summary>Today lies outside the date window, so that the action can hide what is out of season.</summary>
        Date,
        RainCheck,
    }

    public required CheckType check { get; init; }
    public required Signal action { get; init; }

    public int startDate { get; init; } = 1;
    public int startMonth { get; init; } = 1;
    public int endDate { get; init; } = 31;
    public int endMonth { get; init; } = 12;
    public int timing { get; init; }
    public IReadOnlyList<SceneObject> objList { get; init; } = [];
    public int diaryNum { get; init; }
    public int level { get; init; }

    private bool Holds =>
        check switch
        {
            CheckType.Time => Clock.Now.Hour == timing,
            CheckType.ActiveObjects => objList.All(member => member.IsShown),
            CheckType.DiaryCollect => SaveManager.GetDiary(diaryNum) is not null,
            CheckType.LevelCleared => SaveManager.data.levelAttribute.Count > level + 1,
            CheckType.BadnewsTriggered => SaveManager.GetLocation(level) is { badNewsTriggered: true },
            CheckType.Date => !IsNowWithinDateRange(),
            CheckType.RainCheck => GameManager.Current.effectData.rainEffect.IsShown,
            _ => false,
        };

    public void CheckCriteria()
    {
        if (check == CheckType.Time)
            Log.Info($"CurrentHourCheck{Clock.Now.Hour}");
        if (!Holds)
            return;
        if (check == CheckType.ActiveObjects)
            Log.Info("Checked all active");
        action.Invoke();
    }

    public void DelayCheck() => StartRoutine(DelayedCheck());

    /// <summary>Both ends count. A window whose end comes before its start spans the new year.</summary>
    public bool IsNowWithinDateRange()
    {
        var (today, start, end) = (
            Clock.Now.Date,
            ThisYear(startMonth, startDate),
            ThisYear(endMonth, endDate)
        );
        return start <= end ? today >= start && today <= end : today >= start || today <= end;
    }

    protected override void OnStart() => DelayCheck();

    private static DateTime ThisYear(int month, int day) =>
        new(Clock.Now.Year, month, Math.Clamp(day, 1, DateTime.DaysInMonth(Clock.Now.Year, month)));

    private IEnumerable<Wait> DelayedCheck()
    {
        yield return Wait.Seconds(1);
        CheckCriteria();
    }
}
