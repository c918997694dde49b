/*
 * Checks how a stored snapshot and an offset give the game's current time, when scheduled tasks
 * run, and how the day layout maps hours to periods. The constructor puts an NTimeManager in the
 * scene; tests move the wall clock directly or through Play, which also steps the frames that a
 * waiting task needs.
 */
namespace Pellowick.Framework.Tests;

public sealed class GameClockTests : FrameworkTest
{
    private readonly NTimeManager clock;
    private int runs;

    public GameClockTests() => clock = Root.Add(new NTimeManager());

    [Fact]
    public void A_snapshot_runs_on_from_its_time_and_an_offset_moves_the_date_by_whole_days()
    {
        Services.Preferences.SetString("SnapShotDateTime", "2020-01-10 09:00:00.0000000");
        Services.Preferences.SetString("SnapShotRealTime", ValueText.Of(Clock.Now)!);
        WallClock.Advance(TimeSpan.FromDays(2));
        NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(44));

        // The snapshot plus two days is 12 January 09:00, and 44 hours more make 14 January 05:00.
        // Today counts only the one whole day in the offset, hence the 13th.
        Assert.Equal(new DateTime(2020, 1, 14, 5, 0, 0), NTimeManager.CurrentTime);
        Assert.Equal(new DateTime(2020, 1, 13), NTimeManager.Today);

        // An unreadable snapshot falls back to the real clock, while the offset still applies.
        Services.Preferences.SetString("SnapShotDateTime", "rubbish");
        Assert.Equal(Clock.Now.AddHours(44), NTimeManager.CurrentTime);
    }

    /// <summary>
    /// Seventy days are 6,048,000,000 milliseconds, more than a 32-bit integer can hold.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(70 * 24 * 3600)]
    public void A_task_runs_once_in_the_frame_after_its_date(int seconds)
    {
        clock.ScheduleNewTask(Count, Clock.Now.AddSeconds(seconds));

        WallClock.Advance(TimeSpan.FromSeconds(seconds - 1));
        Play(0.5);
        // This passes the due date without a frame, so the task must still be waiting.
        WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, runs);

        Play(0.1);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_task_due_within_the_second_runs_at_once_and_removal_cancels_only_the_first_that_waits()
    {
        clock.ScheduleNewTask(Count, Clock.Now.AddSeconds(0.9));
        Assert.Equal(1, runs);

        clock.ScheduleNewTask(Count, Clock.Now.AddSeconds(1));
        clock.ScheduleNewTask(Count, Clock.Now.AddSeconds(3));
        // Both waiting tasks share one callback. The one due after a second is removed, and the
        // one due after three still runs.
        clock.RemoveActiveTask(Count);
        Play(2);
        Assert.Equal(1, runs);
        Play(2);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void The_day_layout_names_each_block_and_fills_what_is_left()
    {
        var layout = NTimeManager.Config!;
        Assert.Equal(14, layout.GetCurrentTimePeriod(new DateTime(2024, 3, 5, 14, 30, 0)));
        Assert.Equal(
            "none Dawn Day Dusk Night none",
            string.Join(' ', new[] { -1, 0, 7, 17, 23, 24 }.Select(layout.GetPeriobByBlockIndex))
        );

        layout.colorByPeriod.Remove(eDayPeriods.Night);
        var day = layout.GetArrangedTimeDay();
        Assert.Equal(24, day.Count);
        // With Night gone the day keeps its 24 entries: hour 19 is the last of Dusk and hour 20
        // falls to none.
        Assert.Equal((eDayPeriods.Dusk, eDayPeriods.none), (day[19].ownerPeriod, day[20].ownerPeriod));
        Assert.Equal(Color.Hex("#f28b3c"), day[19].periodColor);
    }

    private void Count() => runs++;
}
