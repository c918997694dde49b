namespace Pellowick.Scenes;

/// <summary>The boot scene: the logo over a village morning, a progress bar, and a round window onto the game.</summary>
public static class BootScene
{
    /// <summary>Over the main scene, which loads underneath.</summary>
    private const int Order = 850;

    /// <summary>Ten times this clears the corners of the screen.</summary>
    private const float WindowSize = 230;

    /// <summary>The opening tunes start before the save is loaded, so they look ahead for the player's volume.</summary>
    internal static float StoredMusicVolume =>
        SaveJson.Read(Services.Preferences.GetString(SaveManager.PreferenceKey))?.settingData.audioBGM ?? 1;

    public static void Build(SceneObject root)
    {
        var canvas = Canvas.OnScreen(root, "Boot", Order).Object;
        var splash = canvas.Child("Splash");
        splash.Picture("boot/backdrop", Screen.Width, Screen.Height).Solid().OpaqueWithin = 0;
        splash
            .Picture("boot/cloud", 200, 80)
            .At(660, 110)
            .Object.Add(new FloatingObjects { speed = 60, destroyTimer = 24 });
        var window = splash.Group("Window", WindowSize, WindowSize).Scaled(0);
        splash.Add(
            new Mask
            {
                Window = window,
                Radius = Shape.Round,
                Inverted = true,
            }
        );
        AddRim(window);

        var logo = splash.Child("Logo").Add(new CanvasGroup());
        var (slider, fill) = ProgressBar(splash);
        LocalizationTemplates.Controller(root);
        root.Add(Jingle());
        root.Add(
            new LoadingManager
            {
                logoCG = logo,
                logoIcon = Emblem(logo.Object),
                logoText = logo.Object.Picture("boot/logo-text", 1000, 310).At(0, -170),
                splashCG = splash.Add(new CanvasGroup()),
                slider = slider,
                fill = fill,
                maskTransform = window,
                quillRef = FrameworkHub.Build,
            }
        );
    }

    private static Image Emblem(SceneObject parent) =>
        parent
            .Picture("boot/logo-icon", 640, 680)
            .At(0, 330)
            .Looping(
                3,
                (clip, it) =>
                    clip.Rotate(it, -2, 2, Ease.Swell)
                        .Move(it, new(0, 324), new(0, 340), Ease.Through(0, 1, 0, 1, 0))
            );

    /// <summary>A disc a little larger than the window, of which the mask leaves only the edge.</summary>
    private static void AddRim(SceneObject window)
    {
        var rim = window.Patch("Rim", WindowSize + 16, WindowSize + 16, Palette.Carrot, Shape.Round);
        (rim.OutlineColor, rim.OutlineWidth) = (Palette.Ink, 1.5f);
    }

    /// <summary>Takes the logo's place as that fades away.</summary>
    private static (SceneObject Slider, SceneObject Fill) ProgressBar(SceneObject parent)
    {
        const float Width = 620;
        const float Shown = LoadingManager.LogoInSeconds + LoadingManager.LogoOutSeconds;

        var slider = parent.Child("Progress");
        slider
            .Picture("ui/carrot", 200)
            .Looping(
                0.7f,
                (clip, it) => clip.Move(it, new(0, 170), new(0, 240), Ease.Arc).Rotate(it, -8, 8, Ease.Swell)
            );
        var inside = slider.Pill("Track", Width + 24, 64, Color.White).Object.Group("Inside", Width, 40);
        inside.Add(new Mask { Radius = Shape.Round });
        var fill = inside
            .Patch("Fill", Width, 40, Palette.Leaf, radius: 0)
            .Pivoted(0, 0.5f)
            .At(-Width / 2, 0)
            .Object;
        fill.Scale = new(0, 1);

        // A text takes the language that is set when it appears, and the player's is known once the logo fades.
        var caption = slider.Text(StringT.Of("boot.loading"), 48, 900).At(0, -90).Object;
        caption.Hide();
        slider.Add(new Cue(() => LoadingManager.Current.logoCG.Alpha < 1, caption.Show));

        var group = slider.Add(new CanvasGroup { Alpha = 0 });
        slider.OnShow(new Clip(Shown).During(Shown - 0.4f, Shown).Fade(group, 0, 1));
        return (slider, fill);
    }

    private static AudioSource Jingle() =>
        new()
        {
            Clip = AudioClip.Get("boot"),
            Volume = StoredMusicVolume,
            PlayOnCreation = true,
        };
}
