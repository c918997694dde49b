/*
 * Plays from the first launch to the second city and checks that each lesson opens once, in order
 * and at its location. A Newcomer does most of the tapping, and the test takes over for fishing,
 * the bug, the books and the posters. Note hears of the player's taps and adds to lessons, which
 * is compared as one string at the end, along with the stored tutorial flags.
 */
namespace Pellowick.Journeys;

/// <summary>The whole first city from an empty data folder, by taps alone.</summary>
public sealed class FirstCityJourney : Journey
{
    private readonly List<string> lessons = [];

    [Fact]
    public void ANewPlayerMeetsEveryChapterOnceOnTheWayToTheSecondCity()
    {
        Launch();
        Game.WaitForMainScene();
        var player = new Newcomer(Game) { BuysUpgrades = true };
        player.Tapping += Note;

        // The player stops once the fishing game has started, since the next line plays that game
        // itself.
        player.PlayUntil(() => Hub.sceneRef.fishMiniGame.gameStart, seconds: 3600);
        Game.FishUntilTheBag(3);
        player.PlayUntil(() => Save.tutorialData.bugTut, seconds: 3600);
        Game.CatchBug(BugSpot.TutorialBug);
        player.PlayUntil(() => !Hub.UIOpened);
        FindTheCatchesInTheirBooks();
        EarnAPoster();
        player.PlayUntil(() => Save.currentCity == 1 && Save.levelAttribute[^1].unlocked, seconds: 9000);

        Assert.Equal(
            "0 Opening, 0 CoreUpgrade, 0 Collection, 0 Diary, 1 Home, 1 Ingredients, 1 Serving, 1 Shop, "
                + "2 BoostCards, 2 BoostDeck, 3 ShowFishing, 3 Managers, 4 ShowBugs",
            string.Join(", ", lessons)
        );
        Assert.All(
            typeof(SaveManager.TutorialData).GetFields(),
            flag => Assert.True(flag.GetValue(StoredSave!.tutorialData) is true, flag.Name)
        );
    }

    /// <summary>Keeps the location and the name of each lesson as it opens, which must be with no highlight about.</summary>
    private void Note(string tapped)
    {
        // A tap on "Dialogue" counts when it is at its first line, comes from the tutorial's own
        // character and has a defined entry, so talk with others is left out. At location 1 with
        // the entry Home it adds "1 Home". Fishing and bugs are known by the name of what is
        // tapped.
        var dialogue = Hub.sceneRef.dialogueController;
        var entry = (TutorialDialogue)dialogue.selectedDialogueID;
        if (tapped is "ShowFishing" or "ShowBugs")
            lessons.Add($"{Save.currentLocation} {tapped}");
        else if (
            tapped == "Dialogue"
            && dialogue.currentDialogueID == 1
            && dialogue.selectedCharacter?.Object == TutorialManager.Current.Object
            && Enum.IsDefined(entry)
        )
            lessons.Add($"{Save.currentLocation} {entry}");
        else
            return;
        // Other taps have returned by now, so the last lesson in the list is the one just added.
        Assert.False(Game.Sees("Highlight"), lessons[^1]);
    }

    private void FindTheCatchesInTheirBooks()
    {
        Game.OpenBook("BagFishLog");
        Game.WaitFor("FishBook");
        // The test does not fix which fish are caught, so the name is looked up from the save. The
        // bug is a set one, and its name can be written out.
        Assert.True(Game.Reads(Hub.gameData.fishData.dataList[Save.fishCaught[0].itemNum].fishName));
        Game.Tap("CloseFishBook");
        Game.OpenBook("BagBugLog");
        Game.WaitFor("BugBook");
        Assert.True(Game.Reads("Ladybird"));
        Game.Tap("CloseBugBook");
    }

    private void EarnAPoster()
    {
        Game.Tap("FishingButton");
        Game.Tap("NoticeBoardButton");
        Game.Tap("CloseNoticeBoard");
        // The list is fetched once, so the loop relies on the game marking finished tasks in this
        // same list.
        var posters = SaveManager.GetEventSave(SaveManager.FishEventName)!.dailyProgress;
        while (!posters.Exists(poster => poster.taskCompleted))
        {
            Game.Tap("Cloverdell-FishBtnObj");
            Game.FishUntilTheBag(10);
            Game.Tap("CollectFish");
        }

        Game.Tap("NoticeBoardButton");
        // The gold and the aim are taken before the first tap, and the same aim serves for both
        // taps. The second must pay nothing: with 20 gold and a reward of 5, the store must hold
        // 25 and not 30.
        var (gold, collect) = (
            Save.goldCarrot,
            Game.Aim($"Poster{posters.FindIndex(poster => poster.taskCompleted)}/Collect")
        );
        Game.Tap(collect);
        var paid = Save.goldCarrot - gold;
        Game.Wait(1.5f);
        Game.Tap(collect);
        Assert.True(paid > 0);
        Assert.Equal(gold + paid, StoredSave!.goldCarrot);
        Game.Tap("CloseNoticeBoard");
    }
}
