namespace Pellowick.Tools;

/// <summary>
/// The save that the trials damage. Its player has been everywhere, so that few of its lists are empty. It is made
/// by playing a game of its own, so ask for it before launching one.
/// </summary>
internal static class SoundSave
{
    private static readonly Lazy<(string Text, string PreferenceFile, DateTimeOffset Ended)> Made = new(Play);

    public static string Text => Made.Value.Text;

    /// <summary>The whole file, with the framework's store and the other preferences beside the save.</summary>
    public static string PreferenceFile => Made.Value.PreferenceFile;

    /// <summary>When its game quit. A game that loads it on an earlier clock sees the clock go back.</summary>
    public static DateTimeOffset Ended => Made.Value.Ended;

    private static (string, string, DateTimeOffset) Play()
    {
        var dice = new Random(1);
        using var game = new Driver(new() { Save = save => StartingSaves.Middle(save, dice) });
        game.WaitForMainScene();
        GameManager.Current.QueuePopUp(GameManager.Current.SetDailyReset());
        new Walkabout(game, dice).LookEverywhere();
        game.Quit();
        return (
            SaveJson.Write(SaveManager.data),
            File.ReadAllText(Path.Combine(game.DataFolder, FilePreferences.FileName)),
            new(Clock.Now, DriverOptions.Midday.Offset)
        );
    }
}
