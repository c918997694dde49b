/*
 * Checks how earnings for time away are offered, added up and paid once. A test leaves by Restart
 * or Kill with a span of time, or pauses, moves the clock and resumes within one session. It then
 * reads the amount and duration from the reward view, claims, and compares the stored purse with a
 * total worked out before the tap. The restaurant and the fair have separate purses, and each is
 * owed its own time.
 */
namespace Pellowick.Journeys;

public sealed class OfflineJourney : Journey
{
    private static OfflineRewardView Reward => Hub.sceneRef.offlineRewardView;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWelcomeBackThatIsClosedUnclaimedIsOfferedAgainUntilItIsCollected(bool duringTheVideo)
    {
        StartAt("0-0", share: 0.2f);
        Restart(TimeSpan.FromDays(1));
        Game.Tap("CloseCalendar");
        Game.WaitFor("ClaimPlain");
        // Kept aside to compare with the offer after the next restart.
        var shown = new Carrot(Reward.offlineRevenue);
        // A whole day away is shown as three hours, so the time paid for is capped here.
        Assert.True(Game.Reads(shown.ToString()) && Game.Reads("3H 00M"));
        if (duringTheVideo)
        {
            // In this case the restart comes while the video for the double reward is loading,
            // which must not use up the offer.
            Game.Tap("ClaimDouble");
            Game.WaitFor("VideoLoader");
        }

        Restart(TimeSpan.FromMinutes(1));
        Game.WaitFor("ClaimPlain");
        var offered = new Carrot(Reward.offlineRevenue);
        // Another minute has passed, so the new offer may be larger, but never smaller than the
        // one shown.
        Assert.True(Carrot.Gte(offered, shown), $"{offered} is less than the {shown} shown");
        var expected = new Carrot(Save.carrot);
        expected.Add(offered);
        Game.Tap("ClaimPlain");
        Assert.Equal(expected.ToString(), StoredSave!.carrot.ToString());

        Restart(TimeSpan.FromMinutes(1));
        Game.Wait(2);
        Assert.False(Game.Sees("ClaimPlain"));
        Assert.Equal(expected.ToString(), StoredSave.carrot.ToString());
    }

    [Fact]
    public void AShortBreakWhileTheRewardIsUpAddsToItAndTheSumIsPaidOnce()
    {
        StartAt("0-0", share: 0.2f);
        Restart(TimeSpan.FromHours(1));
        Game.WaitFor("ClaimPlain");
        var shown = new Carrot(Reward.offlineRevenue);

        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(10));
        Game.Resume();
        Game.Wait(1);
        // The hour already on offer and the ten minutes of the break are added together.
        Assert.Equal("1H 10M", Reward.offlineDurationText.Text);
        Assert.True(Carrot.Compare(Reward.offlineRevenue, shown) > 0);

