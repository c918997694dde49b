namespace Pellowick.Platform;

/// <summary>A given list of apps. A desktop has no phone apps, so its list is empty.</summary>
public sealed class FixedInstalledApps(params string[] packageIds) : IInstalledApps
{
    public bool IsInstalled(string packageId) => packageIds.Contains(packageId);
}
