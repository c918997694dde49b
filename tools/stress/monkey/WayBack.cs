/*
 * Loops until the restaurant is open with nothing in the way and a tapped station reacts. Each
 * pass tests for that first, then makes one attempt to leave, picked by the move number, and lets
 * half a second of game time go by. The newcomer, exits known by name and the hand's own moves
 * take turns, so a place that defeats one may yield to another.
 */
namespace Pellowick.Tools;

/// <summary>Proves, by taps and Escape alone, that the player can get from wherever they are to a restaurant that answers.</summary>
public sealed class WayBack(Driver game, Fidget hand)
{
    private const int MostMoves = 400;

    private static readonly string[] Exits =
    [
        "Close",
        "Back",
        "Cancel",
        "Stay",
        "Finish",
        "Take",
        "Collect",
        "Claim",
        "Begin",
        "Highlight",
        "Answer",
        "RestaurantTab",
        "Minimize",
    ];

    private readonly Newcomer follower = new(game);

    private static bool IsInRestaurant =>
        GameManager.instance
            is {
                UIOpened: false,
                isPaused: false,
                mapToggle: false,
                sceneRef: { dialogueController.dialogueStarted: false, bugMode.isBugCatching: false }
            }
        && LevelManager.instance is { beginLevel: true }
        && !TutorialMasking.BlocksInput;

    /// <summary>
    /// MonkeyTrial weighs such things at 0.01 in ordinary play and at 0 in the hand it passes to
    /// this class.
    /// </summary>
    public static bool Quits(SceneObject thing) => thing.Name is "Leave" or "CloseGame";

    /// <exception cref="DriverException">There is no way back.</exception>
    public void Prove()
    {
        for (var move = 0; !(IsInRestaurant && AStationAnswers()); move++)
        {
            // A check rather than a wait: with zero seconds to spare, moves 0 to 399 go ahead and
            // move 400 fails.
            game.WaitUntil(() => move < MostMoves, seconds: 0, "a way back to the restaurant");
            TryToLeave(move);
            game.Wait(0.5f);
        }
    }

    private static bool IsExit(SceneObject thing) =>
        Array.Exists(Exits, word => thing.Name.Contains(word, StringComparison.Ordinal));

    private void TryToLeave(int move)
    {
        // Of every eight moves in a running game, 0 and 4 go to the newcomer, and 1 and 5 to
        // Escape if a panel is open. The others tap an exit, or act at random if none was tapped;
        // move 7 acts at random even after a tapped exit.
        if (GameManager.instance is null)
            hand.TryTap(IsExit);
        else if (move % 4 == 0)
            follower.Act();
        else if (move % 4 == 1 && GameManager.Current.UIOpened)
            hand.Escape();
        else if (!hand.TryTap(IsExit) || move % 8 == 7)
            hand.Act();
    }

    /// <summary>A tap on a station opens or closes its panel, with the bars alive and time running.</summary>
    private bool AStationAnswers()
    {
        var views = GameManager.Current.sceneRef;
        if (
            Time.Scale == 0
            || !views.UIBottomView.Object.IsShown
            || !views.popUpCanvas.TakesInput
            || !game.CanTap("MenuButton")
        )
            return false;
        if (
            LevelManager.Current.production.FirstOrDefault(station => game.CanTap(station)) is not { } station
        )
            return false;
        var wasOpen = station._isActive;
        // The result can be ignored: a tap that does not land leaves the station as it was, which
        // counts as no answer.
        hand.TryTap(thing => thing == station.Object);
        return station._isActive != wasOpen;
    }
}
