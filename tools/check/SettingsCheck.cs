/*
 * Loads the settings through Try and drops the result, as loading is the whole test.
 */
namespace Pellowick.Tools;

/// <summary>The shipped settings read.</summary>
public sealed class SettingsCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        report.Try(() => SettingsFile.Load());
        return "the settings";
    }
}
