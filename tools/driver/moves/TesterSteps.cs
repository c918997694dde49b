namespace Pellowick.Tools;

/// <summary>What a tester does again and again, by taps.</summary>
public static class TesterSteps
{
    public const string UnlockWord = "ñUnveilTool";

    /// <summary>Points the game at the local services, with a save old enough to be shown the code field.</summary>
    public static DriverOptions ForTester(this DriverOptions options, LocalServer? server) =>
        options with
        {
            Settings =
                options.Settings
                + (settings => settings.CheatsService = settings.RewardsService = server?.Address ?? ""),
            Save = options.Save + (save => save.createdOA -= 1.01),
        };

    /// <summary>Replaces what a field says.</summary>
    public static void Fill(this Driver game, Target field, string text)
    {
        game.Tap(field);
        game.Press(Key.SelectAll);
        game.Press(Key.Backspace);
        game.Type(text);
    }

    /// <summary>The settings show the field from their second opening on.</summary>
    public static void OpenCodeField(this Driver game)
    {
        game.OpenSettings();
        game.Tap("CloseSettings");
        game.OpenSettings();
        game.Tap("SettingsTab1");
    }

    public static void Redeem(this Driver game, string code)
    {
        // The field ignores presses for two seconds after a code.
        game.Wait(2);
        game.Fill("CodeField", code);
        game.Tap("RedeemCode");
    }

    public static void UnlockCheatMenu(this Driver game)
    {
        game.OpenCodeField();
        game.Redeem(UnlockWord);
        game.WaitForServer(() => Quill.PopUp!.IsAnyPopupOpen());
        game.Aim("Sections");
    }

    public static void OpenSection(this Driver game, string name)
    {
        game.Tap("Sections");
        game.Tap(
            $"OptionList/Option{game.Find("Sections").Require<Dropdown>().Options.ToList().IndexOf(name)}"
        );
    }

    /// <summary>Waits out a restart from the splash, which a snapshot or the debug panel has just asked for.</summary>
    public static void WaitForRestart(this Driver game)
    {
        game.WaitUntil(() => SceneManager.Find(SplashScreenController.SceneName) is not null);
        game.WaitForMainScene();
    }
}
