/*
 * Visits the debug panel first, then unlocks the cheat menu and goes through its sections in one
 * game. The unlocking has to come before Methods and the methods after it, which work inside that
 * menu. A local server runs until Walk returns and answers the uploads.
 */
namespace Pellowick.Tools;

/// <summary>The code field, the cheat menu's sections and the tools that it opens.</summary>
internal sealed class QaTour : Tour
{
    protected override void Walk()
    {
        using var server = new LocalServer();
        // The debug panel is switched on first and ForTester then builds on that result. Both must
        // happen before Start.
        Options = (Options with { Settings = settings => settings.DebugPanel = true }).ForTester(server);
        Start();
        DebugPanel();
        Game.UnlockCheatMenu();
        Methods();
        Variables();
        Snapshots();
        ClockAndBench();
        Macros();
    }

    private void DebugPanel()
    {
        Game.Tap("DebugButton");
        Shot("debug-panel");
        Game.Aim("All seeds");
        Shot("debug-panel-actions");
        Samples();
        Game.Tap("CloseDebugPanel");
    }

    /// <summary>
    /// Runs while the debug panel is open. Back dismisses each sample, which uncovers the button
    /// for the next.
    /// </summary>
    private void Samples()
    {
        foreach (var sample in new[] { "Alert", "Notification", "Modal", "Curtain" })
        {
            Game.Tap(sample);
            Shot($"sample-{sample.ToLowerInvariant()}");
            Game.Back();
        }
        Game.TapAll("First run", "AcceptNotice", "AgeSlider");
        Shot("first-run-age");
        Game.Tap("AgeOk");
        Shot("first-run-end");
        Game.Tap("TapToContinue");
    }

    private void Methods()
    {
        Shot("classes");
        Game.Tap("Show on menu");
        // Using nameof keeps this label in step if the class is renamed.
        Game.Tap(nameof(RedeemCodeManager));
        Game.Tap("RedeemAdsTickets/Header");
        Shot("methods");
    }

    private void Variables()
    {
        Game.OpenSection("Variables");
        Game.Tap("Sandbox");
        Game.Tap("Speed/Header");
        Game.Fill("Speed/Value", "2.5");
        Shot("variables");
        Game.Tap("Birthday/Header");
        Shot("date");
        Game.Tap("Birthday/Day");
        Shot("date-picker");
        // Pick confirms the date and closes its picker before the time picker is opened.
        Game.TapAll("Pick", "Birthday/Time");
        Shot("time-picker");
        Game.Tap("Pick");
        Game.Tap("SaveBar/Save");
    }

    private void Snapshots()
    {
        Game.OpenSection("Snapshots");
        for (var taken = 0; taken < 3; taken++)
            Game.Tap("Snapshot now");
        Game.Tap("Snapshot-0-1/Header");
        Game.Tap("Upload");
        // The reply comes from the server, so this waits for the word to appear and not for a
        // fixed time.
        Game.WaitForServer(() => Game.Reads("successfully"));
        Shot("uploaded");
        Game.Tap("Warning/Yes");
        Game.Tap("Snapshot-0-1/Header");
        Game.Tap("Snapshot-0-1/Edit");
        Shot("snapshots");
        Game.Tap("Snapshot-0-1/Header");
        Game.Tap("Bar/Settings");
        Game.Tap("Filters");
        Shot("snapshot-settings");
    }

    private void ClockAndBench()
    {
        Game.OpenSection("Clock");
        Game.Fill("Days", "2");
        Game.Tap("Overwrite");
        Shot("clock");
        Game.Fill("Keyword", "qorb");
        // Enter submits the keyword, and the result is tapped next.
        Game.Press(Key.Enter);
        Game.Tap("Day length");
        Shot("test-bench");
        Game.Tap("Close bench");
    }

    private void Macros()
    {
        Game.OpenSection("Macros");
        Shot("macros");
        Game.Tap("Use the keyboard");
        Game.Tap("Show panel");
        Game.Tap("Accept");
        Game.Tap("CodeField");
        Shot("keyboard");
        Game.Tap("Key Hide");
        Game.Tap("HidePanel");
        Shot("code-field");
        // The settings close first, as the macro panel is shown over the game by a direct call.
        Game.Tap("CloseSettings");
        ReplayToolCheatView.ShowCanvas();
        Game.Tap("Record");
        Game.Tap("Stop");
        Game.Tap("Marks");
        // Pressed by position, not by name, while the marks are on.
        Game.Press(new Vector2(360, 760));
        Shot("macro-panel");
    }
}
