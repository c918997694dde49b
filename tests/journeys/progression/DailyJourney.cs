/*
 * Moves the clock between starts to see what an hour or some days away bring: the reward calendar,
 * daily tasks, queued pop-ups and offline earnings. As a rule Start prepares a save, a restart
 * lets the time pass, and taps then claim what is on offer. Expected rewards come from the content
 * tables behind Days and Tasks rather than from written numbers. StoredSave is read where a
 * payment must have reached the stored game, Save where the live state will do.
 */
using static Pellowick.Game.DailyTaskData.Data;

namespace Pellowick.Journeys;

public sealed class DailyJourney : ProgressionJourney
{
    private static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    private static IReadOnlyList<CalendarData.Day> Days => ContentJson.Table<CalendarData>().data;
    private static IReadOnlyList<DailyTaskData.Data> Tasks => ContentJson.Table<DailyTaskData>().data;

    [Fact]
    public void TheNextDayOpensTheCalendarOnceAndEachCellPaysOnce()
    {
        // Two days are already counted, so the next one is day 3. Its free and video values are
        // claimed below, the member value is not.
        Start(save => (save.premiumData.goldCarrotAds, save.dailyData.drNum) = (0, 2));
        Restart(ADay);
        Game.Tap("Day3/Free");
        // The same spot is tapped again after the claim; the exact sum below shows that it paid
        // nothing more.
        Game.TapOver("Day3/Free");
        Game.Tap("Day3/Video");
        Game.WatchVideo();

        Assert.Equal(Days[2].value[0] + Days[2].value[1], StoredSave!.goldCarrot);
        // The new day has raised the day count from 2 to 3, brought goldCarrotAds back from 0 to 3
        // and drawn four tasks.
        Assert.Equal(
            (3, 3, 4),
            (
                StoredSave.dailyData.drNum,
                StoredSave.premiumData.goldCarrotAds,
                StoredSave.dailyData.dailyTask.Count
            )
        );
        // A day that was missed can still be claimed, while the day to come cannot.
        Assert.True(Game.CanTap("Day2/Free"));
        Assert.False(Game.CanTap("Day3/Video") || Game.CanTap("Day3/Member") || Game.CanTap("Day4/Free"));
        Game.Tap("CloseCalendar");
        AssertTheWorldTakesTaps();

        Restart(TimeSpan.FromHours(1));
        Game.Wait(1);
        Assert.False(Game.Sees("Calendar"));
        Assert.Equal(3, Save.dailyData.drNum);
    }

    [Fact]
    public void AMemberClaimsEveryKindOfRewardAndTheCalendarStartsOver()
    {
        Start(save =>
        {
            (save.premiumData.hasStarvine, save.dailyData.drNum) = (true, Days.Count);
            save.commonFurnitureCoupon = save.rareFurnitureCoupon = 0;
        });
        Game.OpenFromMenu("DailyRewardButton");
        Game.Tap("Day14/Member");
        // Day 14 opens a card pack that is not common. Claiming day 5 over it must replace it: the
        // number of open packs stays 1 and commonPack turns true.
        Assert.Equal((1, false), (OpenCardPacks(), Hub.sceneRef.adsCampaignCard.commonPack));
        Game.Tap("Day5/Member");
        Assert.Equal((1, true), (OpenCardPacks(), Hub.sceneRef.adsCampaignCard.commonPack));
        foreach (var day in new[] { 7, 4, 2, 1 })
            Game.Tap($"Day{day}/Member");
        Assert.Equal(
            (Days[0].value[2], Days[1].value[2], 1, 1),
            (Save.goldCarrot, Save.blindboxTicket, Save.commonFurnitureCoupon, Save.rareFurnitureCoupon)
        );

        // The count returns from the last day to 1 and the first cell pays again, which makes
        // twice its member value in all.
        Restart(ADay);
        Game.Tap("Day1/Member");
        Assert.Equal((1, 2 * Days[0].value[2]), (Save.dailyData.drNum, Save.goldCarrot));
        Assert.False(Game.CanTap("Day2/Free"));
    }

