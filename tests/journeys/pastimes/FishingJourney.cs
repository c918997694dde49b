/*
 * Plays the fishing pastime from its introduction to the payout, and checks energy, the timer, the
 * map and which fish can bite. Most tests start from a save that has reached location 3 and has
 * three energy; opening a run spends one, strikes land or miss a fish, and the bag closes the run.
 * Results are read from Run, the live Save and StoredSave, because gold and fish are saved as each
 * fish is landed, not when the bag is collected.
 */
using static Pellowick.Game.FishData.Data;

namespace Pellowick.Journeys;

public sealed class FishingJourney : Journey
{
    private static FishMiniGame Run => Hub.sceneRef.fishMiniGame;

    [Fact]
    public void The_introduction_leads_into_a_first_run_whose_catch_is_paid_and_entered_in_the_book()
    {
        Start(save =>
        {
            save.Reach(3);
            save.levelAttribute[3].unlocked = save.tutorialData.fishingTut = false;
        });
        Game.BeginLocationUpTo("ShowFishing");
        Game.Tap("ShowFishing");
        Game.Tap("Highlight");
        Game.WaitFor("FishMapBack");
        Game.Tap("Highlight");
        Game.HearFishingLesson();
        // Two energy are left because the introduction's own run has already spent one of three.
        Assert.True(StoredSave is { fishEnergy: 2, tutorialData.fishingTut: true });

        var gold = Save.goldCarrot;
        Game.FishUntilTheBag(5);

        var caught = StoredSave.fishCaught;
        // Fish of one kind share an entry, so quantities are summed; the number of entries may be
        // below five.
        Assert.Equal(5, caught.Sum(fish => fish.itemQty));
        // Indexed by the number of the rarity: two fish of rarity 1 are worth 2 * 3 = 6.
        int[] worth = [1, 3, 6, 10];
        var payout = caught.Sum(fish =>
            fish.itemQty * worth[(int)Hub.gameData.fishData.dataList[fish.itemNum].rarity]
        );
        Assert.Equal(gold + payout, StoredSave.goldCarrot);

        Game.Tap("CollectFish");
        Game.Tap("FishMapBack");
        Game.OpenBook("BagFishLog");
        Game.WaitFor("FishBook");
        Assert.True(Game.Reads(Hub.gameData.fishData.dataList[caught[0].itemNum].fishName));
        Assert.False(TutorialManager.Current.IsUnderWay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fish_is_kept_with_its_gold_as_it_is_landed_though_the_game_ends_mid_run(bool killed)
    {
        Start(save => save.Reach(3));
        Game.GoFishing();
        Game.Strike();
        Game.Strike();
        Assert.True(Run is { Landed: 2, gameStart: true });
        var landed = Run.Landed;
        int[] worth = [1, 3, 6, 10];
        var payout = Save.fishCaught.Sum(fish =>
            fish.itemQty * worth[(int)Hub.gameData.fishData.dataList[fish.itemNum].rarity]
        );
        Game.Wait(1);

        // Both ways of ending come before the bag, so nothing here can depend on the run being
        // finished.
        if (killed)
            Kill();
        else
            Restart();
        Assert.Equal(landed, Save.fishCaught.Sum(fish => fish.itemQty));
        Assert.Equal(landed, Save.collectionLogData.fishCaught);
        // The gold is compared with the payout alone, which relies on the save starting without
        // any.
        Assert.Equal((payout, 2), (Save.goldCarrot, Save.fishEnergy));
    }

    [Fact]
    public void The_bag_sums_up_what_was_paid_and_marks_only_the_fish_new_to_the_player()
    {
        Start(save => save.Reach(3));
        Game.GoFishing();
        Game.FishUntilTheBag(4);
        // The save starts without gold, so the whole balance is the first run's pay. If it is 12
        // and later 20, the second bag must read 8.
        var paid = Save.goldCarrot;
        Assert.Equal($"{paid}", Run.goldenCarrotsRewardTMP.Text);
        Assert.Equal(paid, StoredSave!.goldCarrot);
        Assert.All(BagCells(), cell => Assert.True(cell.newObject!.Active));

        // ConvertAll makes a new list, so the fish of the second run don't slip into what was held
        // before it.
        var held = Save.fishCaught.ConvertAll(fish => fish.itemNum);
        Game.Tap("FishAgain");
        Game.FishUntilTheBag(3);
        Assert.Equal($"{Save.goldCarrot - paid}", Run.goldenCarrotsRewardTMP.Text);
        Assert.Equal(Save.goldCarrot, StoredSave!.goldCarrot);
        Assert.All(BagCells(), cell => Assert.Equal(!held.Contains(cell.itemNum), cell.newObject!.Active));
    }

    /// <summary>
    /// Children that are no longer alive are skipped, so that cells of an earlier bag don't count
    /// as part of the present one.
    /// </summary>
    private static List<ItemDisplay> BagCells() =>
        [
            .. Run
                .content.Children.Where(cell => cell.Alive() is not null)
                .Select(cell => cell.Get<ItemDisplay>()!),
        ];

    [Fact]
    public void A_miss_costs_two_seconds_and_the_timer_stops_at_zero()
    {
        Start(save => save.Reach(3));
        Game.GoFishing();
        Game.Strike(hit: false);
        Assert.True(Game.Reads("A new line in 2"));
        Game.Wait(1.8f);
        // A tap during the pause must neither strike nor start the countdown again. After 1.8
        // seconds it reads 1, and 0.3 more take it past 2, when the line must be back.
        Game.Tap(Screen.Center);
        Assert.True(Game.Reads("A new line in 1"));
        Game.Wait(0.3f);
        Assert.True(Run is { failedToCatch: false, fighting: true, Landed: 0 });

        // Going back in mid-run does not skip the bag: the run is still expected to reach zero and
        // end there.
        Game.Back();
        Game.WaitUntil(() => Run.countDownTimer <= 0, seconds: 30);
        // The timer may land a little below zero, but the text must not show a negative time.
        Assert.Equal("00 : 00", Run.countDownTMP.Text);
        Game.WaitFor("FishBag");
        Assert.Equal(0, Save.goldCarrot);
    }

    [Fact]
    public void Energy_runs_out_and_comes_back_by_the_clock()
    {
        Start(save =>
        {
            // The refill clock is set as if it had started an hour ago, with one energy missing.
            save.Reach(3);
            (save.fishEnergy, save.fishStartOA) = (2, Clock.Now.AddHours(-1).ToOADate());
        });
        var refillBegan = Save.fishStartOA;
        Game.GoFishing();
        Game.FishUntilTheBag(1);
        Game.Tap("FishAgain");
        // Spending more energy while a refill is under way must not restart its clock.
        Assert.Equal((0, 0, refillBegan), (Run.Landed, Save.fishEnergy, Save.fishStartOA));
        Game.FishUntilTheBag(0);
        Assert.False(Game.CanTap("FishAgain"));
        Game.Back();
        Game.Tap("Cloverdell-FishBtnObj");
        // With no energy left, tapping the water opens no run, though some window is open instead.
        Assert.False(Game.Sees("FishingRun"));
        Assert.False(Game.Sees("Brickhaven-FishBtnObj"));
        Assert.True(Hub.UIOpened);

        Game.MoveClock(TimeSpan.FromHours(6.5));
        Game.Step(2);
        // With the hour set above, 7.5 hours have passed. At three hours each, that gives two
        // energy, and the third is due at nine hours: 1.5 hours away, less the seconds played,
        // which reads 1h : 29m.
        Assert.True(Game.Reads("2/3") && Game.Reads("1h : 29m"));

        Game.Wait(1);
        Game.Back();
        Game.Tap("UpgradesTab");
        Assert.False(Hub.fishGameToggle);
    }

    [Fact]
    public void The_back_key_leaves_the_pastimes_even_in_a_cleared_location()
    {
        Start(save =>
        {
            save.Reach(5);
            // Location 5 is reached but 4 is the current one, which puts the player in a location
            // already cleared.
            save.currentLocation = 4;
        });
        Game.Tap("BugButton");
        Game.Back();
        Game.GoFishing();
        Game.FishUntilTheBag(0);
        Game.Back();
        Game.Wait(1.1f);
        Game.Back();
        Game.Aim("MapTab");
        Assert.True(Hub is { isAwayFromLevel: true, UIOpened: false });
    }

    [Theory]
    [InlineData(3)]
    [InlineData(62)]
    public void The_fishing_map_shows_every_city_whole_and_clear_of_its_bar(int location)
    {
        Start(save => save.Reach(location));
        Game.Tap("FishingButton");
        Game.WaitFor("FishMapBack");
        Game.Wait(1);
        foreach (var city in Hub.sceneRef.worldMapView.worldMap.mapButtonList)
        {
            var water = Hub.sceneRef.worldMapView.fishMapButtonList[city.cityIdx].fishButtonObj;
            // Where the fishing button is shown, it and its title must both fit; elsewhere the
            // city itself is checked.
            foreach (var place in water.IsShown ? [water, water.Find("Title")!] : new[] { city.Object })
            {
                Assert.True(Game.SeesWhole(place), $"{place.Path} is cut by an edge");
                // Comparing the path of the cover, not just its presence, makes a failure name
                // what is in the way.
                Assert.Null(Game.CoverOver(place)?.Path);
            }
        }
    }

    [Fact]
    public void Every_city_can_be_fished_by_night()
    {
        Start(save => save.Reach(62));
        Game.MoveClock(TimeSpan.FromHours(10));
        Game.Tap("FishingButton");
        Game.WaitFor("FishMapBack");
        foreach (var water in Hub.sceneRef.worldMapView.fishMapButtonList)
        {
            Assert.True(water.fishButtonObj.IsShown);
            // Each run spends one energy, so it is topped up for every city.
            Save.fishEnergy = 1;
            water.GoFishing();
            Game.Strike();
            Assert.Equal(
                (1, (Cities)water.mapButtonView.cityIdx),
                (Run.Landed, Hub.gameData.fishData.dataList[Run.fishNum].city)
            );
            Assert.Equal(Hub.dayNightCycle.nightColor, Run.waterMat.Color);
            // Closing the run here lets the next city open a fresh one.
            Run.OnClose();
        }
    }

    [Fact]
    public void Water_without_fish_costs_no_energy()
    {
        Start(save => save.Reach(3));
        Game.Tap("FishingButton");
        Game.WaitFor("FishMapBack");
        // No fish belongs to city 99, so the list is empty and UseEnergy must neither spend nor
        // open a run.
        Run.GetFishList(city: 99);
        Hub.sceneRef.fishButtonTracker.UseEnergy();
        Assert.Equal(3, Save.fishEnergy);
        Assert.False(Game.Sees("FishingRun"));
    }

    [Fact]
    public void Only_the_fish_of_the_city_and_the_hour_bite()
    {
        Start();
        Run.GetFishList((int)Cities.Cloverdell);
        Assert.Equal([0, 1, 2, 3, 4], Run.fishList);
        Game.MoveClock(TimeSpan.FromHours(6));
        Run.GetFishList((int)Cities.Cloverdell);
        // Six hours later fish 4 has given way to fish 5, while 0 to 3 bite at both times.
        Assert.Equal([0, 1, 2, 3, 5], Run.fishList);

        // No fish has rarity 7, so the choice must fall back on some fish from the list.
        Run.SelectFish((Rarity)7);
        Assert.Contains(Run.fishNum, Run.fishList);
    }

    /// <summary>
    /// The rows sit at the edges of the bands. Without the charm only roll 0 is legendary and 1 is
    /// already rare; with it 9 is still legendary and 10 is rare. Uncommon holds at 100 and 299,
    /// and 300 is common.
    /// </summary>
    [Theory]
    [InlineData(0, false, Rarity.Legendary)]
    [InlineData(1, false, Rarity.Rare)]
    [InlineData(9, true, Rarity.Legendary)]
    [InlineData(10, true, Rarity.Rare)]
    [InlineData(100, false, Rarity.Uncommon)]
    [InlineData(299, true, Rarity.Uncommon)]
    [InlineData(300, false, Rarity.Common)]
    public void The_roll_decides_the_rarity(int roll, bool hasCharm, Rarity expected) =>
        Assert.Equal(expected, FishMiniGame.RarityOf(roll, hasCharm));
}
