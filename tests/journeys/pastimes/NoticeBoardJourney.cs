/*
 * Plays the fishing notice board in the running game: daily posters that ask for a fish, milestone
 * runs, and their renewal by the clock. Each test begins with OpenBoard, which starts a game and
 * taps its way to the board. Event reads the live fishing save, which the tests both inspect and
 * alter. Reopen shows the board afresh after such a change or after a jump in time.
 */
namespace Pellowick.Journeys;

public sealed class NoticeBoardJourney : Journey
{
    private static SaveManager.EventSave Event => SaveManager.GetEventSave(SaveManager.FishEventName)!;

    [Fact]
    public void A_poster_asks_for_a_fish_within_reach_and_pays_once()
    {
        OpenBoard();
        var table = Hub.gameData.fishData.dataList;
        Assert.Equal(["D1", "D2", "D3"], Event.dailyProgress.Select(poster => poster.taskId));
        Assert.All(
            NoticeBoard.GetDailyEligibleFishIds(),
            fish => Assert.Equal(Cities.Cloverdell, table[fish].city)
        );
        Assert.False(Game.Sees("Poster0/Collect"));

        const int Minnow = 0;
        // Pinning the wanted fish to 0 makes the description and the catch below independent of
        // which fish the poster drew.
        Event.dailyProgress[0].requiredItemNum = Minnow;
        Game.Tap("Poster0/Photo");
        Game.Aim("CloseItemDescription");
        Assert.True(Game.Reads("forty cousins"));
        Game.Back();
        Game.Tap("CloseNoticeBoard");
        Game.Tap("Cloverdell-FishBtnObj");
        Game.FishUntilTheBag(10);
        Game.Tap("CollectFish");
        Game.Tap("NoticeBoardButton");

        var gold = Save.goldCarrot;
        Game.Tap("Poster0/Collect");
        // This call goes past the button, so the gain of exactly 30 shows that the reward method
        // itself pays once.
        Hub.sceneRef.noticeBoard.CollectDailyReward(0);
        Assert.Equal(gold + 30, StoredSave!.goldCarrot);
        Assert.True(Game.Sees("Poster0/Paid"));
    }

    [Fact]
    public void A_worse_run_keeps_a_milestone_and_the_last_one_wins_the_grand_prize()
    {
        OpenBoard();
        // A group of 7 passes the run of 6 but not that of 10, and the poorer group of 2 must not
        // take it back.
        SaveManager.FishGroup(7);
        SaveManager.FishGroup(2);
        Reopen();
        Assert.False(Game.CanTap("Run10/Collect"));
        Game.Tap("Run6/Collect");
        Assert.Equal([(0, 1)], Save.itemSaves.Select(item => (item.itemNum, item.itemQty)));

        // The first milestone was collected above, so only the rest are tapped. Item 0 then grows
        // from 1 to 6, and the single item 1 comes on top.
        Event.milestoneProgress.ForEach(task => task.progress = task.highestAmount = 999);
        Reopen();
        foreach (var task in Event.milestoneProgress.Skip(1))
            Game.Tap($"{task.taskId}/Collect");
        Assert.Equal([(0, 6), (1, 1)], StoredSave!.itemSaves.Select(item => (item.itemNum, item.itemQty)));
    }

    [Fact]
    public void Midnight_renews_the_posters_but_not_a_waiting_reward_and_a_week_renews_everything()
    {
        OpenBoard();
        var (waiting, paid) = (Event.dailyProgress[0], Event.dailyProgress[1]);
        var wanted = waiting.requiredItemNum;
        waiting.taskCompleted = paid.taskCompleted = paid.rewardCollected = true;

        // Stops three seconds before midnight: at 15:00 the clock moves by nine hours less three
        // seconds. One second of waiting still shows the old day, three more cross into the new
        // one.
        Game.MoveClock(Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(3));
        Game.Wait(1);
        Assert.True(Game.Reads("00m : 0") && paid.rewardCollected);
        Game.Wait(3);
        Assert.True(Game.Reads("23h : 59m"));
        // Both variables still point at the posters taken before midnight, so the collected one
        // must have been reset in place.
        Assert.Equal(
            (wanted, true, false),
            (waiting.requiredItemNum, waiting.taskCompleted, paid.taskCompleted)
        );
        Assert.Equal(3, Event.dailyProgress.DistinctBy(poster => poster.requiredItemNum).Count());

        Game.MoveClock(TimeSpan.FromDays(7));
        Reopen();
        Assert.DoesNotContain(Event.dailyProgress, poster => poster.taskCompleted);
    }

    private void OpenBoard()
    {
        Start(save => save.Reach(3));
        Game.Tap("FishingButton");
        Game.Tap("NoticeBoardButton");
    }

    private void Reopen()
    {
        Game.Wait(1);
        Game.Back();
        Game.Tap("NoticeBoardButton");
    }
}
