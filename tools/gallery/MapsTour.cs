/*
 * Follows the maps through separate games: finishing one location and moving to the next, the
 * world map from location 17, then one map per city.
 */
namespace Pellowick.Tools;

internal sealed class MapsTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.Finish(LocationPlan.Load("0-2")));
        Game.Tap("CloseNewspaper");
        Shot("completion", afterSeconds: 1);
        Game.Tap("CompleteLocation");
        Shot("next-location", afterSeconds: 4);
        Game.Tap("Btn 4");
        Shot("not-yet");
        Game.Tap("CloseMapPrompt");
        Game.Tap("Btn 3");
        Shot("reveal", afterSeconds: 3);
        Game.Tap("BeginLocation");

        Start(save => save.Reach(17));
        Game.Tap("MapTab");
        Game.Wait(1.5f);
        Game.Tap("WorldMapButton");
        Shot("world", afterSeconds: 1.5f);
        Game.Tap("City 0");
        Game.Wait(1.5f);
        Game.Tap("LevelMapBack");
        Game.Wait(1.5f);
        Hub.sceneRef.levelMaxedView.OnOpen();
        Shot("end-of-the-road");

        // Each city's map as it opens for a player there, at one of three places along its road.
        foreach (var city in Enumerable.Range(0, Hub.sceneRef.worldMapView.mainLocations.Count))
        {
            // The last term adds 0, 3 or 6 places to the city's first location: city 5 adds 5 % 3
            // * 3 = 6.
            Start(save => save.Reach(city * LocationData.LocationsPerCity + city % 3 * 3));
            Game.Tap("MapTab");
            Shot($"city-{city}", afterSeconds: 1.5f);
        }
    }
}
