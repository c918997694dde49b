/*
 * Run is the thread through this class: it reads the setup, starts loading the next scene, then
 * waits in turn for the intro, the gates and a possible promotion before HandOver merges the
 * scenes and fades the splash out. The parts share asynOperation, whose activation is held back,
 * and splashTimeEnd, from which the last delay is counted. The setup record decides whether a
 * picture, the loaded scene or only the logo is seen meanwhile.
 */
namespace Pellowick.Framework;

/// <summary>
/// Runs the first scene: the maker's intro, the privacy gates and, at every third start, a promotion. The next
/// scene loads meanwhile, but is held back until they are over.
/// </summary>
public sealed partial class SplashScreenController : Component
{
    public const string SceneName = "SplashScreen";
    public const string SessionsKey = "MySessions";

    /// <summary>The least time between the end of the intro and the hand-over.</summary>
    public const float SecondsAfterIntro = 1;

    /// <summary>
    /// Seconds after which PlayIntro ends an intro that has not removed itself.
    /// </summary>
    private const float LongestIntro = 6;
    private const float SecondsToFillBar = 10.01f;
    private const float SecondsBetweenLooks = 0.3f;
    private const float FadeSpeed = 3;
    private const int StartsPerPromotion = 3;

    private BasicSetupData setup = new();
    private SceneOperation? asynOperation;
    /// <summary>
    /// True until ShowSplashImage has run. Run reads it after the gates to show a picture that the
    /// end of the intro had to put off.
    /// </summary>
    private bool setSplashScreenSprite = true;
    private double startingTime;
    private double splashTimeEnd;

    static SplashScreenController() => Statics.OnNewGame(() => OnStartLoading = null);

    /// <summary>Raised at most once, when loading proper starts.</summary>
    public static event Action? OnStartLoading;

    public required string sceneToLoad { get; init; }

    /// <summary>All of the intro; destroyed after it.</summary>
    public required SceneObject canvasAnimation { get; init; }

    /// <summary>The intro lasts until this object is gone; see <see cref="AnimationEnd"/>.</summary>
    public required SceneObject splashAnimation { get; init; }

    public AudioSource? animationAudioSource { get; init; }
    public required FillableGraphic progressBar { get; init; }
    public required Image gameSplashBackground { get; init; }

    /// <summary>The whole splash, which fades out at the end.</summary>
    public required CanvasGroup gameSplashImage { get; init; }

    public required SceneObject QMLogo { get; init; }
    public required SceneObject fullscreenpopup { get; init; }

    /// <summary>Where the notice and the age gate are put.</summary>
    public required SceneObject GateLayer { get; init; }

    /// <summary>Shown once the age is known, so that no service takes an unasked child for an adult.</summary>
    public SceneObject? AgeBoundServices { get; init; }

    /// <summary>
    /// Counts from 1, and HandOver adds one at the end, so promotions fall on sessions 3, 6, 9 and
    /// so on, once the tutorial is finished.
    /// </summary>
    private static int Sessions => Services.Preferences.GetInt(SessionsKey, 1);

    private static bool willShowCrossPromo =>
        Services.Preferences.GetInt("TutorialFinished") == 1 && Sessions % StartsPerPromotion == 0;

    protected override void OnCreate() =>
        animationAudioSource?.Volume = Services.Preferences.GetFloat("MUSIC", 1);

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        LoadSetup();
        QMLogo.Hide();
        yield return Wait.Frame;

        // Loading starts before the intro, so that the intro and the gates cover the time it
        // takes.
        var load = LoadScene();
        yield return Wait.For(PlayIntro());
        yield return Wait.For(PassGates());

        // Comes after the gates, so attribution does not start before the notice, age and consent
        // steps are over.
        AttributionManager.ActivateAttribution();
        ShowLogoWithGates();
        UpdateBar(0.5f, 0.95f);
        if (setSplashScreenSprite)
            ShowSplashImage();
        if (willShowCrossPromo)
            yield return Wait.For(ShowPromotion());
        // With a loading screen the event is raised here, and without one only after a promotion,
        // so the two places exclude each other.
        if (setup.loadScreenBefore)
            OnStartLoading?.Invoke();

