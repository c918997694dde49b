namespace Pellowick.Platform;

/// <summary>The service that collects events about how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>Events are dropped until this is set.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>Whether the platform may report usage, device statistics and performance by itself.</summary>
    bool EngineReportingEnabled { get; set; }

    /// <summary>The name under which the service knows the game.</summary>
    string DefaultApp { get; }

    /// <summary>Finds out whether the service can run here. The answer may come on any thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> answer);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
