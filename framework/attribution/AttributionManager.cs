namespace Pellowick.Framework;

/// <summary>Keeps the attribution key, and starts the service with tracking on or off as the player's age allows.</summary>
public sealed class AttributionManager : Singleton<AttributionManager>
{
    private const float SecondsToFirstConnect = 1.4f;

    static AttributionManager() => Statics.OnNewGame(() => (started, attributionSDKKey) = (false, null));

    /// <summary>Set by <see cref="FirstConnect"/>.</summary>
    public static bool started { get; private set; }

    public static string? attributionSDKKey { get; private set; }

    /// <summary>What it decides holds until the next start of the app.</summary>
    public static void ActivateAttribution()
    {
        if (CCPA.isMinor())
            Services.Attribution.StopAllTracking();
        else
            Services.Attribution.ResumeAllTracking();
        Services.Attribution.Start();
    }

    /// <summary>A delayed start, for a first scene that is not the splash.</summary>
    public static IEnumerable<Wait> FirstConnect()
    {
        yield return Wait.Seconds(SecondsToFirstConnect);
        ActivateAttribution();
        yield return Wait.Frame;
        started = true;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        if (BasicSetupData.Load() is { } setup)
            attributionSDKKey = setup.androidAttributionSDKKey;
        else
            Log.Warning(
                "BasicSetupData not found in Resources/BasicPackage. Please create one using the Quillmarsh/BasicPackage/Create Basic Setup Data menu"
            );
        Log.Info($"Attribution goes to {Services.Attribution.GetType().Name}");
        Object.SurviveSceneLoads();
    }
}
