/*
 * Plays through what the game offers for a limited time, such as double time, bonus carrots and
 * hired managers, and through the buying of a core upgrade. The tests move the clock by waiting,
 * pausing or restarting, then compare the label on the screen, the state in Hub and the stored
 * save. Most of them start through StartWithoutVideos, so that a tap on an offer pays at once. The
 * ranges and time limits leave room for the seconds that a boot or an animation takes.
 */
namespace Pellowick.Journeys;

public sealed class TimedOffersJourney : Journey
{
    [Fact]
    public void DoubleTimePaysWhatItShowsSurvivesARestartAndIsOfferedAgain()
    {
        // Level 3 is what makes the label read x2.6; the tests below that leave it alone see x2.
        StartWithoutVideos(save => save.premiumData.adRevEffLv = 3);
        Game.WaitFor("DoubleTime");
        Assert.Equal("x2.6 2:00", Game.TextOf("DoubleTime"));

        Game.Tap("DoubleTime");
        Game.Wait(0.5f);
        Assert.Equal(("x2.6 01:59", 2.6f), (Game.TextOf("DoubleTime"), Hub.doubleTimeEffect));

        // Of 120 seconds, half a second is played and 100 pass while closed, which leaves about
        // 19.5. The boot takes a few more, hence the range of 10 to 20.
        Restart(away: TimeSpan.FromSeconds(100));
        Assert.True(Hub.isDoubleTime);
        Assert.InRange(Hub.curDoubleTime, 10, 20);
        Assert.Equal("x2CarrotTime", Hub.sceneRef.UIBottomView.doubleTimeView.animator.CurrentState);

        // At most 20 seconds were left, so this wait uses them up. The flag must then be off both
        // in the running game and in the stored save.
        Game.Wait(20);
        Assert.False(Hub.isDoubleTime || StoredSave!.eventData.isDoubleTime);
        Assert.Equal("x2.6 2:00", Game.TextOf("DoubleTime"));

        Game.Tap("DoubleTime");
        // Three minutes outlast the whole two-minute effect, so it ends while the game is closed
        // and the offer must be open to a tap again.
        Restart(away: TimeSpan.FromMinutes(3));
        Assert.False(Hub.isDoubleTime);
        Assert.True(Game.CanTap("DoubleTime"));
    }

    /// <summary>The count stands still while the game is minimised, and a restart goes on from what it showed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DoubleTimeThatStoodStillGoesOnAfterARestartFromWhatItShowed(bool killed)
    {
        StartWithoutVideos(_ => { });
        Game.WaitFor("DoubleTime");
        Game.Tap("DoubleTime");
        Game.Wait(0.5f);
        Game.Pause();
        // This minute passes while paused and must not be counted. About 1.5 seconds of play leave
        // some 118 on the count, while a count that ran on would be near 58 and outside the range.
        Game.MoveClock(TimeSpan.FromMinutes(1));
        Game.Resume();
        Game.Wait(1);
        var shown = Hub.curDoubleTime;
        Assert.InRange(shown, 110, 119);

        if (killed)
            Kill();
        else
            Restart();
        Assert.True(Hub.isDoubleTime);
        // The boot takes a few seconds of the clock, which count as the time closed does.
        Assert.InRange(Hub.curDoubleTime, shown - 6, shown);
    }

    /// <summary>
    /// Away from the restaurant the count stands still, and nothing is written for it. Closing the game counts the
    /// time closed; a kill there cannot tell when the game died, and keeps what the count showed.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    public void DoubleTimeStandingStillIsNotWrittenAgainAndOutlastsAKill(bool killed, int secondsCounted)
    {
        StartWithoutVideos(_ => { });
        Game.WaitFor("DoubleTime");
        Game.Tap("DoubleTime");
        Game.Wait(1);
        Game.Travel("HomeTab");
        Game.Wait(1);
        var held = Hub.curDoubleTime;

        // Waiting must cause no write at all, and the count must not move by even a fraction.
        Assert.Empty(SavesStoredDuring(() => Game.Wait(10)));
        Assert.Equal(held, Hub.curDoubleTime);

        // If the count was held at 118, a restart after 30 seconds must leave 82 to 88, while a
        // kill must leave 112 to 118.
        if (killed)
            Kill(away: TimeSpan.FromSeconds(30));
        else
            Restart(away: TimeSpan.FromSeconds(30));
        Assert.True(Hub.isDoubleTime);
        // The boot takes a few seconds, in the restaurant, where the count runs.
        Assert.InRange(Hub.curDoubleTime, held - secondsCounted - 6, held - secondsCounted);
    }