    [Fact]
    public void WhatPilesUpOverDaysAwayComesOneAtATime()
    {
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-3"), 0.2f);
            save.collectionLogData.diaries.Clear();
            save.premiumData.reviewPrompt = false;
        });
        // The restart is done in two parts here, because the store host has to be set after the
        // restart and before the main scene is up.
        Game.Restart(3 * ADay);
        Services.Settings.StoreHost = "store.example";
        Game.WaitForMainScene();

        // The order is the expected one. CloseDiaryPopUp comes three times, once for each of the
        // pages 4, 5 and 11.
        string[] buttons =
        [
            "CloseCalendar",
            "CloseDiaryPopUp",
            "ClaimPlain",
            "CloseDiaryPopUp",
            "CloseDiaryPopUp",
            "AcceptReview",
        ];
        foreach (var button in buttons)
        {
            Game.Wait(1.3f);
            // Exactly the expected button may be in sight. Distinct is needed because the repeated
            // name would otherwise be found three times.
            Assert.Equal([button], buttons.Distinct().Where(other => Game.Sees(other)));
            Assert.True(Hub.UIOpened);
            Game.Tap(button);
        }

        Assert.Equal([4, 5, 11], StoredSave!.collectionLogData.diaries.Select(page => page.id));
        Assert.True(StoredSave.premiumData.reviewPrompt);
        Assert.Equal(
            ["https://store.example/store/apps/details?id=org.example.pellowick&hl=en_SG"],
            Game.Links.Opened
        );
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void AFinishedTaskPaysWhatItShowsAndStaysCollected()
    {
        var serve = Tasks.Index().Last(task => task.Item.taskType == TaskType.ServeCustomer);
        var upgrade = Tasks.Index().First(task => task.Item.taskType == TaskType.UpgradeWorkStation);
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-0"), 0.2f);
            save.carrot = Carrot.Of(1e9);
            // The first two tasks lack one step each. The third is the same upgrade task from
            // zero, so it must move to 1 without being finished, and the last has an id that is
            // not taken from the table.
            save.dailyData.dailyTask =
            [
                new(serve.Index) { value = serve.Item.quantity - 1 },
                new(upgrade.Index) { value = upgrade.Item.quantity - 1 },
                new(upgrade.Index),
                new(taskID: 9999),
            ];
        });
        Game.Tap("Station0");
        Game.Tap("Station0/Upgrade");
        // A customer has to be served by the running game to finish this task, hence the long
        // limit.
        Game.WaitUntil(() => Game.Reads(serve.Item.taskDescription), seconds: 90);
        Game.WaitUntilGone("AchievementBanner");

        Game.OpenFromMenu("DailyTaskButton");
        Game.Tap("Task0/Collect");
        Assert.Equal(serve.Item.goldCarrotReward, StoredSave!.goldCarrot);
        Assert.Equal($"{serve.Item.goldCarrotReward}", Hub.sceneRef.rewardView.rewardTMP.Text);

        Restart();
        Game.OpenFromMenu("DailyTaskButton");
        Game.Wait(0.5f);
        Assert.False(Game.Sees("Task0") || Game.CanTap("Task2/Collect"));
        Assert.True(Game.Reads($"1 / {upgrade.Item.quantity}"));

        // Only the task that is finished and not collected outlives the day.
        Restart(ADay);
        // The finished upgrade task moves to the front with its full count, and three new tasks at
        // 0 bring the list back to four.
        Assert.Equal([upgrade.Item.quantity, 0, 0, 0], Save.dailyData.dailyTask.Select(task => task.value));
    }

    [Fact]
    public void WithTooFewTasksToDrawTheOneThereIsPaysOnlyOnce()
    {
        // Only one task is left in the live table, fewer than the four a day usually draws, and it
        // must not be drawn again once collected.
        Start();
        ((List<DailyTaskData.Data>)Hub.gameData.dailyTaskData.data).RemoveRange(1, Tasks.Count - 1);
        Game.OpenFromMenu("DailyTaskButton");
        Hub.sceneRef.dailyTaskView.ForceCompleteTask(0);
        Game.Tap("Task0/Collect");
        Game.Tap("CloseDailyTasks");

        Game.OpenFromMenu("DailyTaskButton");
        Game.WaitFor("AllDone");
        Assert.True(Assert.Single(Save.dailyData.dailyTask).completed);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("video", 2)]
    [InlineData("plain while the video reports", 1)]
    public void AnHourAwayPaysPlainOrDoubledButNeverBoth(string choice, int factor)
    {
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-0"), 0.2f);
            (save.premiumData.hasStarvine, save.premiumData.offRevMultiLv) = (true, 20);
        });
        Restart(TimeSpan.FromHours(1));
        Game.WaitUntil(() => Game.Reads("1H 00M"));
        // The pause stops further income, so the carrots cannot grow between working out the
        // expected sum and checking it.
        Hub.isPaused = true;
        var expected = new Carrot(Level.production[0].productionData.carrotIncome);
        // The station's income counts 30 * 2 * 4 = 240 times for a plain claim and 480 times for a
        // doubled one, on top of what the purse already holds.
        expected.Multiply(30 * 2 * 4 * factor);
        expected.Add(Save.carrot);

        if (choice != "plain")
            Game.Tap("ClaimDouble");
        if (choice == "video")
            Game.WatchVideo();
        else if (choice == "plain")
            Game.Tap("ClaimPlain");
        else
        {
            // ClaimDouble has already started the video when this plain claim is made. Its late
            // report must then add nothing, which keeps the factor at 1.
            Hub.sceneRef.offlineRewardView.ClaimOfflineReward();
            Game.WatchVideo();
        }

        Assert.Equal(expected.ToString(), StoredSave!.carrot.ToString());
        // The game must run again before the last check, which needs a world that responds to
        // taps.
        Hub.isPaused = false;
        AssertTheWorldTakesTaps();
    }
}
