/*
 * Checks the main screen around the restaurant: side menu, back key, popup queue, pauses and
 * offline pay, wallet, toasts, camera and night lighting. Tests start a game, often with a
 * prepared save, and act by taps and keys or by calling the hub directly. Much of it rests on one
 * shared flag, Hub.UIOpened, which tells whether a view is open and so whether the next queued
 * popup may appear. Time away is made by moving the clock between Pause and Resume, or during a
 * visit home.
 */
namespace Pellowick.Journeys;

public sealed class HubJourney : Journey
{
    [Theory]
    [InlineData("SettingsButton", "CloseSettings")]
    [InlineData("DailyTaskButton", "CloseDailyTasks")]
    [InlineData("DailyRewardButton", "CloseCalendar")]
    public void The_side_menu_folds_away_once_an_item_is_picked_and_opens_at_the_next_tap(
        string item,
        string close
    )
    {
        Start();
        Game.Tap("MenuButton");
        Game.Tap(item);
        Game.Wait(1);
        Game.Tap(close);
        Game.Wait(1);
        Assert.False(Game.Sees("SettingsButton"));

        Game.Tap("MenuButton");
        Game.Wait(0.5f);
        Assert.True(Game.CanTap(item));
    }

    [Fact]
    public void TheBackKeyClosesTheOpenViewAndOtherwiseAsksBeforeLeaving()
    {
        Start();
        // Each button is paired with an element that is on screen only while its view is open.
        foreach (
            var (button, view) in new[]
            {
                ("UpgradesTab", "Upgrades/Card"),
                ("ManagerButton", "Managers/Card"),
                ("BagTab", "BagTravel"),
                ("MapTab", "LevelMapBack"),
            }
        )
        {
            Game.Tap(button);
            Game.WaitFor(view);
            Game.Wait(1);
            Game.Back();
            Game.WaitUntilGone(view);
            Assert.False(Hub.UIOpened);
        }

        // With no view left to close, the back key asks before leaving; only the second answer may
        // request the quit.
        Game.Wait(1);
        Game.Back();
        Game.Tap("Stay");
        Game.Wait(1);
        Assert.False(Hub.UIOpened || App.QuitRequested);

        Game.Back();
        Game.Tap("Leave");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void ThePopUpQueueAdvancesOnceForEachCloseAndSkipsWhatOpensNothing()
    {
        Start();
        var shown = "";
        // Builds a popup that records its name and marks the interface as open, as a real one
        // would.
        Action PopUp(string name) =>
            () =>
            {
                shown += name;
                Hub.SetUIOpen();
            };

        Game.Tap("UpgradesTab");
        // An entry that opens nothing must not hold up the queue, either at its head or at its
        // end.
        Hub.QueuePopUp(() => { });
        Hub.QueuePopUp(PopUp("a"));
        Hub.QueuePopUp(PopUp("b"));
        Hub.QueuePopUp(PopUp("c"));
        Hub.QueuePopUp(() => { });
        Assert.Equal("", shown);

        Game.Tap("CloseUpgrades");
        Game.Step();
        Assert.Equal("a", shown);

        // Two signals for the same close must bring up one popup: "ab", not "abc".
        Hub.SetUIClose();
        Hub.OnPopUpClosed();
        Assert.Equal(("ab", true), (shown, Hub.UIOpened));

        // The step puts each close in a frame of its own. The first brings up c; the second passes
        // over the empty entry and leaves the interface closed.
        for (var closes = 0; closes < 2; closes++)
        {
            Game.Step();
            Hub.SetUIClose();
        }
        Assert.Equal(("abc", false), (shown, Hub.UIOpened));
    }

    [Fact]
    public void TheBackKeyGoesOneStepAtATimeFromATicketPromptOverTheManagers()
    {
        // Owning a ticket makes Hire ask whether to use it, which puts a prompt above the
        // managers.
        Start(save => save.adsTicket = 1);
        Game.Tap("ManagerButton");
        Game.Tap("Manager card 3");
        Game.Tap("Hire");
        Game.WaitFor("UseTicket");

        Game.Back();
        Game.Wait(1.1f);
        Assert.True(Hub.UIOpened && Game.CanTap("Hire"));

        Game.Back();
        Game.Wait(0.5f);
        Assert.False(Hub.UIOpened || Game.Sees("Managers/Card"));
    }

    [Theory]
    [InlineData("MapTab", "LevelMapBack")]
    [InlineData("UpgradesTab", "CloseUpgrades")]
    [InlineData("BagTab", "CloseTravelBag")]
    public void TheBackKeyDoesNotCloseAgainWhatIsAlreadyClosing(string opener, string closer)
    {
        Start();
        Game.Tap(opener);
        Game.Wait(1.2f);
        // Both queued entries count themselves and keep the interface open. If the back key closed
        // the view a second time, the queue would advance twice and the count would be 2.
        var opened = 0;
        for (var i = 0; i < 2; i++)
            Hub.QueuePopUp(() => (opened, Hub.UIOpened) = (opened + 1, true));

        Game.Tap(closer);
        Game.Step(3);
        Game.Back();
        Game.Wait(3);

        Assert.Equal(1, opened);
    }

    [Fact]
    public void APauseIsStoredAndALongOneRestartsTheGame()
    {
        Start();
        var first = Hub;
        Game.Wait(30);

        Game.Pause();
        // The tolerance is in days: 1e-4 is about 8.6 seconds.
        Assert.Equal(SaveManager.GetDateTimeNow(), StoredSave!.offlineRewardOA, tolerance: 1e-4);
        // 14 minutes away keep the same hub and 16 bring a restart, so the limit lies between
        // them.
        Game.MoveClock(TimeSpan.FromMinutes(14));
        Game.Resume();
        Game.Wait(1);
        Assert.Same(first, Hub);

        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(16));
        Game.Resume();
        Game.WaitUntil(() => GameManager.instance is null);
        Game.WaitForMainScene();
        Assert.NotNull(LevelManager.instance);
    }

