/*
 * Plays the opening of a new game from the gates and the intro to the calendar, along the straight
 * way and along awkward ones: skipping, quitting, tapping everywhere and losing a lesson's target.
 * Tests launch with nothing stored or start from a save placed just before a chapter, and a
 * Newcomer follows the lessons until a condition holds. Progress is read from the flags in Save,
 * from the analytics steps and from the game's log, where "nothing to point at" marks a lesson
 * without a target.
 */
namespace Pellowick.Journeys;

/// <summary>The first minutes of a new game, played by someone who taps only what is offered.</summary>
public sealed class TutorialJourney : Journey
{
    private static DialogueController Dialogue => Hub.sceneRef.dialogueController;
    private static Production Station => Level.production[0];

    /// <summary>
    /// Keeps the analytics entries that start with "T_" or with a "t" and a capital letter, so
    /// "tStrt" stays and a word such as "tap" would not. Those that start with "tCBox" are then
    /// dropped, and the rest are joined in the order they are held.
    /// </summary>
    private static string Steps =>
        string.Join(
            ' ',
            Services
                .LogOf("analytics")
                .Recent.Where(step =>
                    step.StartsWith("T_", StringComparison.Ordinal) || step is ['t', >= 'A' and <= 'Z', ..]
                )
                .Where(step => !step.StartsWith("tCBox", StringComparison.Ordinal))
        );

    [Fact]
    public void ANewPlayerIsLedFromTheGatesToTheCalendar()
    {
        Options = Options with { FromSplash = true };
        Launch();
        // The order is that of the gates, and the two digits enter an age of 30.
        foreach (var answer in new[] { "AcceptNotice", "Digit3", "Digit0", "AgeOk", "Allow" })
            Game.Tap(answer);
        Game.WaitForMainScene();
        Game.WaitFor("CloseDiaryPopUp", seconds: 75);
        // With the first diary page still open nothing has been stored yet, so quitting here would
        // mean a new start.
        Assert.Null(StoredSave);

        var player = new Newcomer(Game);
        player.PlayUntil(() => Save.tutorialData.nextLvlTut);
        Assert.Equal(
            "tStrt T_NewDiary T_DiaryClose tLvlStrt tFDialog tBStation tBStation tCUpg tBFUpg tCC tBTB tCBriefC tFLvl tCNLoc",
            Steps
        );
        Assert.Equal([0], Save.levelAttribute[0].coreUpgrade);
        Assert.Equal((1, 1), (Save.premiumData.tipPLv, Services.Preferences.GetInt("TutorialFinished")));

        player.PlayUntil(() => Save.tutorialData.doubleTimeTut);
        Assert.True(Hub.isDoubleTime);
        player.PlayUntil(() => Save.tutorialData.shopTut);
        // The gold is read once the shop chapter is done, so the 10 expected below is what comes
        // in between then and the calendar.
        var gold = Save.goldCarrot;
        player.PlayUntil(() => Game.Sees("Calendar"), seconds: 1200);
        Assert.Equal(
            (1, 26, gold + 10),
            (Save.currentLocation, Station.productionData.upgradeTier, Save.goldCarrot)
        );
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("nothing to point at"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8.6f)]
    [InlineData(12.1f)]
    [InlineData(30)]
    [InlineData(70)]
    public void AHeldSkipOpensTheStallFromAnyMomentOfTheIntro(float seconds)
    {
        Launch();
        // The wait makes the seconds count from the moment the intro blocks input, not from the
        // launch.
        Game.WaitUntil(() => TutorialMasking.BlocksInput);
        Game.Wait(seconds);
        Game.Hold("Skip", 1.1f);
        Game.WaitUntil(() => Dialogue.dialogueStarted, seconds: 1);
        Assert.False(Game.Sees("Narration"));

        // A minute is left for any part of the cut intro that might still turn up late, such as
        // its narration or its diary page.
        Game.Wait(60);
        Assert.DoesNotContain(new[] { "Darkness", "Skip", "Speech", "DiaryPopUp" }, name => Game.Sees(name));
        Assert.Equal((3, 8f), (Dialogue.selectedDialogueID, Hub.mainCam.OrthographicSize));
        // Exactly one entry shows that the level was not started both by the skip and by the
        // intro.
        Assert.Single(Steps.Split(' '), "tLvlStrt");
        Assert.True(StoredSave!.tutorialData.introCuts);
        // The page must be in the diary even when the skip came before it was shown.
        Assert.NotNull(SaveManager.GetDiary(0));
        new Newcomer(Game).PlayUntil(() => Station.productionData.upgradeTier == 2, seconds: 60);
    }

