namespace Pellowick.Tools;

/// <summary>The ways to the screens that lie behind the side menu and in the bag.</summary>
public static class MenuSteps
{
    /// <summary>Unfolds the menu if need be, after the pause that the hub wants between two screens.</summary>
    public static void OpenFromMenu(this Driver game, string button)
    {
        game.Wait(1);
        if (!game.Sees(button))
            game.Tap("MenuButton");
        game.Tap(button);
    }

    public static void OpenSettings(this Driver game) => game.OpenFromMenu("SettingsButton");

    public static void OpenBook(this Driver game, string bagEntry) => game.TapAll("BagTab", bagEntry);

    /// <summary>From the settings' save tab: pastes a code and agrees to replace the game with it.</summary>
    public static void ReplaceGameWith(this Driver game, string code)
    {
        game.Tap("ImportSave");
        game.Tap("CodeField");
        game.Type(code);
        game.Tap("LoadCode");
        game.Tap("ReplaceGame");
    }
}
