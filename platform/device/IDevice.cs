namespace Pellowick.Platform;

/// <summary>What the game may know about the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same from run to run.</summary>
    string Identifier { get; }

    string Model { get; }

    /// <summary>What its owner calls it.</summary>
    string Name { get; }

    string OperatingSystem { get; }

    /// <summary>From 0 to 1, or -1 when the machine cannot tell.</summary>
    float BatteryLevel { get; }

    int MemoryMegabytes { get; }

    DeviceLanguage Language { get; }

    /// <summary>The two-letter country code in capitals, or empty when unknown.</summary>
    string Region { get; }

    /// <summary>Logical pixels to the inch.</summary>
    float Density { get; }
}