    [Fact]
    public void ASaveThatWasNeverStampedEarnsNothingOffline()
    {
        Start(save =>
        {
            // Zero is a valid OLE date more than a century back. Taken as the time of leaving, it
            // would pay for all the years since, so it has to mean that no stamp exists.
            save.offlineRewardOA = 0;
            save.levelAttribute[0].stationUpgrade.Add(new(0, 5));
        });

        Assert.False(Hub.UIOpened);
        Assert.InRange(Helpers.TimeSince(StoredSave!.offlineRewardOA).TotalSeconds, 0, 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResumePaysForTheTimeAwayExceptInAClearedLocation(bool isCleared)
    {
        Start(save =>
        {
            // Reaching location 1 clears location 0; going back to 0 then gives a cleared
            // restaurant with a working station.
            save.Reach(isCleared ? 1 : 0);
            save.currentLocation = 0;
            save.levelAttribute[0].stationUpgrade.Add(new(0, 5));
        });

        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(6));
        Game.Resume();
        Game.Wait(1);

        Assert.Equal(!isCleared, Game.Sees("ClaimPlain"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void ComingBackFromHomePaysForTheTimeThereAndNotForTheTimePlayed(int minutesAtHome, bool isPaid)
    {
        StartAt("0-2", share: 0.3f);
        // These 30 minutes are played, not spent away. If they counted, the case with one minute
        // at home would be paid too.
        Game.MoveClock(TimeSpan.FromMinutes(30));

        Game.Travel("HomeTab");
        Game.MoveClock(TimeSpan.FromMinutes(minutesAtHome));
        Game.Travel("RestaurantTab");
        Game.Wait(1);

        Assert.Equal(isPaid, Game.Sees("ClaimPlain"));
    }

    [Fact]
    public void TheWalletRefusesWhatItCannotCoverAndStoresEveryChange()
    {
        Start(save => save.carrot = Carrot.Of(50));

        // An amount one too large is refused as a whole. The exact balance is accepted and leaves
        // 0.
        Hub.OnRemoveCarrot(Carrot.Of(51));
        Assert.Equal("50", Game.TextOf("Carrots"));

        Hub.OnRemoveCarrot(Carrot.Of(50));
        Hub.OnAddGoldCarrot(7);
        Assert.Equal(("0", "7"), (Game.TextOf("Carrots"), Game.TextOf("GoldCarrots")));
        Assert.Equal((0, 7), (StoredSave!.carrot.Value, StoredSave.goldCarrot));
    }

    [Fact]
    public void ToastsTakeASecondEachHoweverTheyArrive()
    {
        Start();
        Hub.GetRewardGoldCarrot(1000);
        Hub.GetRewardAdsTicket(20);

        // The toasts are sampled at 0.5, 1.5 and 2.1 s: the first, the second, then none, although
        // both were asked for at once.
        Game.Wait(0.5f);
        Assert.Equal("1000", Game.TextOf("RewardToast"));
        Game.Wait(1);
        Assert.Equal("20", Game.TextOf("RewardToast"));
        Game.Wait(0.6f);
        Assert.False(Hub.sceneRef.rewardView.rewardGroup.IsShown);
    }

    [Fact]
    public void TheBarsFoldAwayAndComeBack()
    {
        Start();
        Game.Tap("MenuButton");
        Game.WaitFor("SettingsButton");
        Game.Tap("Minimize");
        Game.Tap("FoldButtons");
        Game.Wait(0.6f);
        Assert.False(Game.CanTap("UpgradesTab") || Game.Sees("ShopButton"));

        Game.Tap("MenuButton");
        Game.Tap("Minimize");
        Game.Tap("UnfoldButtons");
        Game.Wait(0.6f);
        Assert.True(Game.CanTap("UpgradesTab") && Game.CanTap("ShopButton"));
        Assert.False(Game.Sees("SettingsButton"));
    }

    [Fact]
    public void DraggingPansUpAndDownWithinTheBorder()
    {
        Start(save => save.Reach(6));
        var (scene, camera) = (SceneController.Current, Hub.mainCam);
        var start = camera.Object.Position;

        // The drags also move 400 to the side, but only the height may change. Three of them are
        // enough to push the camera against its border, where the visible top must meet the bounds
        // exactly.
        for (var i = 0; i < 3; i++)
            Game.Drag(new Vector2(300, 1500), new Vector2(700, 500));
        Game.Wait(1);

        Assert.True(camera.Object.Position.Y > start.Y);
        Assert.Equal(start.X, camera.Object.Position.X);
        Assert.Equal(scene.maxBounds.Y, camera.Visible.Max.Y, tolerance: 0.001f);
    }

    /// <summary>
    /// The cases sit on both sides of each change: 6 is still dark and 7 light, 16 still light and
    /// 17 dark.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void TheLampsAndTheTintFollowTheHour(int hour, bool isDark)
    {
        Options = Options with { Clock = DriverOptions.Midday.AddHours(hour - 12) };
        Start();

        Assert.Equal(isDark, Hub.dayNightCycle.nightMaterial.Color != Color.White);
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(SceneController.Current.nightObjects);
        Assert.All(SceneController.Current.nightObjects, lamp => Assert.Equal(isDark, lamp.IsShown));
    }

    [Fact]
    public void ADropFliesToTheCounterPaysNothingAndClearsItselfAway()
    {
        Start();
        var wallet = Save.carrot.ToString();

        Hub.SpawnDropEffect(Screen.Center, Hub.effectData.goldCarrotTexture);
        var drop = Game.Find("FlyingCarrots").Require<ParticleEmitter>();
        var arrivals = 0;
        drop.Arrived.AddListener(() => arrivals++);
        // The emitter must remove itself within four seconds, having reported its arrival just
        // once.
        Game.WaitUntil(() => drop.IsDestroyed, seconds: 4);

        Assert.Equal((1, wallet), (arrivals, Save.carrot.ToString()));
    }
}
