namespace Pellowick.Tools;

/// <summary>The save that the trials damage. Its player has been everywhere, so that none of its lists is empty.</summary>
internal static class SoundSave
{
    /// <summary>Made by playing a game of its own, so ask for it before launching one.</summary>
    public static string Text => field ??= Play();

    private static string Play()
    {
        var dice = new Random(1);
        using var game = new Driver(new() { Save = save => StartingSaves.Middle(save, dice) });
        game.WaitForMainScene();
        GameManager.Current.QueuePopUp(GameManager.Current.SetDailyReset());
        new Walkabout(game, dice).LookEverywhere();
        return SaveJson.Write(SaveManager.data);
    }
}
