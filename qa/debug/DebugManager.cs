/*
 * Holds what the other parts of this class lean on, and the actions on the save, the tutorials,
 * the timers and the tea room. Most actions write into the live save data and then call a save.
 * Those that show only after a restart end in SaveForRestart, which saves and tells the tester but
 * does not restart; the panel does that for buttons marked so.
 */
namespace Pellowick.Qa;

/// <summary>What the debug panel can do. An action whose data is absent says so and changes nothing.</summary>
public static partial class DebugManager
{
    private const string RestartHint = "Restart the game to see changes";

    /// <summary>
    /// Looked up anew at each use, as are the two below, so no action holds on to data that a load
    /// has replaced.
    /// </summary>
    private static SaveManager.Data data => SaveManager.data;

    private static GameManager Hub => GameManager.Current;

    private static GameManager.GameData Tables => Hub.gameData;

    public static void SaveGame()
    {
        Log.Info("Save Game From DebugManager");
        SaveManager.SaveGame(true);
    }

    public static void LoadGame()
    {
        Log.Info("Load Game");
        SaveManager.LoadGame();
    }

    /// <summary>Wipes every preference, and all that could write one back before the restart.</summary>
    public static void ResetGame()
    {
        Log.Info("Reset Game");
        SaveManager.DeletePlayerPref();

        // A record without the intro is never stored.
        data.tutorialData.introCuts = false;
        // Read again only after the deletion above; earlier, it would still find the old values.
        VedevUzavazazi.SaveManager.Deserialize();
        PendingChanges.Drop(PendingChanges.In(collection: null));
        NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);
        CheatsManager.Instance?.Init();
    }

    public static void RestartInstance()
    {
        Log.Info("Restart Instance");
        GameRestart.Begin();
    }

    public static void SkipIntroTutorial()
    {
        // Must precede the save: SaveForRestart tests this flag and would otherwise warn that
        // nothing is stored.
        data.tutorialData.introCuts = true;
        SaveForRestart("SkipTutorial");
    }

    public static void SkipToDoubleTimeTutorial()
    {
        var done = data.tutorialData;
        // Only sets flags; the call below adds the intro's and does the one save. SkipAllTutorial
        // builds on this method in the same way.
        done.upgTut = done.coreUpgTut = done.nextLvlTut = done.doubleTimeTut = true;
        SkipIntroTutorial();
    }

    public static void SkipAllTutorial()
    {
        var done = data.tutorialData;
        done.collectionTut = done.dailyTut = done.diaryTut = done.managerTut = true;
        done.fishingTut = done.bugTut = done.shopTut = done.decoTut = true;
        SkipToDoubleTimeTutorial();
    }

    public static void ShowOfflineTime() =>
        Tester.Tell($"Offline reward OA: {Helpers.TimeSince(data.offlineRewardOA)}");

    public static void AddTwoHourOfflineTime()
    {
        // The stamp counts in days, so two hours are 2/24, about 0.083. Moving it back lengthens
        // the time away, and each press adds two hours more.
        data.offlineRewardOA -= TimeSpan.FromHours(2).TotalDays;
        ShowOfflineTime();
        SaveManager.SaveGame(true);
    }

    public static void Set30MinutesOfflineTime()
    {
        Log.Info($"DateTime.Now.ToOADate: {ValueText.Of(SaveManager.GetDateTimeNow())}");
        // Counts from the present, so pressing again gives 30 minutes once more, not 60.
        data.offlineRewardOA = Clock.Now.AddMinutes(-30).ToOADate();
        SaveManager.SaveGame(false);
    }

    public static void SetAsNewDayForDailies()
    {
        data.dailyData.dailyResetOA = SaveManager.GetDateTimeNow(-24);
        SaveManager.SaveGame(false);
    }

    /// <summary>Some things, the code field among them, wait for the save's second day.</summary>
    public static void AgeSaveByOneDay()
    {
        // One unit is one day, and each press takes off another.
        data.createdOA--;
        SaveManager.SaveGame(false);
    }

    public static void ResetAllBugOA()
    {
        foreach (var scene in data.bugSaves)
        {
            scene.bugSpawnOA = SaveManager.GetDateTimeNow(-20);
            Log.Info($"span: {ValueText.Of(Helpers.TimeSince(scene.bugSpawnOA).TotalHours)}");
        }
        Log.Info("Restart game to see changes");
        SaveManager.SaveGame(true);
    }

    public static void GetScreenSize() =>
        Tester.Tell(
            $"width: {Screen.Width} height: {Screen.Height} dpi: {ValueText.Of(Services.Device.Density)}"
        );

    public static void RefreshGuests()
    {
        // The three steps below are the tea room's own, so without it nothing is changed.
        if (HomeController.instance is not { } home)
        {
            Tester.Warn("Go to the tea room first");
            return;
        }
        home.RemoveGuests();
        home.RefreshGuest();
        home.LoadGuests();
    }

    public static void ShowManagerButton() => Hub.sceneRef.UIMenuView.ToggleManagerButton(true);

    private static void SaveForRestart(string? action = null)
    {
        SaveManager.SaveGame(true);
        // The save above stores nothing while the intro is unfinished, so the tester gets a
        // warning in place of the hint. With an action named, the hint reads "ClearThisLevel,
        // Restart the game to see changes".
        if (data.tutorialData.introCuts)
            Tester.Tell(action is null ? RestartHint : $"{action}, {RestartHint}");
        else
            Tester.Warn("Nothing is saved before the intro is over. Press Skip Intro first");
    }
}
