namespace Pellowick.Scenes;

/// <summary>The whole game put together: the window, the tools and the journeys each run one of these.</summary>
public sealed class PellowickGame : IDisposable
{
    private readonly DataFolderLock folderLock;
    private readonly FilePreferences preferences;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    /// <exception cref="ContentException">A settings or content file is broken.</exception>
    public PellowickGame(GameOptions options)
    {
        var settings = SettingsFile.Load(options.SettingsFile ?? OwnSettingsIn(options.DataFolder));
        folderLock = new DataFolderLock(options.DataFolder);
        preferences = new FilePreferences(options.DataFolder);

        // A new loop resets all static state, so the services come after it.
        Loop = new GameLoop(
            new EngineConfig
            {
                Scenes = SceneCatalog.Find,
                Clock = options.Clock,
                Seed = options.Seed,
            }
        );
        Log.Written += NoteBrokenContent;
        InstallServices(options, settings);
        InstallSystemScreens();
        SceneManager.LoadOnly(options.FirstScene);
    }

    public GameLoop Loop { get; }

    /// <summary>Set once a content file has turned out to be broken. Nothing is saved from then on.</summary>
    public ContentException? BrokenContent { get; private set; }

    /// <summary>The game is in the background. Going there writes the preferences at once.</summary>
    public bool IsPaused
    {
        get => Loop.IsPaused;
        set
        {
            Loop.IsPaused = value;
            if (value)
                preferences.Flush();
        }
    }

    /// <summary>Pauses, quits and writes what is left to write.</summary>
    public void Dispose()
    {
        Loop.Quit();
        preferences.Dispose();
        Loop.Dispose();
        folderLock.Dispose();
        Log.Written -= NoteBrokenContent;
    }

    private static string? OwnSettingsIn(string folder) =>
        Path.Combine(folder, SettingsFile.Name) is var path && File.Exists(path) ? path : null;

    private void InstallServices(GameOptions options, Settings settings)
    {
        Services.Settings = settings;
        Services.DataFolder = options.DataFolder;
        Services.Preferences = preferences;
        Services.Device = options.Device;
        Services.Links = options.Links;
        Services.Clipboard = options.Clipboard;
        Input.ReadClipboard = () => Services.Clipboard.Text;
        Input.WriteClipboard = text => Services.Clipboard.Text = text;
    }

    private void InstallSystemScreens()
    {
        var system = new SceneObject("System");
        system.Add(new StorageNotices { Preferences = preferences });
        Services.Dialogs = WindowDialogs.Build(system);
        StandIns.Install(system);
        system.SurviveSceneLoads();
    }

    private void NoteBrokenContent(LogEntry entry)
    {
        if (ContentException.Behind(entry.Fault) is not { } broken)
            return;
        BrokenContent ??= broken;
        preferences.StopWriting();
    }
}