    [Fact]
    public void TheDoubleTimePillGoesBackToTheOfferAsTheCountRunsOut()
    {
        StartWithoutVideos(_ => { });
        Game.Tap("DoubleTime");
        Game.Travel("HomeTab");
        Game.Travel("RestaurantTab");
        // The limit of 130 seconds covers the full 120 that the count can last. Below 1.5 the
        // label has to read its last second.
        Game.WaitUntil(() => Hub.curDoubleTime < 1.5f, seconds: 130);
        Assert.Equal("x2 00:01", Game.TextOf("DoubleTime"));
        Game.WaitUntil(() => !Hub.isDoubleTime, seconds: 2);
        Assert.Equal("x2 2:00", Game.TextOf("DoubleTime"));
        // Reading the label a second time catches a pill that shows the offer for a moment and
        // then changes again.
        Game.Wait(2);
        Assert.Equal("x2 2:00", Game.TextOf("DoubleTime"));
    }

    [Fact]
    public void BonusCarrotsComeGoAndPayOnce()
    {
        StartWithoutVideos(save => save.levelAttribute[0].stationUpgrade.Add(new(0, 3)));
        // The first offer must come between 27 and 31 seconds after the start, be gone 121 seconds
        // after it was seen, and be followed by another within 61 more.
        Game.Wait(27);
        Assert.False(Game.Sees("BonusCarrots"));
        Game.WaitFor("BonusCarrots", seconds: 4);
        Game.Wait(121);
        Assert.False(Game.Sees("BonusCarrots"));
        Game.WaitFor("BonusCarrots", seconds: 61);

        Hub.goldCarrotChance = 10;
        // Puts up an offer at once, without waiting for the next one to fall due.
        Hub.ShowBonusCarrot();
        Game.Wait(0.5f);
        Game.Tap("BonusCarrots");
        // A second tap on the same spot while the offer is leaving must not pay again, which would
        // make the gold 20.
        Game.TapOver("BonusCarrots");
        Assert.Equal(10, Save.goldCarrot);
        Game.WaitUntilGone("BonusCarrots");
    }

    /// <summary>A video can outlast its offer, and pays what was tapped, not what is on the bar as it ends.</summary>
    [Fact]
    public void AVideoPaysTheOfferThatWasTappedThoughAnotherTookItsPlace()
    {
        // This start leaves hasNoAds unset, so the tap opens a video and the reward waits until
        // that has been watched.
        Start(save => save.levelAttribute[0].stationUpgrade.Add(new(0, 3)));
        Game.WaitFor("BonusCarrots", seconds: 35);
        Hub.goldCarrotChance = 0;
        Hub.ShowBonusCarrot();
        Game.Wait(0.5f);
        Assert.Equal("10", Game.TextOf("BonusCarrots"));
        var gold = Save.goldCarrot;

        Game.Tap("BonusCarrots");
        Game.WaitFor("FinishVideo");
        // The video stays open while the tapped offer runs out and the next one comes up.
        Game.WaitUntil(() => !Hub.hasBonusCarrot, seconds: 125);
        Game.WaitUntil(() => Hub.hasBonusCarrot, seconds: 65);
        // The new offer must differ from the tapped one, or the payment at the end could not tell
        // which of them was paid.
        Assert.NotEqual("10", Game.TextOf("BonusCarrots"));

        // Guests pay carrots all the while, but gold only comes with the offer.
        Game.WatchVideo();
        Assert.Equal(gold + 10, StoredSave!.goldCarrot);
    }

    [Fact]
    public void ACarrotOfferPaysWhatItsLabelShows()
    {
        StartWithoutVideos(save => save.Furnish(LocationPlan.Load("0-0"), share: 0.3f));
        Game.WaitFor("BonusCarrots", seconds: 35);
        // Add changes the object it is called on, so the sum is built in a separate Carrot, and
        // before the tap changes the purse.
        var expected = new Carrot(Save.carrot);
        expected.Add(Hub.bonusCarrot);
        Assert.Equal(Hub.bonusCarrot.ToString(), Game.TextOf("BonusCarrots"));

        Game.Tap("BonusCarrots");
        Assert.Equal(expected.ToString(), StoredSave!.carrot.ToString());
    }

    [Fact]
    public void AnOfferThatWasUpWhenALocationWasFinishedIsNotShownAgainInTheNext()
    {
        StartWithoutVideos(save => save.Finish(LocationPlan.Load("0-0")));
        Game.WaitUntil(() => Hub.hasBonusCarrot, seconds: 35);
        // The offer left standing must not be the gold one, so that it could be told apart if it
        // turned up in the next location.
        Assert.NotEqual("10", Game.TextOf("BonusCarrots"));

        Game.Tap("CloseNewspaper");
        Game.Tap("CompleteLocation");
        Game.Tap("Btn 1");
        Game.BeginLocationUpTo("MapTab");
        // Each round waits long enough for an offer to return, then leaves the location and comes
        // back. A round with no offer up is skipped.
        for (var visit = 0; visit < 3; visit++)
        {
            Game.Wait(70);
            TravelTo(0);
            TravelTo(1);
            if (!Game.Sees("BonusCarrots"))
                continue;

            // Nothing is open in this location, so only the gold offer has anything to give.
            Assert.Equal("10", Game.TextOf("BonusCarrots"));
            var gold = Save.goldCarrot;
            Game.Tap("BonusCarrots");
            Assert.Equal(gold + 10, StoredSave!.goldCarrot);
        }
    }

