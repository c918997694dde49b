/*
 * Opens the fish and toy books on saves with chosen entries, and checks that the detail pop-up
 * tells all about what is owned and shows placeholders for the rest. One pop-up serves entry after
 * entry, so nothing of the last one may linger.
 */
namespace Pellowick.Journeys;

public sealed class CatalogueJourney : Journey
{
    [Fact]
    public void The_fish_book_shows_the_hours_of_what_was_caught_and_keeps_the_rest_secret()
    {
        const int Catfish = 5,
            ClockworkCarp = 9;
        Start(save =>
        {
            save.Reach(3);
            save.fishCaught = [new(Catfish), new(ClockworkCarp)];
        });
        var detail = Hub.sceneRef.fishDisplayPopUp;
        Game.OpenBook("BagFishLog");

        Game.Tap($"FishBook/Entry{Catfish}");
        // Each pair is a bar's X and width, cut to whole numbers by the cast; the order of the
        // bars counts too.
        Assert.Equal(
            [(10, 90), (280, 90)],
            detail.clockBars.Select(bar => ((int)bar.LocalPosition.X, (int)bar.Size.X))
        );
        Assert.True(detail.parts.commonWord.IsShown);
        Game.Back();

        Game.Tap("FishBook/Entry0");
        // The two bars of the catfish shown before must be gone as well.
        Assert.Equal(("???", 0), (detail.parts.nameTMP.Text, detail.clockBars.Count));
        Game.Tap("CloseFishDetail");

        Game.Tap("FishBook/NextPage");
        Game.Tap($"FishBook/Entry{ClockworkCarp}");
        Assert.True(detail.parts.rareWord.IsShown);
        Game.Tap("CloseFishDetail");
        Game.Wait(1);
        Game.Back();
        Game.WaitUntilGone("FishBook");
        Assert.False(Hub.UIOpened);
    }

    [Fact]
    public void The_toy_book_opens_at_the_current_city_and_names_only_the_toys_that_are_owned()
    {
        // Location 7 lies in city index 1, the same index as the toy save and toy data used here,
        // so the book must open there without paging.
        Start(save => save.Reach(7));
        SaveManager.GetGachaponSave(1).toyCollected.Add(new(2));
        var detail = Hub.sceneRef.logPopUp;
        Game.OpenBook("BagGachaponLog");

        Game.Tap("ToyBook/Entry2");
        Assert.Equal(Hub.gameData.toyGachaponData.data[1].characters[2]._name.EN, detail.nameTMP.Text);
        Game.Tap("CloseToyDetail");
        Game.Tap("ToyBook/Entry1");
        Assert.Equal(
            ("???", "- - -", false),
            (detail.nameTMP.Text, detail.descriptionTMP.Text, detail.glowImage.Object.IsShown)
        );
    }
}
