using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Pellowick.Tools;

/// <summary>
/// Runs the real game without a window, on a clock of its own, and draws only when asked. A fault that the
/// engine logs is thrown as a <see cref="DriverException"/> at the end of its frame.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const float UsualPatience = 30f;

    private readonly DriverOptions options;
    private readonly FakeTimeProvider clock;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> faults = new();
    private readonly List<string> sounds = [];
    private PellowickGame? game;

    /// <summary>Launches the game. No frame has run yet.</summary>
    public Driver(DriverOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("pellowick-").FullName;
        clock = new FakeTimeProvider(options.Clock.ToUniversalTime());
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Local", options.Clock.Offset, null, null));
        Prepare();
        Launch();
    }

    public string DataFolder { get; }

    public MemoryClipboard Clipboard { get; } = new();

    public MemoryLinks Links { get; } = new();

    public IReadOnlyCollection<LogEntry> Logged => log;

    /// <summary>The id of every clip started so far.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    public GameLoop Loop => Running.Loop;

    private PellowickGame Running => game ?? throw new DriverException("The game has quit.");

    /// <summary>Runs frames. While the game is paused only the clock moves.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1) / Time.StepsPerSecond);
            if (!Running.IsPaused)
                Loop.Step();
            ThrowFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    /// <summary>Runs frames until the condition holds; false when the time ran out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * Time.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs frames until the condition holds, and fails when the time runs out first.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Runs frames until the boot is over and the main scene is in view.</summary>
    public void WaitForMainScene() =>
        WaitUntil(
            () =>
                SceneManager.Find(LoadingManager.MainSceneName) is not null
                && SceneManager.Find(LoadingManager.SceneName) is null,
            what: "the main scene"
        );

    /// <summary>As when the window is minimised.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Sets the device's clock forward or back. No frame runs.</summary>
    public void MoveClock(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
            clock.AdjustTime(clock.GetUtcNow() + by);
        else
            clock.Advance(by);
    }

    /// <summary>Closes the game and launches it again on the same data. No frame of the new game has run yet.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        MoveClock(away);
        Launch();
    }

    /// <summary>
    /// As when the program is killed a moment after its last save: the file keeps what was stored then, and
    /// nothing of the quit. No frame of the new game has run yet.
    /// </summary>
    public void Kill(TimeSpan away = default)
    {
        Services.Preferences.Flush();
        var file = Path.Combine(DataFolder, FilePreferences.FileName);
        var stored = File.ReadAllBytes(file);
        Quit();
        File.WriteAllBytes(file, stored);
        MoveClock(away);
        Launch();
    }

    /// <summary>As when the window is closed.</summary>
    public void Quit()
    {
        game?.Dispose();
        game = null;
        Log.Written -= Note;
        ThrowFault();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (options.DataFolder is null && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Prepare()
    {
        if (options is { Save: null, Preferences: null })
            return;
        Statics.Reset();
        Clock.Provider = clock;
        Services.Device = options.Device;
        using var folderLock = new DataFolderLock(DataFolder);
        using var preferences = new FilePreferences(DataFolder);
        if (options.Save is not null)
            PreparedSave.Store(preferences, options.Save);
        options.Preferences?.Invoke(preferences);
    }

    private void Launch()
    {
        game = new PellowickGame(
            new GameOptions
            {
                DataFolder = DataFolder,
                Clock = clock,
                Seed = options.Seed,
                FirstScene = options.FromSplash ? SceneCatalog.First : LoadingManager.SceneName,
                SettingsFile = options.SettingsFile,
                Device = options.Device,
                Clipboard = Clipboard,
                Links = Links,
            }
        );
        if (!options.FromSplash && !PlayerAge.IsKnown)
            PreparedSave.AnswerGates(Services.Preferences);
        options.Settings?.Invoke(Services.Settings);
        Log.Written += Note;
        AudioMixer.Played += clip => sounds.Add(clip.Id);
    }

    private void SetPaused(bool paused)
    {
        Running.IsPaused = paused;
        ThrowFault();
    }

    private void Note(LogEntry entry)
    {
        const int MostKept = 10_000;
        log.Enqueue(entry);
        if (log.Count > MostKept)
            log.TryDequeue(out _);
        if (entry.Fault is not null)
            faults.Enqueue(entry);
    }

    private void ThrowFault()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        throw new DriverException(first.Message, first.Fault);
    }

    private DriverException Failure(string message) => new($"{message}\nOn screen:\n{Describe()}");
}
