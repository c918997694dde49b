/*
 * Blocks input, moves the camera and shows a mask with one hole to tap. The mask and pan methods
 * first go through Prepare, which blocks input and clears the last action; a pan then runs through
 * CinematicPanCamera and ends in Arrive or in MaskUntilTapped. A tap reaches OnMaskButtonInput,
 * which runs the stored buttonAction, and Unmask ends the block. CinematicMask and
 * CinematicPanCamera can also be called directly, and then the caller sees to the blocking.
 */
namespace Pellowick.Game;

/// <summary>Takes input away for a scripted moment, pans the camera, and masks all but one thing to tap.</summary>
public sealed class TutorialMasking : Published<TutorialMasking>
{
    private Action? buttonAction;

    /// <summary>Input is blocked. Calls do not nest: one <see cref="EnableAllInteraction"/> ends it.</summary>
    public bool inTutorial { get; private set; }

    public required SceneObject maskObj { get; init; }

    /// <summary>The hole in the mask.</summary>
    public required SceneObject maskSelection { get; init; }
    public required Button _button { get; init; }

    /// <summary>The canvases that go deaf. What must stay tappable, such as the highlight, is not among them.</summary>
    public required IReadOnlyList<Canvas> graphicRaycasterList { get; set; }

    /// <summary>False, too, while there is no main scene.</summary>
    public static bool BlocksInput => instance is { inTutorial: true };

    private static GameManager Hub => GameManager.Current;
    private static Vector2 CameraPosition => Hub.mainCam.Object.Position;

    public void DisableAllInteraction()
    {
        SceneController.instance?.DisablePanCamera();
        Block(true);
    }

    public void EnableAllInteraction()
    {
        SceneController.instance?.EnablePanCamera();
        Block(false);
    }

    public void MaskTarget(SceneObject target, Vector2 maskScaleSize, Vector2 offset, Action? buttonAction)
    {
        Prepare(maskScaleSize);
        MaskUntilTapped(target, offset, buttonAction);
    }

    /// <summary>
    /// Moves the camera to the target's X at height 0: for a target at (7, 3) it goes to (7, 0).
    /// The offset shifts only the hole, which is placed on arrival.
    /// </summary>
    public void PanAndMaskTarget(
        SceneObject target,
        Vector2 maskScaleSize,
        Vector2 offset,
        float duration,
        Action? buttonAction
    )
    {
        Prepare(maskScaleSize);
        Pan(
            nameof(PanAndMaskTarget),
            target.Position with
            {
                Y = 0,
            },
            duration,
            () => MaskUntilTapped(target, offset, buttonAction)
        );
    }

    /// <summary>Pans up or down to the target, then acts. Unless told to, it does not give input back.</summary>
    public void PanToTarget(
        SceneObject targetPosition,
        Vector2 maskScaleSize,
        Vector2 offset,
        float duration,
        Action? buttonAction,
        bool enableInteraction
    )
    {
        Prepare(maskScaleSize);
        // Keeps the camera's X. With a target at Y 3 and an offset of (1, 2) the goal's Y is 5,
        // and the offset's X is not used.
        var goal = CameraPosition with { Y = targetPosition.Position.Y + offset.Y };
        Pan(nameof(PanToTarget), goal, duration, () => Arrive(buttonAction, enableInteraction));
    }

    public void PanToTargetFromStart(
        SceneObject startPosition,
        SceneObject targetPosition,
        Vector2 maskScaleSize,
        float duration,
        Action? buttonAction,
        bool enableInteraction
    )
    {
        // The jump comes before the goal is worked out, because the goal takes its X from the
        // camera. From a start at (6, 3) to a target at Y 4, the camera jumps to (6, 0) and pans
        // to (6, 4).
        SceneController.Current.TeleportCamera(startPosition.Position with { Y = 0 });
        Prepare(maskScaleSize);
        var goal = CameraPosition with { Y = targetPosition.Position.Y };
        Pan(nameof(PanToTargetFromStart), goal, duration, () => Arrive(buttonAction, enableInteraction));
    }

    public void CinematicMask(SceneObject target, Vector2 offset, Action? action)
    {
        buttonAction = action;
        maskObj.Show();
        maskSelection.Show();
        // Worked out once, for where the camera is now. The hole does not follow a later move, so
        // a pan has to end before this is called.
        maskSelection.Position = Hub.mainCam.WorldToScreen(target.Position + offset);
    }

    /// <summary>Reports false as the camera sets off, and true when it has arrived.</summary>
    public void CinematicPanCamera(
        Vector2 targetPosition,
        bool builtInPanCameraDisable,
        float duration,
        Action<bool> callback
    )
    {
        var scene = SceneController.Current;
        if (builtInPanCameraDisable)
            scene.DisablePanCamera();
        Tween
            .Move(scene.cameraTarget, targetPosition, duration)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                // The scene may have gone during the pan, hence Alive. The callback is told of the
                // arrival either way.
                if (builtInPanCameraDisable)
                    scene.Alive()?.EnablePanCamera();
                callback(true);
            });
        callback(false);
    }

    public void OnMaskButtonInput() => buttonAction?.Invoke();

    /// <summary>Lists every canvas that is shown, to see what there is to block.</summary>
    public void GetAllGraphicRaycaster() =>
        graphicRaycasterList = [.. SceneManager.All<Canvas>().Where(canvas => canvas.IsRunning)];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Added once. The handler reads buttonAction at the moment of the tap, so a new target
        // needs no new listener.
        _button.Clicked.AddListener(OnMaskButtonInput);
    }

    private void Block(bool blocked)
    {
        inTutorial = blocked;
        Hub.sceneRef.UIBottomView.buttonLayout.Require<CanvasGroup>().Interactable = !blocked;
        // Blocking and releasing both walk the list as it stands at that moment. A canvas that
        // leaves the list during a block is not given its input back here.
        foreach (var canvas in graphicRaycasterList)
            canvas.TakesInput = !blocked;
    }

    private void Prepare(Vector2 holeScale)
    {
        // Cleared so that a tap during the pan cannot run the action of the previous mask.
        buttonAction = null;
        DisableAllInteraction();
        maskSelection.Scale = holeScale;
        maskSelection.Hide();
    }

    private void Pan(string kind, Vector2 goal, float duration, Action onArrival) =>
        CinematicPanCamera(
            goal,
            builtInPanCameraDisable: false,
            duration,
            arrived =>
            {
                Log.Info($"{kind} result: {arrived}");
                if (arrived)
                    onArrival();
            }
        );

    private void Arrive(Action? action, bool enableInteraction)
    {
        // Input returns before the action runs, so the action may block it again. MaskUntilTapped
        // has the opposite order.
        if (enableInteraction)
            Unmask();
        action?.Invoke();
    }

    /// <summary>
    /// The action runs first and Unmask last, so a block that the action sets at once is lifted
    /// again. With a null action the tap only unmasks.
    /// </summary>
    private void MaskUntilTapped(SceneObject target, Vector2 offset, Action? action) =>
        CinematicMask(target, offset, action + Unmask);

    private void Unmask()
    {
        EnableAllInteraction();
        maskObj.Hide();
        maskSelection.Hide();
    }
}
