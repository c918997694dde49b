/*
 * Plays through the city maps, the world map and the reveal of a new location, and checks that
 * what they show agrees with the save. Each test starts from a save made with Reach or Finish,
 * moves on by taps, and compares labels, markers and stored progress. Locations are numbered
 * across the whole game, so a place is its city times LocationsPerCity plus its position in that
 * city. MarkersOf and NamesHiddenOn turn a map into text that can be compared, and FinishCity
 * plays the end of a city for the test of the road.
 */
namespace Pellowick.Journeys;

public sealed class MapJourney : ProgressionJourney
{
    /// <summary>
    /// Looked up on each use, so after another start it does not hold on to the earlier game's
    /// view.
    /// </summary>
    private static WorldMapView Maps => Hub.sceneRef.worldMapView;

    [Fact]
    public void ClearingALocationPaysOnceAndLeadsOverTheMapToTheNextReveal()
    {
        var (finished, next) = (LocationPlan.Load("0-1"), LevelData.Load("0-2"));
        Start(save => save.Finish(finished));
        Game.Tap("CloseNewspaper");
        Game.WaitUntil(() => Game.Reads(next.locationName));
        Game.Tap("CompleteLocation");
        // The second tap must not pay again: the stored gold has to equal one reward, and the log
        // has to hold a single achievement.
        Game.TapOver("CompleteLocation");
        Assert.Equal(finished.LevelData.goldCarrotReward, StoredSave!.goldCarrot);
        Assert.Equal(0, Assert.Single(StoredSave.collectionLogData.achievements).id);

        Game.WaitFor("Btn 2/Hand");
        Game.Tap("Btn 2");
        Game.WaitUntil(() => Game.Reads(next.locationDescription));
        // Only active slots are compared, and in order, so a missing, extra or misplaced station
        // fails.
        Assert.Equal(
            next.allAvailableProduction.Select(station => station.productionSprite),
            Hub.sceneRef.levelRevealView.menuSpriteList.Where(slot => slot.Object.Active)
                .Select(slot => slot.Sprite)
        );
        Game.Tap("BeginLocation");
        Game.Tap("CloseDiaryPopUp");

        // Travelling must move the save to location 2 and leave the gold at the one reward.
        Assert.Equal(
            (2, finished.LevelData.goldCarrotReward),
            (StoredSave.currentLocation, StoredSave.goldCarrot)
        );
        Assert.Contains("LevelStart_W0_L#2", Services.LogOf("analytics").Recent);
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void TheMarkersFollowTheSaveAndALockedPlaceOnlyShowsAPreview()
    {
        Start(save => save.Reach(2));
        Game.Tap("MapTab");
        Game.WaitFor("Btn 2");
        // Location 2 is reached, so 0 and 1 are done, 2 is where the player stands, and the other
        // four of the seven are still closed.
        Assert.Equal("done done here - - - -", MarkersOf(Maps.mainLocations[0]));

        // A pan that begins on a place must not travel there.
        Game.Wait(1);
        Game.DragBy("Btn 1", new(0, -200));
        Game.Wait(1);
        Assert.Equal(2, Save.currentLocation);

        Game.Tap("Btn 3");
        Game.WaitUntil(() => Game.Reads(LevelData.Load("0-3").locationDescription));
        Game.Back();
        Game.WaitUntilGone("MapPrompt");
        // The first city is not finished here, so there is no way to the world map yet; the next
        // test reaches location 6 and finds the button.
        Assert.False(Game.Sees("WorldMapButton"));
        Game.Tap("LevelMapBack");
        Game.WaitUntilGone("Btn 2");
        Assert.Equal(2, Save.currentLocation);
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void TheWorldMapOpensAtTheEndOfTheFirstCityAndLeadsToTheSecond()
    {
        // A city has seven places, numbered from 0, so 6 is the last one of the first city.
        Start(save => save.Reach(6));
        Game.Tap("MapTab");
        Game.Wait(1);
        Game.Tap("WorldMapButton");
        Game.WaitFor("City 8");
        Game.Wait(1);

        // A city reads as complete once its last location has been reached.
        var cities = Maps.worldMap.mapButtonList;
        Assert.True(
            cities[0].completedObject.Active && cities[0].pelloObject.Active && cities[1].arrowObject.Active
        );
        // Only the next city opens: the arrow stands on index 1, and the one after it does not
        // take a tap.
        Assert.False(Game.CanTap("City 2") || Game.Sees("WorldMapButton"));
        Game.Tap("City 1");
        Game.WaitUntil(() => Maps.mainLocations[1].Object.IsShown);
        Assert.Equal("- - - - - - -", MarkersOf(Maps.mainLocations[1]));
        Game.Tap("LevelMapBack");
        Game.WaitUntil(() => !Hub.UIOpened);
        // Looking at the second city's map must not travel there.
        Assert.Equal(6, Save.currentLocation);
    }

    [Fact]
    public void TheRoadRunsFromCityToCityAndEndsAfterTheLastThatIsAvailable()
    {
        Launch();
        var table = ContentJson.Table<LocationData>();
        // The index of the last available city. Last throws if the table has none, so the test
        // needs at least one.
        var lastCity = Enumerable.Range(0, table.data.Count).Last(table.IsAvailable);

        // With a single city there is no road to follow, and only the ending below is played.
        if (lastCity > 0)
        {
            FinishCity(table, lastCity - 1);
            Game.Tap($"Signpost {lastCity}");
            // The first place of a city is its index times the places per city: with seven places,
            // city 1 begins at Btn 7.
            Game.Tap($"Btn {lastCity * LocationData.LocationsPerCity}");
            Game.Tap("BeginLocation");
            Assert.Equal(lastCity, StoredSave!.currentCity);
        }

        var reward = FinishCity(table, lastCity);
        Game.Tap("DismissMaxed");
        // The save holds one entry for each location up to the end of the last city: for lastCity
        // 1 and seven places, 14.
        Assert.Equal((lastCity + 1) * LocationData.LocationsPerCity, StoredSave!.levelAttribute.Count);
        Assert.Contains(
            StoredSave.collectionLogData.achievements.Select(record =>
                Hub.gameData.achievementData.data[record.id]
            ),
            badge =>
                badge.achievementType == AchievementData.Data.AchievementType.AreaCompleted
                && badge.cities == lastCity
        );

        // The closing notice comes up again after a restart, but the reward must not be paid a
        // second time.
        Restart();
        Game.Tap("DismissMaxed");
        Assert.Equal(reward, Save.goldCarrot);
        Assert.False(Hub.UIOpened);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_city_map_opens_with_no_name_under_its_header(int city)
    {
        // Hidden names are gathered from all the openings and asserted once at the end, so a
        // failure lists every one of them.
        List<string> hidden = [];
        foreach (var location in Enumerable.Range(0, LocationData.LocationsPerCity))
        {
            Start(save => save.Reach(city * LocationData.LocationsPerCity + location));
            Game.Tap("MapTab");
            Game.WaitFor("LevelMapBack");
            Game.Wait(1);
            hidden.AddRange(NamesHiddenOn(city, $"opened at {location}"));
        }

        // Back at the city's first location, with its last one reached, the header has a button more.
        Start(save =>
        {
            save.Reach((city + 1) * LocationData.LocationsPerCity - 1);
            // Set after Reach, so that the player stands at the first place while the last stays
            // reached: for city 1, standing at 7 with 13 reached.
            save.currentLocation = city * LocationData.LocationsPerCity;
        });
        Game.Tap("MapTab");
        Game.WaitFor("ReturnToLatest");
        Game.Wait(1);
        hidden.AddRange(NamesHiddenOn(city, "opened at 0 with the last reached"));

        // However far the player scrolls, the names at either end come out from under the bars.
        foreach (var (notches, end) in new[] { (40, "top"), (-40, "bottom") })
        {
            // The pointer is put over the middle of the screen first, so that the wheel turns over
            // the map.
            Game.MoveTo(Screen.Center);
            Game.Wheel(notches);
            Game.Wait(1);
            hidden.AddRange(NamesHiddenOn(city, $"scrolled to the {end}"));
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>The words on a map that its header, with its buttons, draws over.</summary>
    private List<string> NamesHiddenOn(int city, string when)
    {
        var (map, header) = (Maps.mainLocations[city], Hub.sceneRef.UIMapView.Object);
        // A name that nothing covers yields null, which does not equal true, so it drops out. One
        // covered by something outside the header drops out too.
        return
        [
            .. Sight
                .Labels()
                .Where(label => label.Object.IsWithin(map.Object))
                .Select(label => (label.Text, Cover: Game.CoverOver(PlateOf(label))))
                .Where(name => name.Cover?.IsWithin(header) == true)
                .Select(name => $"{when}: \"{name.Text}\" under {name.Cover!.Path}"),
        ];
    }

    /// <summary>The plate that carries the words, or the words themselves where nothing does.</summary>
    private static SceneObject PlateOf(Label name) =>
        name.Object.Parent is { } plate && plate.Get<Graphic>() is not null ? plate : name.Object;

    /// <summary>
    /// Gives one word for each place, in button order. A mix of flags that fits no known state is
    /// written out as it is, so a failed comparison shows which objects were active.
    /// </summary>
    private static string MarkersOf(LevelMapView map) =>
        string.Join(
            ' ',
            map.mapButtonList.Select(place =>
                (
                    place.mapLevelTitleObject.Active,
                    place.completedObject.Active,
                    place.arrowObject.Active,
                    place.pelloObject.Active
                ) switch
                {
                    (true, true, false, false) => "done",
                    (true, false, true, true) => "here",
                    (false, false, false, false) => "-",
                    var other => other.ToString(),
                }
            )
        );

    /// <summary>
    /// Starts a game with the city's last location finished, completes it, and returns the gold it
    /// pays. What follows, a signpost or the closing notice, is left on screen for the caller.
    /// </summary>
    private int FinishCity(LocationData table, int city)
    {
        var last = LocationPlan.Load(table.data[city].sceneReference[^1]);
        Start(save => save.Finish(last));
        Game.Tap("CloseNewspaper");
        Game.Tap("CompleteLocation");
        return last.LevelData.goldCarrotReward;
    }
}
