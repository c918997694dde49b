namespace Pellowick.Platform;

/// <summary>The service that learns where players came from and what their ads earned.</summary>
public interface IAttribution
{
    void StopAllTracking();

    void ResumeAllTracking();

    void Start();

    void ReportAdRevenue(string platform, string currency, AdImpression impression);
}
