namespace Pellowick.Game;

/// <summary>Pans the camera with one finger or the wheel, inside a border, and turns taps on spots into interactions.</summary>
public class CameraController : Component
{
    private const float DragThreshold = 5;
    private const float FollowRate = 7.5f;
    private const float UnlockDelay = 0.25f;

    private readonly DebounceWrapper interactDebounce;
    private Tween? pendingUnlock;

    public CameraController() => interactDebounce = new(this, 0.5f);

    /// <summary>The part of the world that the camera may show.</summary>
    public required BoxCollider cameraBorder { get; init; }

    /// <summary>The parent of what the scene spawns.</summary>
    public required SceneObject sceneTransform { get; init; }

    /// <summary>At 7.5 the view is 16 units high, which is the most; at 4.4 or less it is 10.</summary>
    public float gameplaySize { get; init; } = 7.5f;
    public float gameplaySizeTablet { get; init; } = 5;

    /// <summary>The scene's centre.</summary>
    public Vector2 gameplayOffset { get; init; }

    /// <summary>World units a frame for each pixel that the finger is ahead.</summary>
    public float panSpeed { get; init; } = 0.001f;

    /// <summary>Otherwise the camera only pans up and down.</summary>
    public bool isMultiDirectionalPan { get; set; }

    public bool canPanCamera { get; private set; } = true;

    /// <summary>The current or latest touch has moved too far to be a tap.</summary>
    public bool hasDragged { get; private set; }
    public bool isDragging { get; private set; }

    /// <summary>The camera's size in this scene.</summary>
    public float calculatedSize { get; set; }

    public Vector2 minBounds { get; private set; }
    public Vector2 maxBounds { get; private set; }
    public Vector2 centerBounds { get; private set; }

    public SceneObject cameraTarget => Hub.mainCam.Object;

    /// <summary>How low and how high the middle of the view may go.</summary>
    public (float Lowest, float Highest) Heights => (Reach.Lowest.Y, Reach.Highest.Y);

    protected static GameManager Hub => GameManager.Current;

    /// <summary>Where the middle of the view may go: the border, less half the view.</summary>
    private (Vector2 Lowest, Vector2 Highest) Reach =>
        (minBounds + Hub.mainCam.Visible.Size / 2, maxBounds - Hub.mainCam.Visible.Size / 2);

    /// <summary>The drag's anchor, which trails the finger.</summary>
    private Vector2 mousePos { get; set; }
    private Vector2 touchDeltaPosition { get; set; }

    /// <summary>A second finger has touched, and not all have lifted since.</summary>
    private bool touchedLastFrame { get; set; }

    /// <summary>The touch under way began on the screen's interface, such as a pop-up, rather than on the world.</summary>
    private bool touchBeganOnInterface { get; set; }

    private static bool PointerOnInterface =>
        Input.Pointer.Hits is [var foremost, ..] && foremost.IsOnScreenCanvas;

    /// <summary>Keeps the camera inside a border, such as a map's, and moves it to the middle.</summary>
    public void LimitTo(BoxCollider border)
    {
        var bounds = border.Bounds;
        (minBounds, maxBounds, centerBounds) = (bounds.Min, bounds.Max, bounds.Center);
        cameraTarget.Position = border.Object.Position;
    }

    /// <summary>Lets the view go further down and up than the border, until the next border is set.</summary>
    public void Stretch(float below, float above) =>
        (minBounds, maxBounds) = (minBounds - new Vector2(0, below), maxBounds + new Vector2(0, above));

    public void TeleportCamera(Vector2 targetPosition) =>
        cameraTarget.Position = isMultiDirectionalPan
            ? targetPosition
            : cameraTarget.Position with
            {
                Y = targetPosition.Y,
            };

    /// <summary>Towards the edges of the screen that the pointer is near: -1, 0 or 1 on each axis.</summary>
    /// <param name="share">How much of the screen counts as an edge.</param>
    public static Vector2 EdgeUnderPointer(float share)
    {
        var pointer = Input.PointerPosition / Screen.Size;
        return new(Side(pointer.X), Side(pointer.Y));

        int Side(float at) =>
            at < share ? -1
            : at > 1 - share ? 1
            : 0;
    }

    /// <summary>Moves the camera for one frame, as far as its border lets it.</summary>
    public void Push(Vector2 velocity)
    {
        cameraTarget.Position += velocity * Time.Delta;
        BoundaryChecker();
    }

    public void ResetCameraPosition() => cameraTarget.Position = cameraBorder.Object.Position;

    public bool CheckPanCamera() => canPanCamera;

    public void DisablePanCamera()
    {
        pendingUnlock?.Cancel();
        canPanCamera = false;
        ForgetGesture();
    }

    /// <summary>Takes a moment, so that the touch that unlocked the camera does not pan it.</summary>
    public void EnablePanCamera()
    {
        if (canPanCamera)
            return;
        ForgetGesture();
        pendingUnlock?.Cancel();
        pendingUnlock = Tween.Call(Object, UnlockDelay, Unlock);
    }