    [Fact]
    public void The_skip_stays_beside_the_intros_diary_page_and_hides_none_of_it()
    {
        Launch();
        Game.WaitFor("CloseDiaryPopUp", seconds: 120);
        // Ten looks over one second also catch a cover that comes and goes. Comparing the path
        // with null makes a failure name whatever is in the way.
        for (var look = 0; look < 10; look++)
        {
            foreach (var part in new[] { "DiaryPopUp/Title", "DiaryPopUp/Page/Text", "CloseDiaryPopUp" })
                Assert.Null(Game.CoverOver(part)?.Path);
            Game.Wait(0.1f);
        }
        Assert.True(Game.CanTap("Skip"));
    }

    [Fact]
    public void ShortPressesSkipNothingAndLeavingTheIntroStartsItAgain()
    {
        Launch();
        Game.WaitForMainScene();
        // Together the two presses last 1.6 s, longer than the 1.1 s that skips elsewhere, so this
        // shows that time held is not carried from one press to the next.
        Game.Hold("Skip", 0.8f);
        Game.Hold("Skip", 0.8f);
        Game.Wait(20);
        Assert.False(Save.tutorialData.introCuts);

        Restart();
        Game.WaitUntil(() => Game.Reads("One lemonade, please!"), seconds: 3);
    }

