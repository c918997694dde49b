/*
 * Follows the diary and the badge book from the event that earns an entry to the reward or
 * description shown for it. The tests reach both books through the bag, using the inherited
 * OpenFromBag. AssertTheWorldTakesTaps then checks that no closed layer still catches the taps
 * meant for the scene.
 */
namespace Pellowick.Journeys;

public sealed class BooksJourney : ProgressionJourney
{
    private static DiaryView Diary => Hub.sceneRef.diaryLogView;

    [Fact]
    public void TicklingPelloWritesAPageThatPaysOnce()
    {
        Start();
        var pello = SceneManager.AllObjects().First(member => member.Tag == "Pello");
        // The loop counts the hits that Pello has noticed, not the taps, since a tap may go
        // unheeded. The page must be missing before every tap up to the fifth hit, and the time
        // limit ends a loop that gets nowhere.
        while (SceneController.Current.PelloHit < 5)
        {
            Assert.Null(SaveManager.GetDiary(2));
            // The point is worked out anew each round, so it stays right if Pello or the camera
            // moves.
            Game.Tap(Hub.mainCam.WorldToScreen(pello.Require<BoxCollider>().Bounds.Center));
            Game.Wait(0.6f);
            Assert.True(Time.Now < 60, "Pello does not notice the taps");
        }
        Game.Back();
        AssertTheWorldTakesTaps();
        Assert.True(Game.Sees("BagTab/Badge"));

        OpenFromBag("BagDiaryLog");
        Assert.True(Game.Reads("10 . 6 . 2026"));
        Game.Tap("Entry2/Reward");
        Assert.Equal(50, StoredSave!.goldCarrot);
        Assert.True(StoredSave.collectionLogData.diaries.Single(page => page.id == 2).rewardCollected);
        Assert.False(Game.Sees("Entry2/Reward") || Game.Sees("BagTab/Badge"));
        Game.Tap("CloseDiary");
        Game.Wait(1);
        Assert.False(Hub.UIOpened);
    }

    [Fact]
    public void APageEarnedBehindAnotherPopUpOutlastsAClose()
    {
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-3"), 0.2f);
            // The diary is emptied so that the pages found at the end were all earned after this
            // point.
            save.collectionLogData.diaries.Clear();
        });
        Restart(TimeSpan.FromDays(3));
        Game.WaitFor("CloseCalendar");
        Assert.Null(SaveManager.GetDiary(5));

        // The calendar is still open and page 5 not yet written when the game restarts, so this
        // start has to bring the page after all.
        Restart();
        string[] ways = ["CloseCalendar", "CloseDiaryPopUp", "ClaimPlain", "AcceptReview"];
        // Each round taps whichever pop-up is ready, in any order, and the loop ends when none
        // comes within three seconds.
        for (var shown = 0; Game.TryWaitUntil(() => ways.Any(way => Game.CanTap(way)), seconds: 3); shown++)
        {
            Game.Wait(1.3f);
            Game.Tap(ways.First(way => Game.CanTap(way)));
            Assert.True(shown < 10, "The pop-ups do not end");
        }
        Assert.False(Hub.UIOpened);
        Assert.Equal([4, 5, 11], StoredSave!.collectionLogData.diaries.Select(page => page.id).Order());
        Assert.Null(StoredSave.diaryPagesToShow);
    }

    [Fact]
    public void TheDotsJumpToUnclaimedPagesAndGoNowhereWhenThereAreNone()
    {
        // The expected pages fit four entries to a page: 13 = 3 * 4 + 1 is entry 1 on page 4, and
        // id 1 is entry 1 on page 1.
        Start(save => save.collectionLogData.diaries.AddRange([new(1), new(13)]));
        OpenFromBag("BagDiaryLog");
        Game.Tap("NextReward");
        Assert.Equal(4, Diary.currentPage);
        Game.Tap("Entry1/Reward");
        Game.Tap("PreviousReward");
        Assert.Equal(1, Diary.currentPage);
        Assert.False(Game.Sees("NextReward") || Game.Sees("PreviousPage"));

        // Page 13 is already claimed and page 1 is in view, so there is nothing to jump to. The
        // call must not move the book, and NextPage then leads to 2.
        Diary.NextNotifPage();
        Game.Tap("NextPage");
        Assert.Equal(2, Diary.currentPage);
    }

    [Fact]
    public void TheBookHoldsEachBadgeOnceHoweverOftenItIsOpened()
    {
        Start();
        // Badge 1 is earned twice but may appear once. The four different badges fill two shelves
        // of three, with badge 8 alone on the second.
        foreach (var id in new[] { 0, 1, 2, 8, 1 })
            Hub.GetAchievementPopUp(id);
        foreach (var id in new[] { 0, 1, 2, 8 })
            Game.WaitUntil(() => Game.Reads(Hub.gameData.achievementData.data[id].title));
        Game.WaitUntilGone("AchievementBanner");

        for (var opening = 0; opening < 2; opening++)
        {
            OpenFromBag("BagAchievementLog");
            Assert.Equal(2, Hub.sceneRef.achievementView.content.Children.Count);
            Assert.False(Game.Sees("Shelf1/Badge1"));
            Game.Tap("Shelf1/Badge0");
            Game.WaitUntil(() => Game.Reads(Hub.gameData.achievementData.data[8].description));
            // The badge is closed by its button the first time and by Back the second, and the
            // book must be left usable both ways.
            if (opening == 0)
                Game.Tap("CloseBadge");
            else
                Game.Back();
            Game.Tap("CloseAchievements");
        }
        AssertTheWorldTakesTaps();
    }
}
