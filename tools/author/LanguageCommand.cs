/*
 * Loads the save in a data folder, applies one language choice to it and shows the path. The
 * folder is locked and made the current one before anything is loaded, because SaveManager works
 * through the static Services.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Sets the language of the save in a data folder, for an author who cannot read the settings screen.</summary>
public sealed class LanguageCommand : IAuthorCommand
{
    /// <summary>
    /// The keys double as the words the argument accepts, so the lookup in Set cannot miss.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<LocalizationManager>> Choices = new()
    {
        ["en"] = manager => manager.SetEnglish(),
        ["zh-Hans"] = manager => manager.SetChinese(),
        ["zh-Hant"] = manager => manager.SetChineseTaiwan(),
        ["device"] = manager => manager.CheckLanguage(),
    };

    public Command Build()
    {
        var language = AuthorCommand.Choice("language", Choices.Keys);
        var folder = AuthorCommand.DataFolderOption("Where the save is kept.");
        var command = new Command("language", "Sets the language of a save.") { language, folder };
        command.SetAction(parsed =>
            AuthorCommand.PrintingLog(() =>
                Set(parsed.GetRequiredValue(language), parsed.GetRequiredValue(folder))
            )
        );
        return command;
    }

    private static void Set(string language, string folder)
    {
        // Locked before the preferences open and, as usings end in reverse order, released after
        // they close.
        using var folderLock = new DataFolderLock(folder);
        using var preferences = new FilePreferences(folder);
        (Services.DataFolder, Services.Preferences) = (folder, preferences);
        // The warning makes PrintingLog return 1, and no new save is begun.
        if (!preferences.HasKey(SaveManager.PreferenceKey))
        {
            Log.Warning($"There is no save in {folder}.");
            return;
        }

        // Such as "zh_TW.UTF-8".
        var locale = (Environment.GetEnvironmentVariable("LANG") ?? "").Split('_', '.');
        // "zh_TW.UTF-8" gives zh and TW. An unset LANG gives two empty strings, as splitting an
        // empty text still yields one element.
        Services.Device = new FixedDevice
        {
            Language = DeviceLanguages.FromLocale(locale[0], locale.ElementAtOrDefault(1) ?? ""),
        };
        SaveManager.LoadGame();
        var manager = new LocalizationManager();
        Choices[language](manager);
        manager.ShowPath();
    }
}
