/*
 * Plays the later chapters from prepared saves and checks what is stored, what opens and what has
 * to wait. The callback given to Start edits the save before play begins, and a Newcomer then taps
 * on until a condition holds. Save is read for the state of the running game and StoredSave for
 * what has been written. The first test also collects stored saves along the way and starts the
 * game again from each different one.
 */
namespace Pellowick.Journeys;

/// <summary>The chapters that introduce what lies beyond the restaurant, and what can go wrong in them.</summary>
public sealed class ChaptersJourney : Journey
{
    private const int Teapot = ShopSceneManager.TutorialFurniture;

    private static DialogueController Dialogue => Hub.sceneRef.dialogueController;

    [Theory]
    [InlineData(1, "homeTut brewingTut servingTeaTut")]
    [InlineData(1, "shopTut decoTut")]
    [InlineData(2, "adsCampaignTut")]
    [InlineData(3, "managerTut")]
    [InlineData(3, "fishingTut")]
    [InlineData(4, "bugTut")]
    public void QuittingBeforeAnyTapOfAChapterLeavesAGameThatFinishesIt(int location, string flags)
    {
        // The flags are field names of TutorialData, found by reflection. A name that matches no
        // field gives null here, and fails when the flag is first set.
        var fields = flags
            .Split(' ')
            .Select(name => typeof(SaveManager.TutorialData).GetField(name)!)
            .ToList();
        Start(save =>
        {
            save.Reach(location);
            save.levelAttribute[location].stationUpgrade.Add(new(0, 15));
            fields.ForEach(flag => flag.SetValue(save.tutorialData, false));
        });
        var saves = new Dictionary<string, string>();
        var player = new Newcomer(Game);
        // The key is the target, the number of flags set and the sizes of two lists, and a later
        // save replaces an earlier one with the same key. Ten taps on one target with nothing else
        // changed therefore leave one save to replay, the last.
        player.Tapping += target =>
            saves[$"{target} {fields.Count(IsSet)} {Save.ingredientSaves.Count} {Save.shopSaves.Count}"] =
                SaveJson.Write(StoredSave!);
        player.PlayUntil(() => fields.TrueForAll(IsSet) && IsFree);

        foreach (var save in saves.Values.Distinct())
        {
            // The save has to be in the options before Start, as the new game reads it from its
            // preferences.
            Options = Options with
            {
                Preferences = stored => stored.SetString(SaveManager.PreferenceKey, save),
            };
            Start();
            player = new(Game);
            player.PlayUntil(() => IsSet(fields[0]) && IsFree);
            // With the first flag set but others open, as homeTut without brewingTut, the player
            // has to return to the room for the remaining lessons to go on.
            if (!fields.TrueForAll(IsSet))
                GoBackToTheTeaRoom();
            player.PlayUntil(() => fields.TrueForAll(IsSet) && IsFree);
            Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("nothing to point at"));
        }

        static bool IsSet(System.Reflection.FieldInfo flag) => flag.GetValue(Save.tutorialData) is true;
    }

    [Fact]
    public void TheFirstVisitIsSavedWithItsIngredientsAndAHalfFilledPotGetsAHint()
    {
        StartWithoutAHome();
        var player = new Newcomer(Game);
        player.PlayUntil(() => Game.Sees("Highlight"));
        Game.Tap("Highlight");
        Game.WaitUntil(() => StoredSave!.tutorialData.homeTut);
        // The wait above ends as soon as homeTut is stored, so the ingredients must be in that
        // same save. If they were written later, quitting in between would lose them.
        Assert.Equal(
            [(5, 1), (14, 1)],
            StoredSave!.ingredientSaves.Select(held => (held.IngredientNum, held.qty))
        );

        player.PlayUntil(() => Game.Sees("Pantry"));
        // One ingredient does not fill the pot, so Brew brings the hint, and afterwards the
        // chapter is still open.
        Game.Carry("Pantry/Cell0", "PotOpening");
        Game.Tap("Brew");
        Assert.Equal((int)TutorialDialogue.BrewingHint, Dialogue.selectedDialogueID);
        player.PlayUntil(() => !Dialogue.dialogueStarted);
        Assert.True(Hub.UIOpened && !Save.tutorialData.brewingTut);
    }

    [Fact]
    public void TheRoomTakesNoTapsBetweenTwoSteps()
    {
        StartWithoutAHome();
        var player = new Newcomer(Game);
        player.PlayUntil(() => Dialogue.selectedDialogueID == (int)TutorialDialogue.Serving);
        player.PlayUntil(() => !Hub.UIOpened);
        // These taps fall between two steps and must do nothing, so that the highlight still leads
        // to the inventory afterwards.
        for (var tap = 0; tap < 15; tap++)
            Game.TapOver("Teapot");

        Game.Tap("Highlight");
        Game.WaitFor("Inventory");
    }

    [Fact]
    public void APopUpThatArrivesDuringAChapterWaitsForItsEnd()
    {
        StartWithoutAHome();
        Game.WaitUntil(() => Dialogue.dialogueStarted);
        // The pop-up is asked for while a dialogue is running. It may not be closed before
        // brewingTut is set, but must turn up within a minute after it.
        Hub.GetDiaryPopUp(2);
        var (player, taps) = (new Newcomer(Game), new List<string>());
        player.Tapping += taps.Add;

        player.PlayUntil(() => Save.tutorialData.brewingTut, seconds: 60);
        Assert.DoesNotContain("CloseDiaryPopUp", taps);
        player.PlayUntil(() => taps.Contains("CloseDiaryPopUp"), seconds: 60);
    }

    [Fact]
    public void TheShopChapterSellsItsPieceEvenToAPlayerWhoBoughtItWithTheLastGold()
    {
        Start(save =>
        {
            save.Reach(1);
            (save.goldCarrot, save.tutorialData.shopTut, save.tutorialData.decoTut) = (5, false, false);
        });
        Game.Tap("MapTab");
        Game.Travel("MapMarket");
        Game.Tap("ChooseOffer0");
        Game.Tap("BuyOffer");
        Game.Travel("RestaurantTab");

        new Newcomer(Game).PlayUntil(() => Save.tutorialData.shopTut && IsFree, seconds: 60);
        // The quantity of 2 is the piece bought before the lesson and the one from the lesson
        // itself. The purchase took all 5 gold, so the second cannot have been paid for from the
        // balance.
        Assert.Equal([(Teapot, 2)], StoredSave!.furniture.Select(held => (held.itemNum, held.itemQty)));
        Assert.True(StoredSave is { goldCarrot: 0, currentLocation: 1, tutorialData.decoTut: true });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ASavePastTheShopChaptersLocationHasTheWholeMarket(int location, bool open)
    {
        Start(save =>
        {
            save.Reach(location);
            save.tutorialData.shopTut = save.tutorialData.decoTut = false;
        });
        // Both flags were cleared in the save, so a true decoTut at location 2 was set by the
        // start of the game. At location 1 it stays false, as the chapter is still to be played.
        Assert.Equal(open, Save.tutorialData.decoTut);
    }

    /// <summary>The welcome is not repeated, but the lessons are still there for whoever comes back.</summary>
    private void GoBackToTheTeaRoom()
    {
        Game.Travel("HomeTab");
        // Food already in the save is reached through the trolley; without it the lesson goes on
        // at the teapot.
        Game.Tap(Save.foodSaves.Count > 0 ? "TeaTrolley" : "Teapot");
    }
}
