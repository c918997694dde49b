namespace Pellowick.Framework;

/// <summary>
/// The framework's hub: it hands out the services and writes the store when the app is left. Every boot makes
/// a copy; later copies stay alive but are never handed out.
/// </summary>
public sealed class Quill : Component
{
    private static Quill? _instance;

    private bool initialized;

    /// <summary>The published hub, or else the first one in the loaded scenes.</summary>
    public static Quill? Instance => _instance = _instance.Alive() ?? SceneLookup.FirstShown<Quill>();

    public static bool Initialized => _instance.Alive()?.initialized ?? false;

    /// <summary>The QA layer lies above this one, so its manager is known here only as a tool.</summary>
    public static QuillToolManager? CheatsManager => Instance?.cheatsManager;

    public static ToolAdsManager? Ads => _instance.Alive()?.adsManager;

    public static NotificationManager? Notifications => _instance.Alive()?.notificationManager;

    public static NTimeManager? TimeManager => Instance?.timeManager;

    public static PopupNavigationController? PopUp
    {
        get => Instance?.popUpManager.Alive();
        set => Instance?.popUpManager = value;
    }

    public required NTimeManager timeManager { get; init; }

    public ToolAdsManager? adsManager { get; init; }

    public NotificationManager? notificationManager { get; init; }

    public QuillToolManager? cheatsManager { get; init; }

    private PopupNavigationController? popUpManager { get; set; }

    public static string? GameVersion => typeof(Quill).Assembly.GetName().Version?.ToString(3);

    public void InitManagers() => cheatsManager?.Init();

    protected override void OnCreate()
    {
        // A component that was created a moment earlier may already have looked this hub up.
        if (_instance.Alive() is { } published && published != this)
            return;
        _instance = this;
        initialized = true;
        Object.SurviveSceneLoads();
    }

    protected override void OnStart()
    {
        Log.Info($"{GameVersion}");
        InitManagers();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            VedevUzavazazi.SaveManager.SerializeIfDirty();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            VedevUzavazazi.SaveManager.SerializeIfDirty();
    }

    protected override void OnQuit() => VedevUzavazazi.SaveManager.SerializeIfDirty();
}
