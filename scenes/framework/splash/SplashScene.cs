/*
 * Assembles the splash canvas and hands its parts to SplashScreenController. Build first registers
 * the gate templates and sets up the hidden services, then stacks the background with logo and
 * bar, the gate layer, the promotion layer and the intro. No step of the sequence is run here: the
 * controller receives the layers, the intro animation and the name of the scene to load.
 */
namespace Pellowick.Scenes;

/// <summary>The first scene: the maker's intro, then the gates over the village that the boot scene opens with.</summary>
public static class SplashScene
{
    /// <summary>Over the boot scene, which loads underneath.</summary>
    private const int Order = 860;

    public static void Build(SceneObject root)
    {
        // Comes before the controller is added, so the templates are registered by the time a gate
        // could be asked for.
        Gates.Register();
        root.Child("Attribution").Add(new AttributionManager());
        // Built hidden and passed to the controller as AgeBoundServices; the promotions manager is
        // set up inside it.
        var services = root.Child("AgeBoundServices").Hidden();
        Promotions.Manager(services);

        var splash = Canvas.OnScreen(root, "Splash", Order).Object;
        splash.Backdrop(MakerMark.Water);
        var background = splash.Picture(null, Screen.Width, Screen.Height);
        // The logo and the progress bar are children of this picture, so they stay out of sight
        // with it and fade in with it.
        FadeInWhenShown(background.Hidden().Object);
        var signature = MakerMark.Signature(background.Object);
        var bar = ProgressBar(background.Object);
        // These layers are created from back to front, which puts the intro over the promotion and
        // the promotion over the gates.
        var gates = splash.Child("Gates");
        var promotion = splash.Child("Promotion");
        var intro = splash.Child("Intro");
        splash.Add(
            new SplashScreenController
            {
                sceneToLoad = LoadingManager.SceneName,
                canvasAnimation = intro,
                splashAnimation = MakerMark.Intro(intro),
                animationAudioSource = splash.Add(Chime()),
                progressBar = bar.Fill,
                gameSplashBackground = background,
                gameSplashImage = splash.Add(new CanvasGroup()),
                QMLogo = signature,
                fullscreenpopup = promotion,
                GateLayer = gates,
                AgeBoundServices = services,
            }
        );
    }

    private static Meter ProgressBar(SceneObject parent)
    {
        var bar = parent.Bar("SplashProgress", 620, 52, Palette.Carrot);
        // The two places are empty objects that lend the bar its position: 800 below the middle in
        // portrait and 440 below it in landscape.
        bar.Object.Add(
            new SetRectTransformDepedingScreenOrientation
            {
                setPortraitscape = Place(-800),
                setLandscape = Place(-440),
            }
        );
        return bar;

        // Copies the bar's own size, so switching between places moves the bar without resizing
        // it.
        SceneObject Place(float y) => parent.Child("BarPlace").Sized(bar.Object.Size).At(0, y);
    }

    private static void FadeInWhenShown(SceneObject member)
    {
        // The fade acts on a group added to the object, so its children fade along with it.
        var fade = new Clip(0.3f).Fade(member.Add(new CanvasGroup()), 0, 1);
        member.OnShow(fade);
    }

    /// <summary>Silent for a player who has turned the music off.</summary>
    private static AudioSource Chime() =>
        new() { Clip = AudioClip.Get("splash"), PlayOnCreation = BootScene.StoredMusicVolume > 0 };
}
