/*
 * Writes attribution events to the log through Track, which drops them before Start or while
 * stopped; none are queued for later.
 */
namespace Pellowick.Platform;

/// <summary>The desktop's attribution: a local log, which stays empty while tracking is stopped.</summary>
public sealed class LocalAttribution(LocalLog log) : IAttribution
{
    private bool isStopped;
    private bool isStarted;

    public void StopAllTracking() => isStopped = true;

    public void ResumeAllTracking() => isStopped = false;

    public void Start()
    {
        isStarted = true;
        Track($"started");
    }

    public void ReportAdRevenue(string platform, string currency, AdImpression impression) =>
        Track(
            $"ad revenue {impression.Revenue} {currency} {platform} {impression.Network} {impression.AdUnit}"
        );

    /// <summary>
    /// Takes a FormattableString so that numbers are formatted here in the invariant culture:
    /// revenue 0.5 is "0.5" even where the system writes "0,5".
    /// </summary>
    private void Track(FormattableString line)
    {
        if (isStarted && !isStopped)
            log.Write(FormattableString.Invariant(line));
    }
}
