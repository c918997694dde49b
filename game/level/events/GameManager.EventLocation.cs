namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>Moves from the map to an event location. The save goes on naming the location that was left.</summary>
    public void EnterEventLocation(string sceneName) =>
        StartRoutine(WorldMapTransition(sceneName, () => SetOff(toNewest: true), ArriveFromMap));
}
