/*
 * Plays the bug-catching pastime from its introduction to the paid reward. Each test prepares a
 * save, acts on the screen through Game, and compares the live Save, or StoredSave where the
 * stored copy matters. A catch leads to a pop-up whose price is taken or doubled, and some tests
 * call the scene's own methods to force a case or repeat it.
 */
namespace Pellowick.Journeys;

public sealed class BugJourney : Journey
{
    private const int Ladybird = BugSpot.TutorialBug;
    private const int LadybirdPrice = 10;

    private static BugCatchingMode Mode => Hub.sceneRef.bugMode;

    /// <summary>
    /// The query reads the current scene at each use, so it stays right after a restart or a new
    /// spawn.
    /// </summary>
    private static IEnumerable<int> BugsOut =>
        SceneController.Current.bugSpots.Where(spot => spot.Object.IsShown).Select(spot => spot.bugIndex);

    [Fact]
    public void The_introduction_leads_through_the_guide_to_a_bug_that_pays_once_and_never_returns()
    {
        Start(save =>
        {
            save.Reach(4);
            // Cleared after Reach, so that the location is still locked and the introduction still
            // has to play.
            save.levelAttribute[4].unlocked = save.tutorialData.bugTut = false;
        });
        Game.BeginLocationUpTo("ShowBugs");
        Game.Tap("ShowBugs");
        Game.Tap("Highlight");
        for (var page = 0; page < 4; page++)
            Game.Tap("BugGuide/NextPage");
        Assert.True(StoredSave?.tutorialData is { bugTut: true, hasGGNotif: true });

        var gold = Save.goldCarrot;
        Game.CatchBug(Ladybird);
        Game.Tap("TakeBugReward");
        // Both reward buttons are tried again after the first take, and the gold may still rise by
        // 10 only once.
        Game.TapOver("TakeBugReward");
        Game.TapOver("DoubleBugReward");
        Game.WaitUntilGone("CaughtBug");
        Assert.Equal(
            (gold + LadybirdPrice, 1),
            (StoredSave.goldCarrot, StoredSave.collectionLogData.bugCaught)
        );

        Game.Tap("GuideButton");
        Game.Tap("BugGuideButton");
        Game.Tap("CloseBugGuide");
        // Opening and closing the guide must clear the notice that the introduction raised, and
        // leave neither bug mode nor a window open.
        Assert.False(StoredSave.tutorialData.hasGGNotif || Mode.isBugCatching || Hub.UIOpened);

        Game.OpenBook("BagBugLog");
        Game.Tap($"BugBook/Entry{Ladybird}");
        Assert.True(Game.Reads("Seven spots"));

        Restart(TimeSpan.FromHours(3));
        Assert.DoesNotContain(Ladybird, BugsOut);
    }

    [Fact]
    public void The_glass_needs_a_still_press_and_an_unbroken_hold_and_the_back_key_puts_it_away()
    {
        Start(save => save.Reach(4));
        Game.Tap("BugButton");
        var bug = Game.Find($"Bug{Ladybird}").ScreenPosition;

        // The press begins 40 to the side and then slides onto the bug, so even four seconds there
        // must not bring up the glass.
        Game.Press(bug + new Vector2(40, 0));
        Game.MoveTo(bug);
        Game.Wait(4);
        Assert.False(Game.Sees("Glass"));
        Game.Release(bug);

        // Two holds of three seconds must not add up to one of six: letting go loses the progress,
        // and nothing is caught.
        Game.Hold(bug, seconds: 3);
        Game.Hold(bug, seconds: 3);
        Game.WaitUntilGone("Glass");
        Assert.Empty(Save.bugCaught);

        Game.Back();
        Assert.False(Mode.isBugCatching || Hub.UIOpened);
        Game.Aim("UpgradesTab");
        Game.WaitUntil(() => SceneController.Current.canPanCamera);
    }

    [Theory]
    [InlineData(false, 2 * LadybirdPrice)]
    [InlineData(true, LadybirdPrice)]
    public void The_video_doubles_the_price_unless_it_was_taken_meanwhile(bool takenMeanwhile, int expected)
    {
        Start(save => save.Reach(4));
        Game.Tap("BugButton");
        Game.CatchBug(Ladybird);
        Game.Tap("DoubleBugReward");
        // Collecting while the video is still pending pays 10, and the video must then add
        // nothing; otherwise it brings the total to 2 * 10 = 20.
        if (takenMeanwhile)
            Hub.sceneRef.bugPopUpView.CollectBugReward();
        Game.WatchVideo();
        Game.WaitUntil(() => !Hub.UIOpened);
        Assert.Equal(expected, Save.goldCarrot);
    }

    [Fact]
    public void The_price_shown_on_the_pop_up_is_kept_though_the_game_is_closed_on_it()
    {
        Start(save => save.Reach(4));
        Game.Tap("BugButton");
        Game.CatchBug(Ladybird);
        Assert.True(Game.Reads($"{LadybirdPrice}"));

        // Neither reward button has been tapped, yet the price and the catch must be there after
        // the restart.
        Restart();
        Assert.Equal((LadybirdPrice, 1), (Save.goldCarrot, Save.collectionLogData.bugCaught));
    }

    [Fact]
    public void The_charm_brings_out_every_bug_of_the_hour_and_the_button_follows_the_bugs()
    {
        Start(save =>
        {
            save.Reach(4);
            save.premiumData.hasBugCharm = true;
        });
        // Loading is repeated so that a bug left to chance would be missing on some visit.
        for (var visit = 0; visit < 20; visit++)
        {
            SceneController.Current.LoadBug();
            Assert.Equal(3, BugsOut.Count());
        }

        Game.MoveClock(TimeSpan.FromHours(10));
        SceneController.Current.CheckBugSpawn();
        // Ten hours on, one bug is left, so catching it must also take away the button.
        Assert.Equal([Ladybird], BugsOut);
        Game.Tap("BugButton");
        Game.CatchBug(Ladybird);
        Assert.False(Game.Sees("BugButton"));
    }
}
