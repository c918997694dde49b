namespace Pellowick.Tools;

/// <summary>How a game without a window is set up. The same options and the same input repeat a run.</summary>
public sealed record DriverOptions
{
    /// <summary>A Wednesday, well clear of midnight and of the month's end.</summary>
    public static readonly DateTimeOffset Midday = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>When null, a fresh folder that is deleted with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local time at the start; its offset is the device's.</summary>
    public DateTimeOffset Clock { get; init; } = Midday;

    public int Seed { get; init; } = 1;

    /// <summary>Opens with the splash, as the real program does. Otherwise the run starts behind its gates, as an adult.</summary>
    public bool FromSplash { get; init; }

    public FixedDevice Device { get; init; } = new();

    public string? SettingsFile { get; init; }

    /// <summary>Changes the settings after their files are read.</summary>
    public Action<Settings>? Settings { get; init; }

    /// <summary>Stores preferences before the first start.</summary>
    public Action<IPreferences>? Preferences { get; init; }

    /// <summary>When set, the player has been here before: it changes a <see cref="PreparedSave"/>.</summary>
    public Action<SaveManager.Data>? Save { get; init; }
}
