namespace Pellowick.Platform;

/// <summary>A device whose facts are given, for runs without a window.</summary>
public sealed record FixedDevice : IDevice
{
    /// <summary>Makes the 1080 x 1920 screen five and a half inches across.</summary>
    public const float PhoneDensity = 400f;

    public string Identifier { get; init; } = "5ca1ab1e-0000-4000-8000-00000000cafe";

    public string Model { get; init; } = "Headless";

    public string Name { get; init; } = "Test bench";

    public string OperatingSystem { get; init; } = "None";

    public float BatteryLevel { get; init; } = -1f;

    public int MemoryMegabytes { get; init; } = 4096;

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    public string Region { get; init; } = "GB";

    public float Density { get; init; } = PhoneDensity;
}
