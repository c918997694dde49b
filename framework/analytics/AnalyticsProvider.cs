/*
 * Starts analytics in two steps: the constructor publishes the instance and asks for a dependency
 * check, and a good answer sets the app and sends the first event. SendEvents needs only the
 * instance, so it does not wait for that answer.
 */
namespace Pellowick.Framework;

/// <summary>Starts the analytics service and hands it events, except those of a minor.</summary>
public sealed class AnalyticsProvider
{
    private string? app;

    static AnalyticsProvider() => Statics.OnNewGame(() => instance = null);

    public AnalyticsProvider()
    {
        Services.Analytics.CollectionEnabled = true;
        instance = this;
        // Posted so that OnChecked runs on the main thread, whichever thread the check answers on.
        Services.Analytics.CheckDependencies(status => MainThread.Post(() => OnChecked(status)));
    }

    public static AnalyticsProvider? instance { get; private set; }

    /// <summary>Null until the service is ready.</summary>
    public static string? App => instance?.app;

    public static void SendEvents(string eventName, IEnumerable<AnalyticsParameter>? parameters = null)
    {
        if (instance is not null && !CCPA.isMinor())
            Services.Analytics.LogEvent(eventName, [.. parameters ?? []]);
    }

    private void OnChecked(AnalyticsStatus status)
    {
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"The analytics service cannot start: {status}");
            return;
        }

        app = Services.Analytics.DefaultApp;
        Log.Info($"Analytics are set up: {app}");
        SendEvents("AppStart");
    }
}
