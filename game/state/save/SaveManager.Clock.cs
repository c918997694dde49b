namespace Pellowick.Game;

// The wall clock can go back: set by hand, at the end of summer time, or under a save from another device.
public static partial class SaveManager
{
    /// <summary>Smaller steps back are the clock being corrected, and are let be.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    /// <summary>The first day that a date can no longer hold.</summary>
    private static readonly double LastDate = DateTime.MaxValue.Date.ToOADate();

    /// <summary>A date of the record, to be read and written in place.</summary>
    private delegate ref double Date();

    /// <summary>The latest moment that the game has seen on the clock, or the stored record's last save.</summary>
    private static DateTime lastSeen;

    /// <summary>
    /// Called every frame. When the clock has gone back, every running timer goes back with it and keeps what
    /// was left of it, so that none shows more than its period and no day is held up.
    /// </summary>
    public static void WatchClock()
    {
        var now = Clock.Now;
        var back = lastSeen - now;
        if (back > Slack)
        {
            Log.Info($"The clock went back by {back}");
            TurnTimersBack(back);
            Settle(now);
            SaveGame(true);
        }
        lastSeen = now;
    }

    /// <summary>Compares the clock with the loaded record's last save, and settles any date that lies ahead.</summary>
    private static void WatchClockSinceLoad()
    {
        // The record has passed its inspection, or it is a tester's, whose dates may lie beyond the calendar.
        var saved = Plausible(data.lastOnlineOA);
        lastSeen = saved > 0 ? DateTime.FromOADate(saved) : default;
        WatchClock();
        if (Settle(Clock.Now))
            SaveGame(true);
    }

    /// <summary>
    /// Moves the start of every running timer, and the end of double time, back by this much. The start of the
    /// time away that offline earnings pay for stays, for that time has been paid already; daily dates are
    /// settled by <see cref="Settle"/>; dates that only tell the player when something happened stay.
    /// </summary>
    private static void TurnTimersBack(TimeSpan by)
    {
        var doubleTimeEnd = data.eventData;
        foreach (var timer in Timers().Append(() => ref doubleTimeEnd.doubleTimeEndOA))
        {
            ref var date = ref timer();
            if (date != 0)
                date = Math.Max(0, date - by.TotalDays);
        }
    }

    /// <summary>Brings any timer's start that lies ahead to now, and a counted day that lies ahead to today.</summary>
    /// <returns>Whether any date moved.</returns>
    private static bool Settle(DateTime now)
    {
        var moved = false;
        foreach (var timer in Timers())
            moved |= Bring(ref timer(), now.ToOADate());
        foreach (var day in CountedDays())
            moved |= Bring(ref day(), now.Date.ToOADate());
        return moved;
    }

    /// <summary>The date, or 0 for one that no clock shows.</summary>
    private static double Plausible(double date) => date > 0 && date < LastDate ? date : 0;

    private static bool Bring(ref double date, double latest)
    {
        if (date <= latest)
            return false;
        date = latest;
        return true;
    }

    /// <summary>The start of each timer that the record keeps.</summary>
    private static IEnumerable<Date> Timers()
    {
        var save = data;
        yield return () => ref save.createdOA;
        yield return () => ref save.premiumData.SPStarted;
        yield return () => ref save.fishStartOA;
        yield return () => ref save.guestVisitOA;
        yield return () => ref save.seedShopSave.shopOA;
        foreach (var bugs in save.bugSaves)
            yield return () => ref bugs.bugSpawnOA;
        foreach (var stall in save.shopSaves)
            yield return () => ref stall.storeOA;
        foreach (var hire in save.managerSave)
            yield return () => ref hire.startOA;
        foreach (var plot in save.farmSaves)
            yield return () => ref plot.growTimeOA;
        foreach (var happening in save.eventSaves)
            yield return () => ref happening.startTime;
    }

    /// <summary>The midnights of the days last counted, after which a new day begins.</summary>
    private static IEnumerable<Date> CountedDays()
    {
        var save = data;
        yield return () => ref save.dailyData.dailyResetOA;
        foreach (var happening in save.eventSaves)
            yield return () => ref happening.lastDailyResetOA;
    }
}
