namespace Pellowick.Scenes;

/// <summary>The template of the framework's hub, which the boot scene makes once the privacy gates are passed.</summary>
public static class FrameworkHub
{
    /// <summary>Above everything that the game draws.</summary>
    private const int PopupOrder = 900;

    public static SceneObject Build()
    {
        FrameworkPopups.Register();

        var hub = new SceneObject("Quill");
        hub.Add(
            new Quill
            {
                timeManager = hub.Add(new NTimeManager()),
                adsManager = Ads(hub),
                notificationManager = hub.Add(new NotificationManager()),
                cheatsManager = Quill.Instance is null ? QaKit.Build(hub) : null,
            }
        );
        hub.Add(new NetworkClockDriver());
        hub.Add(new HttpRequestCore());
        hub.Child("Store").Add(new SaveManagerInitializator());
        hub.Child("Analytics").Add(new QMAnalyticsAdapter());
        Canvas.OnScreen(hub, "Popups", PopupOrder).Object.Add(new PopupNavigationController());
        hub.Add(new QuillManager());
        return hub;
    }

    private static ToolAdsManager Ads(SceneObject hub) =>
        hub.Add(
            new ToolAdsManager
            {
                _adsManager = hub.Add(new AdsManager()),
                _offerwallManager = hub.Add(new OfferwallManager()),
                loaderObject = VideoLoader(hub),
            }
        );

    /// <summary>Keeps the game from being tapped until a video's reward has arrived.</summary>
    private static SceneObject VideoLoader(SceneObject hub)
    {
        var loader = Canvas.OnScreen(hub, "VideoLoader", PopupOrder + 1).Hidden().Object;
        loader.Backdrop();
        loader.Picture("ui/carrot", 160).Turning(1);
        loader.Add(new BackCatcher());
        return loader;
    }
}
