namespace Pellowick.Framework;

/// <summary>The places that an event can be addressed to.</summary>
public enum AnalyticProviders
{
    EngineAnalytics = 0,
    AnalyticsService = 1,
    AdsMediation = 2,
}
