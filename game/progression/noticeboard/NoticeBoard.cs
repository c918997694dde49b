/*
 * Opens, refreshes and closes the event's board, and starts the event's save or replaces it once
 * its days have run out. Opening checks expiry first, then Refresh resets the posters, marks
 * completed milestones and draws everything, and a routine keeps the countdown going. The other
 * methods reach the save through the state property, which creates it when missing.
 */
using static Pellowick.Game.SaveManager.EventSave;

namespace Pellowick.Game;

/// <summary>The fishing event: three posters a day that each want one fish, and milestones that last the whole event.</summary>
public sealed partial class NoticeBoard : Component
{
    private const float SecondsPerTick = 0.5f;

    public required string eventName { get; init; }

    public required int durationDays { get; init; }

    public required SceneObject noticeBoardObj { get; init; }

    public required Label dailyTaskCountDownTMP { get; init; }

    private static GameManager Hub => GameManager.Current;

    /// <summary>
    /// Looked up on each use, so code that runs after ResetWholeEvent gets the new save and not the
    /// removed one.
    /// </summary>
    private SaveManager.EventSave state => EnsureEventState();

    public static DateTime FloorToLocalMidnight(DateTime t) => t.Date;

    public static double SecondsUntilNextLocalMidnight() =>
        (FloorToLocalMidnight(Clock.Now).AddDays(1) - Clock.Now).TotalSeconds;

    public static string FormatCountdown(double seconds)
    {
        // Cuts off the fraction and holds negative input at 0. From an hour upwards hours and
        // minutes are shown: 3725 gives 1 and 2, while 3599.9 gives 59 and 59.
        var whole = Math.Max(0, (int)seconds);
        return whole >= 3600
            ? TimeTexts.ClockHoursMinutes(
                TimeTexts.TwoDigits(whole / 3600),
                TimeTexts.TwoDigits(whole % 3600 / 60)
            )
            : TimeTexts.ClockMinutesSeconds(TimeTexts.TwoDigits(whole / 60), TimeTexts.TwoDigits(whole % 60));
    }

    public void OpenNoticeBoard()
    {
        Hub.SetUIOpen();
        noticeBoardObj.Show();
        ExpiryCheckAndMaybeResetWholeEvent();
        Refresh();
        StartCountdown();
    }

    public void CloseNoticeBoard()
    {
        StopRoutines();
        Hub.SetUIClose();
        noticeBoardObj.Require<Animator>().Play("NoticeBoardExit");
    }

    /// <summary>The event's save, which begins now if there is none.</summary>
    public SaveManager.EventSave EnsureEventState()
    {
        if (SaveManager.GetEventSave(eventName) is { } running)
            return running;
        // The reset day starts as today, so the first posters are not dealt twice on the day the
        // event begins.
        var begun = SaveManager.data.eventSaves.Put(
            new(eventName)
            {
                lastDailyResetOA = FloorToLocalMidnight(Clock.Now).ToOADate(),
                milestoneProgress =
                [
                    .. milestoneTasks.Select(task => new TaskProgress(task.taskId, task.targetAmount)),
                ],
            }
        );
        SaveManager.SaveGame(true);
        return begun;
    }

    public void ExpiryCheckAndMaybeResetWholeEvent()
    {
        // Counts elapsed time and not calendar days: with a duration of 7, 6.9 days keep the event
        // and 7.0 restart it.
        if (Helpers.TimeSince(state.startTime).TotalDays >= durationDays)
            ResetWholeEvent();
    }

    /// <summary>Starts over. Rewards that were not collected are lost.</summary>
    public void ResetWholeEvent()
    {
        // The old save must go first, since EnsureEventState returns any save it finds under this
        // name.
        SaveManager.data.eventSaves.RemoveAll(save => save.eventName == eventName);
        EnsureEventState();
    }

    public void SetupBoard()
    {
        // Pairs posters and records by position and stops at the shorter list, so surplus ones are
        // left undrawn.
        foreach (var (poster, record) in dailyTaskDisplay.Zip(state.dailyProgress))
            Pin(poster, record);
        // The rows are spawned afresh each time; without this the list would grow with every
        // redraw.
        milestoneListParent.DestroyChildren();
        foreach (var task in milestoneTasks)
            Fill(milestoneItemPrefab.Spawn(milestoneListParent), task);
    }

    public void StartCountdown()
    {
        // Ends a countdown that is still running, so that two do not write the same label.
        StopRoutines();
        StartRoutine(CountDown());
    }

    private void Refresh()
    {
        // The order matters: drawing comes last because it shows the fish and flags that the first
        // two steps settle.
        ResetDailiesIfNeeded();
        CheckForTaskCompletion();
        SetupBoard();
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            // Midnight can pass while the board is open, and the posters then change without a
            // reopening.
            if (IsNewDay)
                Refresh();
            dailyTaskCountDownTMP.Text = FormatCountdown(SecondsUntilNextLocalMidnight());
            yield return Wait.RealSeconds(SecondsPerTick);
        }
    }
}
