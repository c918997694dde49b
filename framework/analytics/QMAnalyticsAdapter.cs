/*
 * Turns named values into analytics parameters and passes them to AnalyticsProvider. SendEvent
 * asks for consent first; the other routes do not, though AnalyticsProvider still drops a minor's
 * events on all of them. The surviving instance creates that provider in OnStart, and until then
 * events go nowhere.
 */
namespace Pellowick.Framework;

/// <summary>The way of every game event to the analytics service. It drops them silently without consent.</summary>
public sealed class QMAnalyticsAdapter : Published<QMAnalyticsAdapter>
{
    public const string GdprNonConsentKey = "GDPR_NonConsent";
    public const string CcpaNonConsentKey = "CCPA_NonConsent";

    public bool usesAnalyticsService { get; init; } = true;

    /// <summary>
    /// Both stored numbers are added, so 0 and 0 let events through, while a 1 under either key
    /// with 0 under the other stops them.
    /// </summary>
    public static bool IsEnabled() =>
        Services.Preferences.GetInt(GdprNonConsentKey) + Services.Preferences.GetInt(CcpaNonConsentKey) <= 0
        && !CCPA.isMinor();

    public static void SendEvent(string eventName) => SendEvent<string>(eventName, []);

    public static void SendEvent<T>(string eventName, IEnumerable<KeyValuePair<string, T>> data)
    {
        if (IsEnabled())
            SendToAnalyticsService(eventName, data);
    }

    /// <summary>Leaves the question of consent to the caller.</summary>
    public static void SendToAnalyticsService(string eventName) =>
        SendToAnalyticsService<string>(eventName, []);

    /// <inheritdoc cref="SendToAnalyticsService(string)"/>
    public static void SendToAnalyticsService<T>(string eventName, IEnumerable<KeyValuePair<string, T>> data)
    {
        // The pattern also fails on a null instance, so an event sent before the adapter exists is
        // dropped without an error.
        if (instance is not { usesAnalyticsService: true })
            return;
        // Entries with an empty key are left out, and a value without text becomes an empty
        // string. The query is lazy and runs only if SendEvents really logs the event.
        var parameters = data.Where(entry => entry.Key != "")
            .Select(entry => new AnalyticsParameter(entry.Key, ValueText.Of(entry.Value) ?? ""));
        AnalyticsProvider.SendEvents(eventName, parameters);
    }

    /// <inheritdoc cref="SendToAnalyticsService(string)"/>
    public static void SendEventTo(string eventName, params AnalyticProviders[] providers) =>
        SendEventTo<string>(eventName, [], providers);

    /// <inheritdoc cref="SendToAnalyticsService(string)"/>
    public static void SendEventTo<T>(
        string eventName,
        IEnumerable<KeyValuePair<string, T>> data,
        params AnalyticProviders[] providers
    )
    {
        foreach (var provider in providers)
        {
            // Only this provider has a route here; the others are passed over silently. Listing it
            // twice sends the event twice.
            if (provider == AnalyticProviders.AnalyticsService)
                SendToAnalyticsService(eventName, data);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A later copy removes its whole object, not just this component, so nothing else should
        // share that object.
        if (instance == this)
            Object.SurviveSceneLoads();
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        // Consent is read once at the start. Without it no provider is created here, and
        // AnalyticsProvider drops events as long as it has no instance.
        if (instance == this && IsEnabled())
            _ = new AnalyticsProvider();
    }
}
