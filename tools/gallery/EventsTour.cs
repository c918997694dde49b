/*
 * Runs two locations in turn: 0-5 for the theft, and 0-1 for the visitor and the way by the map to
 * the fair.
 */
namespace Pellowick.Tools;

/// <summary>The rascals at work, a visitor, and the way to the fair.</summary>
internal sealed class EventsTour : Tour
{
    protected override void Walk()
    {
        StartAt("0-5", share: 0.5f);
        Shot("rascals", afterSeconds: 1);
        Game.WaitFor("Spill2", seconds: 60);
        Game.Drag(new Vector2(300, 1000), new Vector2(300, 500));
        // The tip is left by code, and the first drone's animator is then polled, so that the
        // picture follows the start of the Steal state however long that takes.
        Level.tableList[1].LeaveTip(Carrot.Of(500));
        Game.WaitUntil(() => SceneManager.All<DroneMovement>().First().droneAnimator.CurrentState == "Steal");
        Shot("theft", afterSeconds: 1);
        Game.Tap("Ratty");
        Shot("ratty", afterSeconds: 3);

        StartAt("0-1", share: 0.5f);
        Shot("visitor", afterSeconds: 4);
        Game.Tap("MapTab");
        Shot("map", afterSeconds: 2);
        Game.Tap("FairButton");
        Shot("poster");
        Game.Tap("EnterFair");
        Shot("fair", afterSeconds: 12);
    }
}
