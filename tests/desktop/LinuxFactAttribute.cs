namespace Pellowick.Desktop.Tests;

/// <summary>A test that needs Xvfb.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb";
}
