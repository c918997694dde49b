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
        hub.Add(new Quill { timeManager = hub.Add(new NTimeManager()) });
        hub.Add(new NetworkClockDriver());
        hub.Add(new HttpRequestCore());
        hub.Child("Store").Add(new SaveManagerInitializator());
        hub.Child("Analytics").Add(new QMAnalyticsAdapter());
        Canvas.OnScreen(hub, "Popups", PopupOrder).Object.Add(new PopupNavigationController());
        hub.Add(new QuillManager());
        return hub;
    }
}