        // Looks every 0.3 s, but hands over on the moment rather than at the look after it.
        var handOver = splashTimeEnd + SecondsAfterIntro;
        // Straight after the intro the waits would be 0.3, 0.3, 0.3 and 0.1 s. If the gates took
        // more than a second, the moment has passed and there is no wait.
        while (Time.Now < handOver)
            yield return Wait.Seconds(Math.Min(SecondsBetweenLooks, (float)(handOver - Time.Now)));
        yield return Wait.For(HandOver(load));
    }

    private void LoadSetup()
    {
        if (BasicSetupData.Load() is { } loaded)
            setup = loaded;
        else
            Log.Warning(
                "SplashImageData not found in Resources/BasicPackage. Please create one using the Quillmarsh/BasicPackage/Create Basic Setup Data menu"
            );

        // The age must be stored before the next statement reads IsAgeGateDue again to decide
        // whether the age-bound services start active.
        if (setup.isGlobalAudience && IsAgeGateDue)
            PlayerAge.Years = GlobalAudienceAge;
        AgeBoundServices?.Active = !IsAgeGateDue;
    }

    private SceneOperation LoadScene()
    {
        asynOperation = SceneManager.LoadAdditive(sceneToLoad);
        // Keeps the loaded scene from taking over during the gates. HandOver lifts this, or
        // ShowSplashImage does earlier when the scene itself is the picture.
        asynOperation.AllowActivation = false;
        return asynOperation;
    }

    private IEnumerable<Wait> PlayIntro()
    {
        splashAnimation.Show();
        startingTime = Time.Now;
        Log.Info("Intro started");
        while (!splashAnimation.IsDestroyed)
        {
            UpdateBar(0, 0.3f);
            // Destroying the parent takes the animation with it, which ends the loop as if the
            // clip had finished.
            if (Time.Now > startingTime + LongestIntro)
                splashAnimation.Parent?.Destroy();
            yield return Wait.Frame;
        }
        Log.Info("Intro over");
        canvasAnimation.Destroy();
        ShowWhatFollowsTheIntro();
        splashTimeEnd = Time.Now;
    }

    /// <summary>
    /// With a loading screen, the picture and logo appear at once, or nothing does if there is no
    /// picture. Without one, the picture appears now only if no notice, age gate or promotion is
    /// still to come; otherwise Run shows it after the gates.
    /// </summary>
    private void ShowWhatFollowsTheIntro()
    {
        var hasPicture = setup.sceneAsImage || setup.gameSplashSprite != "";
        if (setup.loadScreenBefore)
        {
            if (!hasPicture)
                return;
            ShowSplashImage();
            QMLogo.Show();
            return;
        }

        if (setup.sceneAsImage)
            gameSplashBackground.Object.Show();
        if (hasPicture && gdprProcessCompleted && !IsAgeGateDue && !willShowCrossPromo)
            ShowSplashImage();
    }

    private void ShowSplashImage()
    {
        setSplashScreenSprite = false;
        // The background image would cover the scene that serves as the picture, so it is shown
        // only when the scene does not.
        gameSplashBackground.Object.Active = !setup.sceneAsImage;
        if (setup.sceneAsImage)
            asynOperation?.AllowActivation = true;
        else if (setup.gameSplashSprite != "")
            gameSplashBackground.Sprite = Sprite.Get(setup.gameSplashSprite);
    }

    private void ShowLogoWithGates()
    {
        if (!setup.loadScreenBefore)
            QMLogo.Show();
    }

    private IEnumerable<Wait> ShowPromotion()
    {
        yield return Wait.Seconds(1);
        // If nothing was shown, or the holder has no child to watch, the promotion is skipped and
        // splashTimeEnd stays at the end of the intro.
        if (
            CrossPromoManager.Instance?.ShowFullscreen(fullscreenpopup) != true
            || fullscreenpopup.Children is not [var popup, ..]
        )
            yield break;

        yield return Wait.For(WaitWhile(() => popup.Active, 0.6f, 1));
        if (!setup.loadScreenBefore)
            OnStartLoading?.Invoke();
        // Half a second in the past, so that with SecondsAfterIntro the hand-over comes 0.5 s
        // after the promotion closes, not a full second.
        splashTimeEnd = Time.Now - 0.5;
    }

    private IEnumerable<Wait> HandOver(SceneOperation load)
    {
        Log.Info($"Handing over to {load.SceneName}");
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            UpdateBar(0.65f, 1);
            yield return Wait.Frame;
        }
        progressBar.FillAmount = 1;
        yield return Wait.Frame;

        // Merging comes before the fade and the destruction, while the splash's own scene can
        // still be found through its object.
        if (Object.Scene is { } splash && SceneManager.Find(sceneToLoad) is { } next)
            SceneManager.Merge(splash, next);
        yield return Wait.RealSeconds(1);
        while (gameSplashImage.Alpha > 0)
        {
            // Alpha falls by 3 per second of fixed time, so a full fade from 1 takes about a third
            // of a second.
            gameSplashImage.Alpha -= FadeSpeed * Time.FixedDelta;
            yield return Wait.FixedStep;
        }
        // Written only at the very end, so a start that is broken off during the splash does not
        // count as a session.
        Services.Preferences.SetInt(SessionsKey, Sessions + 1);
        Object.Destroy();
    }

    /// <summary>
    /// Looks before it waits, so something already hidden costs no time. After that it notices a
    /// change up to 0.3 s late.
    /// </summary>
    private IEnumerable<Wait> WaitWhile(Func<bool> isShown, float lowerFill, float upperFill)
    {
        while (isShown())
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
            UpdateBar(lowerFill, upperFill);
        }
    }

    /// <summary>
    /// The bar follows the slower of loading and elapsed time, then is kept within the current
    /// stage's bounds. With loading at 0.9 after 4 s, time gives about 0.4: bounds of 0.25 and 0.55
    /// leave that alone, while 0.5 and 0.95 lift it to 0.5.
    /// </summary>
    private void UpdateBar(float lower, float upper)
    {
        var byTime = (float)(Time.Now - startingTime) / SecondsToFillBar;
        progressBar.FillAmount = Math.Clamp(Math.Min(asynOperation?.Progress ?? 0, byTime), lower, upper);
    }
}
