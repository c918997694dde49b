namespace Pellowick.Scenes;

/// <summary>The first scene: the maker's intro, then the gates over the village that the boot scene opens with.</summary>
public static class SplashScene
{
    /// <summary>Over the boot scene, which loads underneath.</summary>
    private const int Order = 860;

    public static void Build(SceneObject root)
    {
        Gates.Register();
        root.Child("Attribution").Add(new AttributionManager());
        var services = root.Child("AgeBoundServices").Hidden();
        Promotions.Manager(services);

        var splash = Canvas.OnScreen(root, "Splash", Order).Object;
        splash.Backdrop(Palette.Cream);
        var background = splash.Picture(null, Screen.Width, Screen.Height);
        var signature = MakerMark.Signature(splash);
        var bar = splash.Bar("SplashProgress", 620, 44, Palette.Carrot).At(0, -870);
        var gates = splash.Child("Gates");
        var promotion = splash.Child("Promotion");
        var intro = splash.Child("Intro");
        intro.Backdrop(MakerMark.Water);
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

    /// <summary>Silent for a player who has turned the music off.</summary>
    private static AudioSource Chime() =>
        new() { Clip = AudioClip.Get("splash"), PlayOnCreation = BootScene.StoredMusicVolume > 0 };
}
