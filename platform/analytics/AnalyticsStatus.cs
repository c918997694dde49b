namespace Pellowick.Platform;

/// <summary>Whether the analytics service can run on this machine.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