    [Fact]
    public void EverySaveMadeOnTheWayLeadsOnToTheCalendar()
    {
        // The order of insertion is kept, so the saves are replayed in the order in which they
        // were reached.
        var saves = new OrderedDictionary<string, string>();
        Launch();
        Game.WaitForMainScene();
        Game.Hold("Skip", 1.1f);
        var player = new Newcomer(Game);
        player.Tapping += target =>
        {
            // Taps on the station and its upgrades are passed over. TryAdd keeps the first save of
            // each milestone, and later ones with the same milestone are ignored.
            if (target is not ("Station" or "Upgrade") && StoredSave is { } stored)
                saves.TryAdd(Milestone(stored), SaveJson.Write(stored));
        };
        HurryToTheCalendar(player);
        // The bounds fail the test if hardly any stages were collected, which would leave little
        // to replay, or if far more were told apart than expected.
        Assert.InRange(saves.Count, 12, 30);

        foreach (var (milestone, save) in saves)
        {
            Options = Options with
            {
                Preferences = stored => stored.SetString(SaveManager.PreferenceKey, save),
            };
            Start();
            HurryToTheCalendar(new(Game));
            Assert.True(
                Save.tutorialData
                    is {
                        upgTut: true,
                        coreUpgTut: true,
                        diaryTut: true,
                        nextLvlTut: true,
                        doubleTimeTut: true
                    },
                milestone
            );
            // A level above 1 would mean that taking up the tutorial again had paid its reward
            // twice.
            Assert.Equal(1, Save.premiumData.tipPLv);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFidgetWhoTapsEverywhereStillReachesTheCalendar(int seed)
    {
        Launch();
        Game.WaitForMainScene();
        // The seed fixes the dice, so a failing run can be repeated with the same choices.
        var (dice, player) = (new Random(seed), new Newcomer(Game));
        // Leave and SettingsTab2 are given no appeal, unlike everything else, which has a weight
        // of 1.
        var hand = new Fidget(Game, dice)
        {
            Appeal = thing => thing.Name is "Leave" or "SettingsTab2" ? 0 : 1,
        };
        for (var move = 0; !Save.tutorialData.dailyTut; move++)
        {
            // This is a limit on moves and not a wait: with no seconds allowed, it fails at once
            // when move reaches 4000, and says what was being waited for.
            Game.WaitUntil(() => move < 4000, seconds: 0, "the calendar");
            Hub.OnAddCarrot(Carrot.Of(50));
            Game.Step(dice.Next(20));
            // Six moves in ten are the fidget's. The others follow the lesson, so that the game
            // moves on at all.
            if (dice.Next(10) < 6)
                hand.Act();
            else
                player.Act();
        }
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("nothing to point at"));
    }

    [Fact]
    public void The_first_completion_card_is_not_shaded_by_the_lesson()
    {
        Start(save =>
        {
            // A finished first location with nextLvlTut unset puts the game right at the lesson on
            // the completion card.
            save.Finish(LocationPlan.Load("0-0"));
            save.tutorialData.nextLvlTut = false;
        });
        new Newcomer(Game).PlayUntil(() => Game.Sees("CompleteLocation"));
        var card = Hub.sceneRef.levelCompleteView;
        AssertInViewWhileTheHighlightPulses(
            card.titleTMP,
            card.curLocationGroup,
            card.nextLocationGroup,
            card.goldCarrotTMP
        );
    }

    [Theory]
    [InlineData(StringT.Language.EN)]
    [InlineData(StringT.Language.JPN)]
    [InlineData(StringT.Language.RU)]
    public void The_highlight_on_the_first_keepsake_leaves_its_words_readable(StringT.Language language)
    {
        // The device's language and the one in the save are set alike, so that neither can bring
        // in another.
        Options = Options with
        {
            Device = new() { Language = DeviceLanguages.FromLocale(Languages.Codes[(int)language], "") },
        };
        Start(save =>
            (save.tutorialData, save.settingData.language) = (new() { introCuts = true }, language)
        );
        var keepsake = Hub.sceneRef.collectionView.collectionGroupList[0];
        new Newcomer(Game).PlayUntil(() => Game.Sees(keepsake.descriptionTMP) && Game.Sees("Highlight"));
        AssertInViewWhileTheHighlightPulses(keepsake.descriptionTMP, keepsake.titleTMP);
    }

    [Fact]
    public void NobodyCanBeTalkedToWhileTheMapPageTurns()
    {
        Start(save =>
        {
            save.Finish(LocationPlan.Load("0-0"));
            save.tutorialData.nextLvlTut = false;
        });
        var player = new Newcomer(Game);
        player.PlayUntil(() => Game.Sees("CompleteLocation"));
        Game.Tap("Highlight");
        // The taps are sent to where a talker stands while the page turns. A dialogue started
        // there would get in the way of the chapter, which must still finish below.
        for (var tries = 0; tries < 20; tries++)
            Game.TapOver("Talker");

        Assert.False(Dialogue.dialogueStarted);
        player.PlayUntil(() => Save.tutorialData.nextLvlTut, seconds: 20);
    }

    [Fact]
    public void UpgradesDuringAChaptersWaitBringItsDialogueOnce()
    {
        StartBeforeTheCoreUpgradeChapter();
        Station.SetStationUpgrade(null);
        // The second upgrade comes while the chapter is still waiting to speak. If it started the
        // chapter again, the message would be logged twice.
        Game.Wait(0.7f);
        Station.SetStationUpgrade(null);
        Game.Wait(3);

        Assert.Single(Game.Logged, entry => entry.Message == "Display Next Dialogue");
    }

    [Fact]
    public void OnlyTheHighlightAnswersWhileItShows()
    {
        StartBeforeTheCoreUpgradeChapter();
        Station.SetStationUpgrade(null);
        new Newcomer(Game).PlayUntil(() => Game.Sees("Highlight"));
        Game.Wait(1);

        // The taps go to where these controls lie, whether or not they can be reached, and Back is
        // tried as well. None may open anything or take the highlight away.
        Game.TapOver("Station0");
        Game.TapOver("MenuButton");
        Game.Back();
        Game.Wait(1);

        Assert.False(Station._isActive || Hub.UIOpened || Hub.sceneRef.UIMenuView.isOn);
        Assert.True(Game.CanTap("Highlight"));
    }

    [Theory]
    [InlineData("no target")]
    [InlineData("hidden target")]
    [InlineData("no upgrades")]
    public void AChapterWithNothingToPointAtGivesInputBack(string mishap)
    {
        StartBeforeTheCoreUpgradeChapter();
        // The target is spoilt before the upgrade that sets off the chapter, so the chapter meets
        // the mishap when it begins. "Nowhere" has no parent in the scene, so it exists but cannot
        // be seen.
        var targets = TutorialManager.Current.UIComponent.targetObject;
        if (mishap == "no target")
            targets.Clear();
        else if (mishap == "hidden target")
            targets[TutorialTargets.UI.UpgradesTab] = new SceneObject("Nowhere");
        else
            Hub.sceneRef.upgradeView.ClearUpgradeOption();
        Station.SetStationUpgrade(null);
        // Input has to be blocked first, or the check that it is given back would prove nothing.
        Assert.True(TutorialMasking.BlocksInput);

        new Newcomer(Game).PlayUntil(
            () => Game.CanTap("MenuButton") && !TutorialMasking.BlocksInput,
            seconds: 20
        );
        Assert.False(TutorialManager.Current.IsUnderWay);
    }

    [Fact]
    public void TheManagerChapterWaitsForAnUpgradeAtTierSixteen()
    {
        Start(save =>
        {
            save.Reach(3);
            // The station starts from a saved level of 14 with plenty of carrots, so the player
            // can buy the upgrades up to tier 16 without waiting for income.
            save.levelAttribute[3].stationUpgrade.Add(new(0, 14));
            (save.tutorialData.managerTut, save.carrot) = (false, Carrot.Of(1e9));
        });
        new Newcomer(Game).PlayUntil(() => Hub.managerToggle, seconds: 30);

        Assert.Equal(16, Station.productionData.upgradeTier);
        Assert.True(StoredSave!.tutorialData.managerTut && !TutorialMasking.BlocksInput);
    }

    [Fact]
    public void TheMaskLetsOnlyItsHoleThroughAfterThePan()
    {
        StartAt("0-6", share: 0.1f);
        var taps = 0;
        TutorialMasking.Current.PanAndMaskTarget(Station.Object, Vector2.One, default, 1, () => taps++);
        Game.Wait(0.5f);
        // Half a second in, the pan is still under way: the hole is not there yet, and the rest of
        // the screen is already blocked.
        Assert.False(Game.Sees("MaskHole") || Game.CanTap("MapTab"));

        Game.Tap("MaskHole");
        // The tap on the hole must call back once and also lift the mask, so that the map tab can
        // be reached again.
        Assert.Equal((1, true), (taps, Game.CanTap("MapTab")));
    }

    /// <summary>What of a save decides where the tutorial takes up.</summary>
    private static string Milestone(SaveManager.Data save) =>
        string.Join(
            ' ',
            [
                .. typeof(SaveManager.TutorialData)
                    .GetFields()
                    .Where(flag => flag.GetValue(save.tutorialData) is true)
                    .Select(flag => flag.Name),
                $"pages {save.collectionLogData.diaries.Count}",
                $"locations {save.levelAttribute.Count}",
                $"begun {save.levelAttribute[^1].unlocked}",
                $"tier {save.levelAttribute[^1].stationUpgrade.FirstOrDefault()?.lv}",
            ]
        );

    /// <summary>
    /// The condition does more than look: each time it is tested it adds a million carrots, so the
    /// player need not wait to afford an upgrade.
    /// </summary>
    private void HurryToTheCalendar(Newcomer player) =>
        player.PlayUntil(() =>
        {
            Hub.OnAddCarrot(Carrot.Of(1e6));
            return Game.Sees("Calendar");
        });

    /// <summary>
    /// With upgTut set and the station at a saved level of 5, the next call of SetStationUpgrade
    /// sets off the core upgrade chapter. Callers make that call themselves, after any changes of
    /// their own.
    /// </summary>
    private void StartBeforeTheCoreUpgradeChapter() =>
        Start(save =>
        {
            save.tutorialData = new() { introCuts = true, upgTut = true };
            save.levelAttribute[0].stationUpgrade.Add(new(0, 5));
        });

    /// <summary>Looks over two of the highlight's pulses, after it has shrunk onto its target.</summary>
    private void AssertInViewWhileTheHighlightPulses(params Target[] parts)
    {
        Game.Wait(0.8f);
        // Thirty looks 0.1 s apart make 3 s, enough to see the frame at its widest as well as its
        // narrowest.
        for (var look = 0; look < 30; look++)
        {
            Game.Wait(0.1f);
            foreach (var part in parts)
                Assert.Null(Game.CoverOver(part)?.Path);
        }
    }
}
