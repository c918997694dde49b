namespace Pellowick.Tools;

/// <summary>The moves that a player makes in the home area.</summary>
public static class HomeVisit
{
    /// <summary>Taps a tab that leads to another scene, and waits until that can be played.</summary>
    public static void Travel(this Driver game, string tab)
    {
        var left = SceneController.instance;
        game.Tap(tab);
        game.WaitUntil(() => SceneController.instance is { } scene && scene != left);
        game.WaitUntil(() => !GameManager.Current.sceneRef.maskTransition.maskCG.Object.IsShown);
    }

    /// <summary>Holds something until it comes loose.</summary>
    public static void PickUp(this Driver game, Target item) => game.PickUp(game.Aim(item));

    public static void PickUp(this Driver game, Vector2 grip)
    {
        game.Press(grip);
        game.Wait(0.6f);
    }

    public static void Carry(this Driver game, Target item, Target to)
    {
        game.PickUp(item);
        game.Release(game.PointOf(to));
    }

    /// <summary>Seats a waiting guest in the tea room.</summary>
    public static void Seat(this SaveManager.Data save, int zone, int guest)
    {
        save.guestVisitOA = save.lastOnlineOA;
        save.guestSaves.Add(
            new()
            {
                spawnZoneNum = zone,
                guestNum = guest,
                foodGivenNum = -1,
            }
        );
    }
}