        var expected = new Carrot(Save.carrot);
        expected.Add(Reward.offlineRevenue);
        Game.Tap("ClaimPlain");
        Game.Wait(2);
        Assert.False(Game.Sees("ClaimPlain"));
        Assert.Equal(expected.ToString(), StoredSave!.carrot.ToString());
    }

    [Fact]
    public void AKilledGameIsPaidForTheTimeAwayAfterItsLastSaveAndNotForThePlayBefore()
    {
        StartAt("0-0", share: 0.2f);
        Game.Wait(5 * 60);
        Kill(TimeSpan.FromSeconds(10));
        Game.Wait(5);
        // The five minutes played must not count as time away, and ten seconds bring up no offer.
        // The duration is passed as the message, so a failure shows what was counted.
        Assert.False(Game.Sees("ClaimPlain"), Reward.offlineDurationText.Text);

        Game.Wait(60);
        Kill(TimeSpan.FromMinutes(20));
        Game.WaitFor("ClaimPlain");
        // The minute played before the kill must not be added, which would make it 21.
        Assert.Equal("0H 20M", Reward.offlineDurationText.Text);
    }

    /// <summary>A code holds the game as it was last saved, which is the last moment that it is known to have run.</summary>
    [Fact]
    public void AGameCarriedByItsCodeIsNotPaidForTheTimePlayedBeforeTheCode()
    {
        StartAt("0-0", share: 0.2f);
        Game.Wait(6 * 60);
        Game.OpenSettings();
        Game.Tap("SettingsTab1");
        Game.Tap("ExportSave");
        Game.Tap("CopyCode");
        var code = Game.Clipboard.Text;
        Game.Tap("CloseExportPrompt");

        Game.ReplaceGameWith(code);
        Game.WaitFor("Splash");
        Game.WaitForMainScene();
        // The pattern does not match while there is no level manager, so this waits through
        // loading as well.
        Game.WaitUntil(() => LevelManager.instance is { beginLevel: true });
        Game.Wait(3);
        // Six minutes were played before the code was copied; an offer here would mean that they
        // counted as time away.
        Assert.False(Game.Sees("ClaimPlain"), Reward.offlineDurationText.Text);
    }

    [Fact]
    public void EachPurseIsOfferedItsOwnTimeAwayWhereItWasEarnedAndPaidInto()
    {
        StartAt("0-3", save => save.eventAttribute.stationUpgrade = [new(0, 4), new(1, 4)]);

        // A welcome back that waits behind the map is the restaurant's, and it is not the fair's to pay.
        Game.Tap("MapTab");
        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(6));
        Game.Resume();
        Game.Tap("FairButton");
        Game.Tap("EnterFair");
        WaitForArrival(LocationPlan.Fair);
        Assert.False(Game.Sees("ClaimPlain"));

        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(10));
        Game.Resume();
        Game.WaitFor("ClaimPlain");
        Assert.Equal("0H 10M", Reward.offlineDurationText.Text);
        var atTheFair = new Carrot(Reward.offlineRevenue);

        // Closed unclaimed at the fair: the next start is in the restaurant, which is owed the time since.
        Restart(TimeSpan.FromMinutes(30));
        Game.WaitFor("ClaimPlain");
        // The restaurant is owed the 6 minutes from before the fair and the 30 since the restart.
        // The 10 spent away at the fair are not part of it.
        Assert.Equal("0H 36M", Reward.offlineDurationText.Text);
        var restaurant = new Carrot(Save.carrot);
        restaurant.Add(Reward.offlineRevenue);
        Game.Tap("ClaimPlain");
        Assert.Equal(restaurant.ToString(), StoredSave!.carrot.ToString());

        Game.Tap("MapTab");
        Game.Tap("FairButton");
        Game.Tap("EnterFair");
        WaitForArrival(LocationPlan.Fair);
        Game.WaitFor("ClaimPlain");
        // The fair still offers its own 10 minutes and the same amount, untouched by the restart
        // and by the restaurant's claim.
        Assert.Equal(
            ("0H 10M", atTheFair.ToString()),
            (Reward.offlineDurationText.Text, Reward.offlineRevenue.ToString())
        );
        var fair = new Carrot(Save.eventCarrot);
        fair.Add(atTheFair);
        Game.Tap("ClaimPlain");
        // Both purses are compared, so a payment that went to the wrong one would show.
        Assert.Equal(
            (fair.ToString(), restaurant.ToString()),
            (StoredSave!.eventCarrot.ToString(), StoredSave.carrot.ToString())
        );
    }

    private void WaitForArrival(string location)
    {
        // Without a level the scene name is null and matches no location, so the wait goes on
        // until the right scene is loaded and no longer paused.
        Game.WaitUntil(() => LevelManager.instance?.Object.Scene?.Name == location && !Hub.isPaused);
        Game.Wait(1);
    }

    [Fact]
    public void TimeAwayIsPaidOnceWhenTheClockGoesBackAndForwardAgain()
    {
        StartAt("0-0", share: 0.2f);
        Restart(TimeSpan.FromHours(5));
        Game.Tap("ClaimPlain");
        Game.Wait(1);

        Restart(-TimeSpan.FromDays(1));
        // A minute is played on the earlier day, and the clock that went back must not bring up an
        // offer.
        Game.Wait(60);
        Assert.False(Game.Sees("ClaimPlain"));

        // The day that comes round again opens the calendar first.
        Restart(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(10));
        // The calendar is optional: if it does not show within two seconds, the test goes on
        // without it.
        if (Game.TryAim("CloseCalendar", seconds: 2) is { } close)
            Game.Tap(close);
        Game.WaitFor("ClaimPlain");
        // The five hours are already paid, so only the time beyond that claim counts: the 10
        // minutes, and up to one more for the minute played.
        Assert.Matches("^0H 1[01]M$", Reward.offlineDurationText.Text);
    }
}
