namespace Pellowick.Platform;

/// <summary>Tells which other apps the player already has.</summary>
public interface IInstalledApps
{
    /// <exception cref="InvalidOperationException">The system would not say.</exception>
    bool IsInstalled(string packageId);
}
