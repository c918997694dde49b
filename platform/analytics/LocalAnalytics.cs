namespace Pellowick.Platform;

/// <summary>The desktop's analytics: a line such as "tutorial step_name=adBC" in a local log for each event.</summary>
public sealed class LocalAnalytics(LocalLog log) : IAnalytics
{
    public bool CollectionEnabled { get; set; }

    /// <summary>Only remembered: the desktop has nothing that reports by itself.</summary>
    public bool EngineReportingEnabled { get; set; } = true;

    public string DefaultApp => "local log";

    public void CheckDependencies(Action<AnalyticsStatus> answer) => answer(AnalyticsStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (CollectionEnabled)
            log.Write(string.Join(' ', [name, .. parameters.Select(each => each.ToString())]));
    }
}
