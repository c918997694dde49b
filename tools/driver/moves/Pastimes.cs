namespace Pellowick.Tools;

/// <summary>Fishing and bug catching, played by the pointer.</summary>
public static class Pastimes
{
    private static GameManager.SceneReference Views => GameManager.Current.sceneRef;

    /// <summary>Opens the fishing map from a restaurant and starts a run in a city's water.</summary>
    public static void GoFishing(this Driver game, Cities city = Cities.Cloverdell)
    {
        game.Tap("FishingButton");
        game.Tap($"{city}-FishBtnObj");
    }

    /// <summary>Begins the location that has been revealed, and closes diary pages until the button can be tapped.</summary>
    public static void BeginLocationUpTo(this Driver game, string button)
    {
        game.Tap("BeginLocation");
        while (game.TryAim(button, seconds: 2) is null)
            game.Tap("CloseDiaryPopUp");
    }

    /// <summary>Taps through what Tibbs says before the first run, which then starts.</summary>
    public static void HearFishingLesson(this Driver game)
    {
        game.WaitUntil(() => Views.dialogueController.dialogueStarted);
        while (Views.dialogueController.dialogueStarted)
        {
            game.Wait(0.6f);
            game.Tap(Screen.Center);
        }
    }

    /// <summary>Waits for a bite, and lets go inside the zone or, to snap the line, well outside it.</summary>
    public static void Strike(this Driver game, bool hit = true)
    {
        var run = Views.fishMiniGame;
        game.WaitUntil(() => run is { fighting: true, failedToCatch: false });
        game.Press(Screen.Center);
        game.WaitUntil(() => hit ? FromZone() < 10 : FromZone() > run.width + 40);
        game.Release(Screen.Center);

        float FromZone() => Math.Abs(run.indicatorValue - (run.minRange + run.maxRange) / 2);
    }

    /// <summary>Lands that many fish, then lets the time run out.</summary>
    public static void FishUntilTheBag(this Driver game, int fish)
    {
        for (var i = 0; i < fish; i++)
            game.Strike();
        game.WaitFor("FishBag", seconds: 30);
        // Its buttons ignore the taps that were still meant for the fish.
        game.Wait(1);
    }

    /// <summary>In the photo mode, holds the glass over a bug on screen until its pop-up has opened.</summary>
    public static void CatchBug(this Driver game, int bug)
    {
        game.Hold(game.Find($"Bug{bug}").ScreenPosition, seconds: 3.7f);
        game.WaitFor("TakeBugReward");
    }
}
