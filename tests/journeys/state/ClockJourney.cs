/*
 * Sets the clock back by three days and checks that timers, the shop countdown and the daily
 * calendar carry on. The change is made either between two sessions, through Restart with a time
 * shift, or under a running game with MoveClock. Remaining times are read from the screen or from
 * the hub and compared with the longest value they may show.
 */
using System.Globalization;

namespace Pellowick.Journeys;

/// <summary>A clock that is set back holds no timer and no day for longer than its own period.</summary>
public sealed class ClockJourney : Journey
{
    private static readonly TimeSpan ThreeDays = TimeSpan.FromDays(3);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CountdownsReadNoMoreThanTheirPeriodAndTheNextDayStillComes(bool whileRunning)
    {
        Start(save =>
        {
            // The refill began an hour ago. With the clock three days back its start lies 71 hours
            // ahead, and plain subtraction would show a wait far longer than the period.
            save.Reach(3);
            (save.fishEnergy, save.fishStartOA) = (2, Clock.Now.AddHours(-1).ToOADate());
        });
        if (whileRunning)
        {
            Game.MoveClock(-ThreeDays);
            Game.Step(2);
        }
        else
            Restart(-ThreeDays);

        Game.Tap("ShopButton");
        Game.Wait(0.5f);
        var refresh = Game.TextOf("Countdown");
        Assert.EndsWith(" till shop refresh", refresh, StringComparison.Ordinal);
        // The hours stand before the first colon; a daily refresh can show at most 23.
        Assert.InRange(int.Parse(refresh[..refresh.IndexOf(':')], CultureInfo.InvariantCulture), 0, 23);
        Game.Tap("CloseShop");
        Game.Wait(1);

        Game.Tap("FishingButton");
        Game.WaitFor("Cloverdell-FishBtnObj");
        Game.Step(2);
        var refill = Hub.sceneRef.fishButtonTracker;
        Assert.True(refill._countDownTimer.IsShown);
        var hours = refill.countdownTMP.Text.Split('h')[0];
        Assert.InRange(int.Parse(hours, CultureInfo.InvariantCulture), 0, refill.intervalHour - 1);

        // One day on is still two days behind the first session, yet it has to count as a new day.
        Restart(TimeSpan.FromDays(1));
        Game.WaitFor("Calendar");
    }

    [Fact]
    public void RunningTimersKeepWhatWasLeftOfThemWhenTheClockGoesBack()
    {
        Start(save =>
        {
            save.premiumData.hasNoAds = true;
            (save.premiumData.hasSPack1, save.premiumData.SPStarted) = (
                true,
                Clock.Now.AddHours(-1).ToOADate()
            );
        });
        Game.Tap("DoubleTime");
        Game.Wait(30);

        // The pack has run for one hour, which leaves 23. Setting the clock back may neither
        // lengthen nor end it, whether between sessions or, further down, during play.
        Restart(-ThreeDays);
        Assert.True(Hub.isDoubleTime);
        Assert.InRange(Hub.curDoubleTime, 80, 90);
        Assert.InRange(DoubleRevenue.Remaining.TotalHours, 22.9, 23);

        Game.MoveClock(-ThreeDays);
        Game.Step(2);
        Assert.InRange(DoubleRevenue.Remaining.TotalHours, 22.9, 23);
        // At most 90 seconds were left, so double time must now be over both in the game and in
        // the stored save.
        Game.Wait(90);
        Assert.False(Hub.isDoubleTime || StoredSave!.eventData.isDoubleTime);
    }
}
