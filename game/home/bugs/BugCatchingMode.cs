namespace Pellowick.Game;

/// <summary>The photo mode: a press held still raises a magnifying glass, and the glass held over a bug catches it.</summary>
public sealed class BugCatchingMode : Component
{
    public const float holdDuration = 0.5f;
    public const float bugHoldDuration = 3;

    /// <summary>How far a press may wander and still count as held; no hand keeps a mouse quite still.</summary>
    private const float Tremor = 10;

    private Rect border;
    private Vector2 pressedAt;
    private bool countHold;
    private float holdElapsed;
    private float bugHoldElapsed;

    public bool isBugCatching { get; private set; }

    /// <summary>What is seen in the glass.</summary>
    public required Camera photoCamera { get; init; }

    /// <summary>The area searched for bugs, which moves with <see cref="photoCamera"/>.</summary>
    public required BoxCollider scanCollider2D { get; init; }

    public required string scanLayerMask { get; init; }

    public required SceneObject glassViewRect { get; init; }

    /// <summary>Its "Close" state ends by raising the first event of its <see cref="AnimationEventHandler"/>.</summary>
    public required Animator glassAnimator { get; init; }

    /// <summary>From the pointer to the middle of the glass, so that the finger does not hide it.</summary>
    public required Vector2 glassOffset { get; init; }

    public required FillableGraphic ringIMG { get; init; }

    /// <summary>All that the mode puts on the screen.</summary>
    public required SceneObject gameObj { get; init; }

    public required Button closeButton { get; init; }

    private static GameManager Hub => GameManager.Current;

    private static SaveManager.TutorialData Chapters => SaveManager.data.tutorialData;

    /// <summary>Until the guide has been read, this shows the guide instead.</summary>
    public void OnOpenPhotoMode()
    {
        if (!Chapters.bugTut)
        {
            Log.Info("Begin Bug Mode Tutorial");
            Hub.sceneRef.gameGuideView.ShowTutorial(GameGuideView.TutorialType.Bug);
            return;
        }
        AudioManager.instance?.PlaySFX("uibob");
        isBugCatching = true;
        ForgetPress();
        GameManager.HideSelectedStation();
        Hub.HideTopMainUI();
        Hub.HideBottomMainUI();
        border = SceneController.instance?.cameraBorder.Bounds ?? border;
        photoCamera.At(border.Center).Object.Show();
        scanCollider2D.Object.Show();
        glassViewRect.Hide();
        gameObj.Show();
    }

    public void CloseBugCatchingMode()
    {
        isBugCatching = false;
        ForgetPress();
        Hub.ShowTopMainUI();
        Hub.ShowBottomMainUI();
        gameObj.Active = scanCollider2D.Object.Active = glassViewRect.Active = false;
        SceneController.instance?.EnablePanCamera();
        Hub.sceneRef.UIMenuView.ToggleBugCatchingButton(
            SceneController.instance?.CheckBugAvailability() ?? false
        );
    }

    /// <summary>Lowers the glass, and leaves the mode once it is down.</summary>
    public void OnClosePhotoMode()
    {
        AudioManager.instance?.PlaySFX("uibob");
        photoCamera.Object.Hide();
        isBugCatching = false;
        LowerGlass(then: CloseBugCatchingMode);
    }

    public void CompletedBugTutorial()
    {
        if (Chapters.bugTut)
            return;
        Chapters.bugTut = Chapters.hasGGNotif = true;
        Hub.sceneRef.gameGuideView.UnlockNewTutorial();
        SaveManager.SaveGame(true);
        // The guide came between the player and the mode that they asked for.
        if (!Hub.UIOpened)
            OnOpenPhotoMode();
    }

    public void MoveCamera()
    {
        if (Input.Touches is [var finger])
            Follow(finger);
        if (!countHold)
            return;
        if (holdElapsed < holdDuration)
        {
            holdElapsed += Time.Delta;
            return;
        }
        HoldGlassAt(Input.PointerPosition + glassOffset);
        Scan();
    }

    /// <summary>Keeps what the glass shows inside the scene.</summary>
    public void BoundaryChecker()
    {
        var room = border.Inflated(-photoCamera.OrthographicSize);
        photoCamera.At(Vector2.Clamp(photoCamera.Object.Position, room.Min, room.Max));
    }

    public List<BoxCollider> CheckCollidersInSphere(BoxCollider collider) =>
        Physics.Overlapping(collider.Bounds, scanLayerMask);

    protected override void OnCreate() => closeButton.Clicked.AddListener(CloseBugCatchingMode);

    protected override void Update()
    {
        if (!isBugCatching)
            return;
        MoveCamera();
        BoundaryChecker();
    }

    private void Follow(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
        {
            ForgetPress();
            (countHold, pressedAt) = (!Hub.UIOpened, finger.Position);
        }
        else if (finger.Phase == TouchPhase.Ended)
        {
            ForgetPress();
            SceneController.instance?.EnablePanCamera();
            LowerGlass(then: glassViewRect.Hide);
        }
        else if (holdElapsed < holdDuration && Vector2.Distance(finger.Position, pressedAt) > Tremor)
            countHold = false;
    }

    private void HoldGlassAt(Vector2 mousePos)
    {
        SceneController.instance?.DisablePanCamera();
        glassViewRect.Show();
        if (glassAnimator.CurrentState != "Open")
            glassAnimator.Play("Open");
        glassViewRect.Position = mousePos;
        photoCamera.At(Hub.mainCam.ScreenToWorld(mousePos));
    }

    private void LowerGlass(Action then)
    {
        var lowered = glassAnimator.Object.Require<AnimationEventHandler>().eventHandlerAction;
        lowered.ReplaceListeners(then);
        glassAnimator.Play("Close");
    }

    private void Scan()
    {
        if (CheckCollidersInSphere(scanCollider2D) is not [var found, ..])
            ForgetBug();
        else if (bugHoldElapsed < bugHoldDuration)
        {
            bugHoldElapsed += Time.Delta;
            ShowRingAround(found.Object);
        }
        else
            Catch(found.Object.Get<BugSpot>());
    }

    /// <summary>The ring goes where the bug is seen, which is in the glass.</summary>
    private void ShowRingAround(SceneObject bug)
    {
        BoundaryChecker();
        var pixelsPerUnit = glassViewRect.Size.Y / (2 * photoCamera.OrthographicSize);
        ringIMG.Object.Position =
            glassViewRect.Position + (bug.Position - photoCamera.Object.Position) * pixelsPerUnit;
        ringIMG.FillAmount = bugHoldElapsed / bugHoldDuration;
        ringIMG.Object.Show();
    }

    private void Catch(BugSpot? spot)
    {
        if (spot is not null && SceneController.instance is { } scene)
        {
            scene.CaughtBug(spot);
            CloseBugCatchingMode();
        }
        OnClosePhotoMode();
    }

    private void ForgetPress()
    {
        (countHold, holdElapsed) = (false, 0);
        ForgetBug();
    }

    private void ForgetBug()
    {
        ringIMG.FillAmount = bugHoldElapsed = 0;
        ringIMG.Object.Hide();
    }
}
