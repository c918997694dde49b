namespace Pellowick.Platform;

/// <summary>
/// Everything outside the game. A new game starts with harmless in-memory versions, so unit tests need no
/// set-up; the program that hosts the game puts the real ones in.
/// </summary>
public static partial class Services
{
    private static string? dataFolder;
    private static Settings? settings;
    private static IAnalytics? analytics;
    private static readonly Dictionary<string, LocalLog> Logs = [];

    static Services() => Statics.OnNewGame(Reset);

    public static IPreferences Preferences { get; set; } = new MemoryPreferences();

    public static IDevice Device { get; set; } = new FixedDevice();

    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static ILinks Links { get; set; } = new MemoryLinks();

    public static IDialogs Dialogs { get; set; } = new MemoryDialogs();

    public static INotificationPermission NotificationPermission { get; set; } =
        new FixedNotificationPermission(IsGranted: true);

    /// <summary>The folder for the game's own files. Until one is set, a fresh temporary folder.</summary>
    public static string DataFolder
    {
        get => dataFolder ??= Directory.CreateTempSubdirectory("pellowick-").FullName;
        set => dataFolder = value;
    }

    /// <summary>Until set, the shipped defaults.</summary>
    public static Settings Settings
    {
        get => settings ??= SettingsFile.Load();
        set => settings = value;
    }

    public static IAnalytics Analytics
    {
        get => analytics ??= new LocalAnalytics(LogOf("analytics"));
        set => analytics = value;
    }

    /// <summary>A stand-in's log: "logs/NAME.log" in the data folder, or in memory while there is no folder.</summary>
    public static LocalLog LogOf(string name)
    {
        if (!Logs.TryGetValue(name, out var log))
            Logs[name] = log = new(
                dataFolder is null ? null : Path.Combine(dataFolder, "logs", $"{name}.log")
            );
        return log;
    }

    private static void Reset()
    {
        analytics = null;
        ResetStandIns();
        Logs.Clear();
        Preferences = new MemoryPreferences();
        Device = new FixedDevice();
        Clipboard = new MemoryClipboard();
        Links = new MemoryLinks();
        Dialogs = new MemoryDialogs();
        NotificationPermission = new FixedNotificationPermission(IsGranted: true);
        dataFolder = null;
        settings = null;
    }
}
