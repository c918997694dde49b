/*
 * Chains the boot steps so that each starts the next: the logo fades in, the save is loaded, the
 * logo fades out, notification permission is requested if missing, and the main scene loads while
 * the boot scene stays up. Tween callbacks link the first steps and routines the later ones, so a
 * step that never finishes halts the boot. Once a growing mask has revealed the game, the boot
 * scene is unloaded.
 */
namespace Pellowick.Game;

/// <summary>Runs the boot scene: shows the logo, loads the save, then opens on the main scene.</summary>
public sealed class LoadingManager : Published<LoadingManager>
{
    public const string SceneName = "LoadingScreen";
    public const string MainSceneName = "GameManager";
    public const float LogoInSeconds = 2f;
    public const float LogoOutSeconds = 1f;

    public const float RevealSeconds = 1f;

    private const float PermissionTimeout = 5f;
    private const float RevealScale = 10f;

    public required CanvasGroup logoCG { get; init; }
    public required Graphic logoIcon { get; init; }
    public required Graphic logoText { get; init; }
    public required CanvasGroup splashCG { get; init; }
    public required SceneObject slider { get; init; }
    public required SceneObject fill { get; init; }
    public required SceneObject maskTransform { get; init; }

    /// <summary>The template of the framework's hub, which outlives every scene.</summary>
    public Func<SceneObject>? quillRef { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.TargetFrameRate = 60;
        quillRef?.Spawn().SurviveSceneLoads();
    }

    protected override void OnStart()
    {
        DefaultSetup();
        Init();
    }

    private void DefaultSetup()
    {
        logoCG.Object.Show();
        logoCG.Alpha = 1;
        // Hides the icon and text through their own alpha, since the group stays at 1 during the
        // fade-in and is faded as a whole later.
        SetLogoAlpha(0);
        splashCG.Object.Show();
    }

    private void Init() =>
        Tween.Value(Object, 0, 1, LogoInSeconds, SetLogoAlpha).Eased(Ease.InOutSine).Then(OnLogoShown);

    private void SetLogoAlpha(float alpha) => logoIcon.Alpha = logoText.Alpha = alpha;

    private void OnLogoShown()
    {
        Log.Info("Logo shown");
        SaveManager.LoadGame(SaveInspection.ReadPlayable);
        // Comes from the loaded save, so it has to follow LoadGame.
        StringT.language = SaveManager.data.settingData.language;
        Tween
            .Fade(logoCG, 0, LogoOutSeconds)
            .Eased(Ease.InOutSine)
            .Then(() => StartRoutine(ATTAndLoadGame()));
    }

    private IEnumerable<Wait> ATTAndLoadGame()
    {
        var permission = Services.NotificationPermission;
        if (!permission.IsGranted)
        {
            // A refusal looks the same as no answer, so both wait out the time.
            permission.Request();
            var deadline = Time.Now + PermissionTimeout;
            yield return Wait.Frame;
            yield return Wait.Until(() => permission.IsGranted || Time.Now >= deadline);
        }
        yield return Wait.For(LoadGameManagerCo());
    }

    private IEnumerable<Wait> LoadGameManagerCo()
    {
        Log.Info($"Loading {MainSceneName}");
        // Additive, because a replacing load would remove the boot scene while its progress bar
        // and reveal are still needed.
        var load = SceneManager.LoadAdditive(MainSceneName);
        while (!load.IsDone)
        {
            fill.Scale = new(load.Progress, 1);
            yield return Wait.Frame;
        }
        // The loop can end before it has drawn full progress, so the bar is completed here.
        fill.Scale = Vector2.One;
        slider.Hide();
        Log.Info("Revealing the game");
        Tween.Scale(maskTransform, RevealScale, RevealSeconds).Eased(Ease.InOutSine).Then(OnRevealed);
    }

    private static void OnRevealed()
    {
        Log.Info("Boot finished");
        // Left until the reveal has ended, because the mask being scaled belongs to the boot
        // screen.
        SceneManager.Unload(SceneName);
    }
}
