using System.Diagnostics.CodeAnalysis;

namespace Pellowick.Game;

// The highlight: a frame that shrinks onto a target, pulses round it and takes the tap in its place.
public sealed partial class TutorialManager
{
    private const float PulseSeconds = 0.75f;
    private const float SecondsToAwaitTarget = 5;
    private const float SecondsToOpenMap = 1.5f;

    /// <summary>How much of the screen's upper and lower edge the bars may cover, in pixels.</summary>
    private const float BarHeight = 360;

    private Focus? focus;
    private float secondsWithoutTarget;

    /// <summary>Its units are the world's.</summary>
    public required SceneObject tutorialWorldCanvas { get; init; }
    public required SceneObject tutorialUICanvas { get; init; }
    public required Button worldNextButton { get; init; }
    public required Button uiNextButton { get; init; }

    /// <summary>Pulses round a thing in the world, by its scale.</summary>
    public void MoveTutorialFocus(SceneObject? targetObject, Vector2 positionOffset = default)
    {
        if (!Aim(worldNextButton, targetObject, positionOffset))
            return;
        var (frame, width) = (worldNextButton.Object, targetObject.Scale.X);
        (frame.Size, frame.Scale) = (Vector2.One, targetObject.Scale + new Vector2(1.5f));
        Tween
            .Scale(frame, width + 0.5f, PulseSeconds)
            .Eased(Ease.InOutSine)
            .Then(() => Tween.Scale(frame, width + 0.75f, PulseSeconds).Eased(Ease.InSine).PingPong());
    }

    /// <summary>Rests on a thing in the world, as large as its scale.</summary>
    public void MoveTutorialFocusWorldObject(SceneObject? targetObject)
    {
        if (Aim(worldNextButton, targetObject, default))
            worldNextButton.Object.Size = targetObject.Scale;
    }

    /// <summary>Pulses round a part of a canvas in the world.</summary>
    public void MoveTutorialFocusWorldUI(SceneObject? targetObject, Vector2 positionOffset = default)
    {
        if (!Aim(worldNextButton, targetObject, positionOffset))
            return;
        var unit = targetObject.GetInParents<Canvas>()?.Object.Scale.X ?? 1 / Canvas.PixelsPerUnit;
        var (size, margin) = (targetObject.Size * unit, new Vector2(15 * unit));
        Pulse(worldNextButton.Object, from: size + margin, min: size - margin, max: size);
    }

    /// <summary>Pulses round a part of the screen.</summary>
    public void MoveTutorialFocusCanvasUI(SceneObject? targetObject, Vector2 positionOffset = default)
    {
        if (!Aim(uiNextButton, targetObject, positionOffset))
            return;
        var size = targetObject.Size;
        Pulse(uiNextButton.Object, from: size + new Vector2(100), min: size, max: size + new Vector2(50));
    }

    /// <summary>What stays in the light round the highlight, so that the player can read what the step is about.</summary>
    public SceneObject? LitAround => focus?.Lit is { IsShown: true } lit ? lit : null;

    public void CancelFocusLoop() => Tween.Cancel(worldNextButton.Object);

    // Targets slide in with their screens, so the frame follows. One that never shows must not hold the game.
    protected override void LateUpdate()
    {
        if (focus is null)
            return;
        var (frame, target, offset) = focus;
        // A dialogue and the highlight would each shield the other, so the dialogue goes first.
        var layer = frame == uiNextButton.Object ? tutorialUICanvas : tutorialWorldCanvas;
        layer.Active = !Views.dialogueController.dialogueStarted;
        frame.Active = target.IsShown;
        if (target.IsShown)
            (frame.Position, secondsWithoutTarget) = (target.Bounds.Center + offset, 0);
        else if ((secondsWithoutTarget += Time.Delta) > SecondsToAwaitTarget)
            Abandon();
    }

    /// <summary>Lets nothing be tapped but one target of the screens, and may leave more of them in the light.</summary>
    private void PointAt(int target, Action onTap, int? lit = null)
    {
        BlockInput();
        MoveTutorialFocusCanvasUI(UIComponent.Target(target));
        if (lit is { } around && focus is not null)
            focus = focus with { Lit = UIComponent.Target(around) };
        Arm(uiNextButton, onTap);
    }

    /// <summary>Blocks input, and a moment later shows a button and lets nothing else be tapped.</summary>
    private void RevealAndPointAt(SceneObject button, Action onTap)
    {
        BlockInput();
        Arm(uiNextButton, onTap);
        After(
            SecondsBeforeStep,
            () =>
            {
                button.Show();
                MoveTutorialFocusCanvasUI(button);
            }
        );
    }

    /// <summary>Lets nothing be tapped but one place on the city's map.</summary>
    private void PointOnTheMap(int target, Action onTap)
    {
        // Opening the map has freed the camera again.
        BlockInput();
        Views.worldMapView.HideAllHandMapButton(Record.currentCity);
        MoveTutorialFocusWorldUI(UIComponent.Target(target));
        Arm(worldNextButton, onTap);
    }

    /// <summary>Lets nothing be tapped but one target of the loaded scene.</summary>
    private void PointInTheWorld(int target, Action onTap)
    {
        BlockInput();
        MoveTutorialFocus(worldComponent?.Target(target));
        Arm(worldNextButton, onTap);
    }

    /// <summary>Replaces what a tap on the frame does. The tap hides the frame first.</summary>
    private void Arm(Button frame, Action continuation) =>
        frame.Clicked.ReplaceListeners(HideFocus + continuation);

    private void HideFocus()
    {
        focus = null;
        tutorialWorldCanvas.Hide();
        tutorialUICanvas.Hide();
    }

    private void Abandon()
    {
        Log.Warning("The tutorial has nothing to point at, and ends its chapter");
        Hub.isPaused = false;
        Finish();
    }

    private bool Aim(Button frame, [NotNullWhen(true)] SceneObject? target, Vector2 offset)
    {
        HideFocus();
        CancelFocusLoop();
        Tween.Cancel(uiNextButton.Object);
        if (target is null)
        {
            Abandon();
            return false;
        }
        (focus, secondsWithoutTarget) = (new(frame.Object, target, offset), 0);
        frame.Object.Scale = Vector2.One;
        if (
            target is
            {
                IsShown: true,
                IsOnScreenCanvas: false,
                ScreenPosition.Y: < BarHeight or > Screen.Height - BarHeight
            }
        )
            SceneController.instance?.TeleportCamera(target.Position);
        LateUpdate();
        return true;
    }

    private static void Pulse(SceneObject frame, Vector2 from, Vector2 min, Vector2 max)
    {
        frame.Size = from;
        Tween
            .Resize(frame, min, PulseSeconds)
            .Eased(Ease.InSine)
            .Then(() => Tween.Resize(frame, max, PulseSeconds).Eased(Ease.InSine).PingPong());
    }

    private sealed record Focus(SceneObject Frame, SceneObject Target, Vector2 Offset)
    {
        public SceneObject? Lit { get; init; }
    }
}
