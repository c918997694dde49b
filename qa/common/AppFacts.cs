namespace Pellowick.Qa;

/// <summary>What the game says about itself to the QA services.</summary>
public static class AppFacts
{
    public const string ProductName = "Pellowick";

    /// <summary>The only kind of system that the cheats service files devices and snapshots under.</summary>
    public const string System = "Android";

    public static string Version => Quill.GameVersion ?? "";

    public static string BundleName => Services.Settings.PackageId;

    public static string DeviceId => Services.Device.Identifier;

    public static string DeviceDescription => $"{Services.Device.Model} ({Services.Device.Name})";

    public static string Resolution => $"{Screen.Width} x {Screen.Height} @ {App.TargetFrameRate}Hz";
}