    [Fact]
    public void AHiredManagerComesAndTheHireEndsEvenBeforeTheDecorationChapter()
    {
        StartWithoutVideos(save =>
        {
            save.tutorialData.decoTut = false;
            save.premiumData.hasNell = true;
            save.levelAttribute[0].stationUpgrade.Add(new(0, 3));
        });
        Game.Tap("ManagerButton");
        Game.WaitFor("Manager card 2");
        Assert.False(Game.Sees("Manager card 1"));

        Game.Tap("Manager card 3");
        // A brace left in the text would be a placeholder that was never filled in.
        Assert.DoesNotContain("{", Game.TextOf("ManagerDetails"), StringComparison.Ordinal);
        Game.Tap("Hire");
        Assert.True(IsAtWork(3));
        // Hiring must close the whole panel, and the button must be gone while the manager is at
        // work.
        Assert.False(Hub.UIOpened || Hub.managerToggle || Game.Sees("ManagerButton"));
        Assert.Equal(3, Assert.Single(StoredSave!.managerSave).id);

        // The hire must last at least 119 seconds and end within the 30 after that.
        Game.Wait(119);
        Assert.True(IsAtWork(3));
        Game.WaitUntil(() => !IsAtWork(3), seconds: 30);
    }

    [Fact]
    public void AManagerWhoIsBoughtWhileOnHireStaysForGood()
    {
        StartWithoutVideos(save => save.Furnish(LocationPlan.Load("0-1"), share: 0.3f));
        Game.Tap("ManagerButton");
        Game.Tap($"Manager card {LevelManager.Nell}");
        Game.Tap("Hire");

        // The purchase is made by setting the flag and calling the view's hire step directly,
        // while the hire is still running.
        Save.premiumData.hasNell = true;
        Hub.sceneRef.managerView.ProcessHireManager(LevelManager.Nell);
        // Longer than the 149 seconds by which a hire must have ended in the test above, so a hire
        // still being counted would have taken Nell away by now.
        Game.Wait(150);

        // Nell must stand here once, not as a hired and a bought manager side by side, and no hire
        // may remain in the save.
        Assert.Equal(["Pello", "Nell"], Level.managerUnits.Select(unit => unit.Object.Name));
        Assert.Empty(StoredSave!.managerSave);
    }

    [Fact]
    public void ACoreUpgradeIsBoughtOnlyWhenAffordableAndStaysBought()
    {
        Start(save => save.Reach(1));
        var badge = Hub.sceneRef.UIBottomView.upgNotificationIcon;
        var cost = Level.levelData.coreUpgrade[0].cost;
        Game.Tap("UpgradesTab");
        Game.Wait(0.5f);
        // The purse is still short of the cost, so this tap must leave the upgrade in the list.
        Game.TapOver("Buy upgrade 0");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Core upgrade 0"));
        Assert.False(badge.Active);

        // Exactly the cost is added to the one carrot already there, so the purchase leaves 1 and
        // the badge goes out again.
        Hub.OnAddCarrot(cost);
        Assert.True(badge.Active);
        Game.Tap("Buy upgrade 0");
        Game.WaitUntilGone("Core upgrade 0");
        Assert.Equal("1", Game.TextOf("Carrots"));
        Assert.False(badge.Active);

        Restart();
        Hub.ReloadCoreUpgrade();
        Game.Tap("UpgradesTab");
        // Waiting for upgrade 1 shows that the list has been filled, which gives the absence of
        // upgrade 0 its meaning.
        Game.WaitFor("Core upgrade 1");
        Assert.False(Game.Sees("Core upgrade 0"));
    }

    private void TravelTo(int location)
    {
        Game.TapOnMap($"Btn {location}");
        // While no level is loaded the instance is null, which equals no location, so the wait
        // goes on. The pause must be over too before input is of use.
        Game.WaitUntil(() => LevelManager.instance?.currentLevel == location && !Hub.isPaused);
        Game.Wait(1.2f);
    }

    private static bool IsAtWork(int manager) =>
        Level.managerUnits.Exists(unit => unit.hiredUnitView.managerIndex == manager);

    /// <summary>
    /// Combined delegates run in order, so the flag is set after the test's own preparation and
    /// cannot be undone by it.
    /// </summary>
    private void StartWithoutVideos(Action<SaveManager.Data> prepare) =>
        Start(prepare + (save => save.premiumData.hasNoAds = true));
}