    public void ResetPanCamera()
    {
        if (Input.Touches is [var finger])
            (mousePos, hasDragged) = (finger.Position, false);
    }

    public void MoveCamera()
    {
        var touches = Input.Touches;
        touchedLastFrame = touches.Count > (touchedLastFrame ? 0 : 1);
        if (!canPanCamera || touchedLastFrame)
            return;

        var follow = Math.Min(1, Time.Delta * FollowRate);
        if (touches is [var finger])
            Follow(finger, follow);
        else
            touchDeltaPosition *= 1 - follow;

        if (!hasDragged)
            return;
        var step = -touchDeltaPosition * panSpeed * SaveManager.data.settingData.panSpeed;
        cameraTarget.Position += isMultiDirectionalPan ? step : step with { X = 0 };
    }

    /// <summary>
    /// Pans up or down by the wheel's turn, as far as a list would scroll. The wheel works what lies under the
    /// pointer, so it leaves the camera alone over a list, a pop-up or a bar.
    /// </summary>
    public void Roll()
    {
        if (
            Input.Wheel == 0
            || Input.Pointer.WheelTaken
            || PointerOnInterface
            || !canPanCamera
            || Input.Touches.Count > 0
        )
            return;
        var unitsPerPixel = Hub.mainCam.Visible.Size.Y / Screen.Height;
        cameraTarget.Position += new Vector2(0, Input.Wheel * ScrollView.PixelsPerNotch * unitsPerPixel);
    }

    public void Click()
    {
        if (!Input.PointerReleased || hasDragged || Hub.decorateToggle || Hub.UIOpened)
            return;

        // Neither a lesson nor the turning map page holds the modal flag throughout.
        if (Hub.mapToggle || TutorialMasking.BlocksInput)
            return;
        if (!CheckInputUI.IsMouseOverUIWithIgnore() && Physics.At(Input.PointerInWorld) is { } hit)
            OnTapped(hit.Object);
    }

    public void BoundaryChecker()
    {
        var ((lowest, highest), at) = (Reach, cameraTarget.Position);
        cameraTarget.Position = new(
            isMultiDirectionalPan ? Limit(at.X, lowest.X, highest.X) : centerBounds.X,
            Limit(at.Y, lowest.Y, highest.Y)
        );
    }

    protected override void OnCreate()
    {
        Hub.CalculateScreenRegion(
            Helpers.isPhoneSize ? gameplaySize : gameplaySizeTablet,
            cacheCalculatedSize: true
        );
        cameraBorder.Object.Position = cameraBorder.Object.Position with { X = gameplayOffset.X };
        LimitTo(cameraBorder);
    }

    protected override void Update()
    {
        if (!Hub.UIOpened)
        {
            MoveCamera();
            Click();
        }
        if (Hub.mapToggle && !IsTouchOnInterface())
            MoveCamera();
        if (!Hub.UIOpened || Hub.mapToggle)
            Roll();
        BoundaryChecker();
    }

    protected virtual void OnTapped(SceneObject tapped)
    {
        if (tapped.Tag != "InteractSpot" || !interactDebounce.ExecuteDebounced())
            return;
        Log.Info($"Interacted: {tapped.Name}");
        tapped.Get<InteractSpot>()?.Interact();
    }

    // A view larger than its border is centred; held to either limit, it would flicker between the two.
    private static float Limit(float value, float lowest, float highest) =>
        lowest > highest ? (lowest + highest) / 2 : Math.Clamp(value, lowest, highest);

    private void Follow(Touch finger, float follow)
    {
        if (finger.Phase == TouchPhase.Began)
            (mousePos, hasDragged, isDragging) = (finger.Position, false, false);
        else if (finger.Phase == TouchPhase.Ended)
            isDragging = false;
        else
        {
            touchDeltaPosition = finger.Position - mousePos;
            if (touchDeltaPosition.Length() > DragThreshold)
                hasDragged = isDragging = true;
            mousePos = Vector2.Lerp(mousePos, finger.Position, follow);
        }
    }

    // The map is a view itself, so it pans whether or not another is open, and a drag on a location's card or the
    // notice board would slide the map under it. This notes where each touch begins: one that begins on the
    // screen's interface is left to it until the finger lifts.
    private bool IsTouchOnInterface()
    {
        if (Input.Touches.Count == 0)
            touchBeganOnInterface = false;
        else if (Input.Touches[0].Phase == TouchPhase.Began)
        {
            touchBeganOnInterface = PointerOnInterface;
            if (touchBeganOnInterface)
                ForgetGesture();
        }
        return touchBeganOnInterface;
    }

    // A finger that came down during the delay has no anchor yet, and would jerk the camera.
    private void Unlock()
    {
        ForgetGesture();
        canPanCamera = true;
    }

    private void ForgetGesture()
    {
        touchedLastFrame = hasDragged = isDragging = false;
        touchDeltaPosition = default;
        if (Input.Touches is [var finger, ..])
            mousePos = finger.Position;
    }
}
