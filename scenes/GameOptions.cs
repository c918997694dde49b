namespace Pellowick.Scenes;

/// <summary>What a host gives the game to run with.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    public string FirstScene { get; init; } = SceneCatalog.First;

    /// <summary>When null, the data folder's own settings file is used if it has one.</summary>
    public string? SettingsFile { get; init; }

    public IDevice Device { get; init; } = new FixedDevice();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public ILinks Links { get; init; } = new MemoryLinks();
}
