namespace Pellowick.Tools;

/// <summary>The moves that a player makes on a city's map.</summary>
public static class MapVisit
{
    private const int MostNotches = 40;

    /// <summary>Opens the map and taps a place on it, first turning the wheel towards the place until it is in reach.</summary>
    public static void TapOnMap(this Driver game, string place)
    {
        game.Tap("MapTab");
        game.WaitFor("LevelMapBack");
        // The page turns away from the map, which settles beneath it.
        game.Wait(1);
        for (var notches = 0; game.TryAim(place, seconds: 0.5f) is null; notches++)
        {
            if (notches == MostNotches)
                throw new DriverException($"\"{place}\" stays out of reach however far the map is scrolled.");
            var above = Sight.BoxOf(game.Find(place)).Center.Y > Screen.Center.Y;
            game.MoveTo(Screen.Center);
            game.Wheel(above ? 1 : -1);
        }
        game.Tap(place);
    }
}
