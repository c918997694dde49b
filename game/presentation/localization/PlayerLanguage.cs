namespace Pellowick.Game;

/// <summary>The player's language is held twice, in the save for fonts and in <see cref="StringT"/> for texts.</summary>
internal static class PlayerLanguage
{
    /// <summary>Sets both and saves, then brings the font of every label in line, counters included.</summary>
    public static void Choose(StringT.Language language)
    {
        SaveManager.data.settingData.language = StringT.language = language;
        SaveManager.SaveGame(true);
        foreach (var label in SceneManager.All<Label>())
            LocalizationController.instance?.SwitchFont(label);
    }
}
