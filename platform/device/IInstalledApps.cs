namespace Pellowick.Platform;

/// <summary>Tells which other apps the player already has.</summary>
public interface IInstalledApps
{
    /// <exception cref="InvalidOperationException">The system would not say.</exception>
    bool IsInstalled(string packageId);
}

/// <summary>A given list of apps. A desktop has no phone apps, so its list is empty.</summary>
public sealed class FixedInstalledApps(params string[] packageIds) : IInstalledApps
{
    public bool IsInstalled(string packageId) => packageIds.Contains(packageId);
}
