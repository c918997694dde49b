/*
 * Follows the player between the bag, the map and the locations, and checks that panels, camera,
 * input and offers are in the right state after each move. It also covers finishing a location,
 * from the newspaper to the start of the next one. TravelTo goes through the map and Hub, and
 * WaitForArrivalAt holds a test back until the new level is loaded and unpaused.
 */
namespace Pellowick.Journeys;

public sealed class TravelJourney : Journey
{
    [Fact]
    public void TheBagShutsBeforeTheMapOpensAndInputComesBackAfterwards()
    {
        Start(save => save.Reach(3));
        Game.Tap("BagTab");
        Game.WaitFor("BagFishLog");
        Assert.False(Game.Sees("BagBugLog"));

        Game.Tap("BagTravel");
        // Right after the tap the bag is still closing, so the map must not be marked as open yet.
        Assert.False(Hub.mapToggle);
        Game.Tap("LevelMapBack");

        Game.Tap("UpgradesTab");
        Assert.True(Hub.upgradeToggle);
        // The map must hand the camera back at the size worked out for this scene.
        Assert.Equal(SceneController.Current.calculatedSize, Hub.mainCam.OrthographicSize);
    }

    [Fact]
    public void ABookPickedFromTheBagWaitsForAPromptThatCameBetween()
    {
        Start();
        Game.Tap("BagTab");
        Game.Wait(0.6f);
        Game.Tap("BagDiaryLog");
        // Going back straight after picking the book brings up a prompt. The diary must stay
        // closed until that is answered with Stay.
        Game.Back();
        Game.Wait(1);
        Assert.False(Game.Sees("CloseDiary"));

        Game.Tap("Stay");
        Game.WaitFor("CloseDiary");
        Assert.True(Hub.UIOpened);
    }

    [Fact]
    public void ATallLocationShowsItsStreetAndItsFirstStationAlsoAfterTheMap()
    {
        Start(save => save.Reach(6));
        Assert.True(Game.CanTap("Talker") && Game.CanTap("Station0"));

        // Opening and closing the map must not lose the framing, so the same two things are
        // checked again.
        Game.Tap("MapTab");
        Game.Tap("LevelMapBack");
        Game.Wait(2);
        Assert.True(Game.CanTap("Talker") && Game.CanTap("Station0"));
    }

    [Fact]
    public void AnOlderLocationHasNoOffersAndTheMapLeadsBackToWork()
    {
        Start(save => save.Reach(2));
        TravelTo(0);
        Assert.True(Hub.isAwayFromLevel);
        Assert.False(Game.Sees("Carrots") || Game.Sees("DoubleTime"));
        // Going back in an older location must not raise the prompt that offers Stay.
        Game.Back();
        Game.Wait(0.5f);
        Assert.False(Game.Sees("Stay"));

        Game.Tap("MapTab");
        Game.Tap("ReturnToLatest");
        WaitForArrivalAt(2);
        Assert.True(Game.Sees("Carrots") && Game.CanTap("DoubleTime"));
        // The scene that was left must be unloaded, not merely hidden.
        Assert.Null(SceneManager.Find("0-0"));
    }

    [Fact]
    public void FinishingALocationPaysOnceAndTheNextBeginsWithOneCarrot()
    {
        var first = LevelData.Load("0-0");
        Start(save =>
        {
            save.carrot = Carrot.Of(5000);
            // Every station gets its top tier, which finishes the location and brings the
            // newspaper with its good news.
            save.levelAttribute[0].stationUpgrade =
            [
                .. first.allAvailableProduction.Select(
                    (station, i) =>
                        new SaveManager.LocationAttribute.StationUpgrade(i, station.upgradeTierMax)
                ),
            ];
        });
        Game.WaitUntil(() => Game.Reads(first.goodNewsTitle));
        Game.Tap("CloseNewspaper");
        Game.WaitUntilGone("Newspaper/Paper");

        // Called twice as a double tap would. A second run that counted would double the gold or
        // add a third location to the save.
        Hub.StageGoToNextLevel();
        Hub.StageGoToNextLevel();
        Assert.Equal((first.goldCarrotReward, 0), (Save.goldCarrot, Save.carrot.Value));
        Assert.Equal(
            [(true, true), (false, false)],
            StoredSave!.levelAttribute.Select(place => (place.unlocked, place.cleared))
        );

        Game.WaitFor("LevelMapBack");
        Hub.ReturnToLatestLevel();
        WaitForArrivalAt(1);
        // Arriving is not yet beginning: the location stays locked until CompletedGoToNextLevel
        // opens it and the purse shows its one carrot.
        Assert.False(Level.beginLevel);

        Hub.CompletedGoToNextLevel();
        Assert.True(Level.beginLevel && Hub.eventReady && StoredSave.levelAttribute[1].unlocked);
        Assert.Equal("1", Game.TextOf("Carrots"));
    }

    private void TravelTo(int location)
    {
        Game.Tap("MapTab");
        Game.WaitFor("LevelMapBack");
        Hub.OnEnterCity(0, location);
        WaitForArrivalAt(location);
    }

    private void WaitForArrivalAt(int location)
    {
        Game.WaitUntil(() => LevelManager.instance?.currentLevel == location && !Hub.isPaused);
        Game.Wait(1.2f);
    }
}
