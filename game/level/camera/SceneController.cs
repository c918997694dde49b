namespace Pellowick.Game;

/// <summary>What every place in the game has: its camera, its taps, the light of the hour and its sounds.</summary>
public sealed partial class SceneController : CameraController
{
    private const float LongestCutscene = 5;
    private const int TickledPage = 2;

    /// <summary>How far in front of the scene the camera counts as hanging, which shortens its cut-scene moves.</summary>
    private const float CameraDepth = 10;

    private bool pansFreelyAtHome;

    /// <summary>The loaded scene's controller; null between scenes.</summary>
    public static SceneController? instance
    {
        get => field.Alive();
        private set;
    }

    public static SceneController Current =>
        instance ?? throw new InvalidOperationException("No scene is loaded.");

    public required CarrotEnum.SceneEnum sceneEnum { get; init; }

    /// <summary>False while a cut-scene moves the camera.</summary>
    public bool cameraControl { get; private set; } = true;

    /// <summary>Taps on talkable characters start their dialogue.</summary>
    public bool dialogueEnabled { get; set; } = true;

    public int PelloHit { get; private set; }

    public void PlayBGM(string audioName) => AudioManager.instance?.PlayBGM(audioName);

    public void PlaySFX(string audioName) => AudioManager.instance?.PlaySFX(audioName);

    public void PlaySFXArray(string audioName) => AudioManager.instance?.PlaySFXArray(audioName);

    public void SceneLoadedReady() =>
        Hub.sceneRef.maskTransition.MaskTransitionOut(hideObject: true, () => Log.Info("Shop Scene Loaded"));

    /// <summary>Undoes what a map did to the camera's limits.</summary>
    public void ReturnToOwnBorder()
    {
        isMultiDirectionalPan = pansFreelyAtHome;
        LimitTo(cameraBorder);
    }

    /// <summary>Glides the camera from one height to another.</summary>
    public void CameraCutscene(Vector2 startPos, Vector2 targetPos, float duration)
    {
        cameraTarget.Position = cameraTarget.Position with { Y = startPos.Y };
        Glide(cameraTarget.Position with { Y = targetPos.Y }, duration);
    }

    /// <summary>Glides the camera part of the way towards a point.</summary>
    public void CameraCutscene(Vector2 targetPosition, float duration)
    {
        var way = targetPosition - cameraTarget.Position;
        Glide(
            cameraTarget.Position + way * LongestCutscene / float.Hypot(way.Length(), CameraDepth),
            duration
        );
    }

    protected override void OnCreate()
    {
        instance ??= this;
        if (tutorialComponent is not null)
            TutorialManager.instance?.worldComponent = tutorialComponent;
        pansFreelyAtHome = isMultiDirectionalPan;
        CheckTimeExtended();
        SetupSpawnable();
        Hub.sceneRef.UITopView.DefaultInit();

        base.OnCreate();
    }

    protected override void OnStart()
    {
        CheckBugSpawn();
        Hub.ReviewCheck();
    }

    protected override void Update()
    {
        if (sceneEnum != CarrotEnum.SceneEnum.Level || LevelManager.instance is { beginLevel: true })
            base.Update();
    }

    protected override void OnFocus(bool focused) => CheckTimeExtended();

    protected override void OnTapped(SceneObject tapped)
    {
        base.OnTapped(tapped);
        if (tapped.Tag == "Pello")
            TicklePello();
        else if (
            tapped.Tag == "Talkable"
            && dialogueEnabled
            && !Hub.sceneRef.dialogueController.dialogueStarted
        )
            tapped.Get<NPC>()?.StartDialogueFromHere();
    }

    private void TicklePello()
    {
        if (++PelloHit < 5)
            return;
        Log.Info($"PelloHit: {PelloHit}");
        Hub.GetDiaryPopUp(TickledPage);
    }

    private void Glide(Vector2 goal, float duration)
    {
        cameraControl = false;
        Tween.Cancel(cameraTarget);
        Tween.Move(cameraTarget, goal, duration).Eased(Ease.InOutSine).Then(() => cameraControl = true);
    }
}
