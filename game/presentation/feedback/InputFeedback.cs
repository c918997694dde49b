/*
 * Plays scale animations on its object, each started by a different call. OnButtonInput squashes
 * and OnTextBob bobs, both only while the object is shown and not within their guard time. Init
 * schedules PopIn, which swells inventory cells from the scale remembered in cachedScale.
 */
namespace Pellowick.Game;

/// <summary>The squash of a pressed button, the bob of a counter and the pop-in of an inventory cell.</summary>
public sealed class InputFeedback : ScaleFeedback
{
    private const float GuardSeconds = 0.25f;
    private const float BobScale = 0.75f;
    private const float PopInScale = 1.3f;
    private const float PopInSeconds = 1.5f;

    /// <summary>
    /// Separate guards, so a press does not use up the bob's turn.
    /// </summary>
    private readonly DebounceWrapper bounceDelay;
    private readonly DebounceWrapper bobDelay;
    private Vector2? cachedScale;

    public InputFeedback()
    {
        bounceDelay = new DebounceWrapper(this, GuardSeconds);
        bobDelay = new DebounceWrapper(this, GuardSeconds);
    }

    public enum InputType
    {
        Menu,
        Inventory,
        ButtonBob,
    }

    public InputType inputType { get; init; }

    /// <summary>The ease of the bob.</summary>
    public Easing animationCurve { get; init; } = Ease.InOutSine;

    public void OnButtonInput()
    {
        if (Object.IsShown && bounceDelay.ExecuteDebounced())
            Squash();
    }

    public void OnTextBob()
    {
        if (!Object.IsShown || !bobDelay.ExecuteDebounced())
            return;
        // Clears moves still running, which would pull the scale against the new ones. With an
        // interval of 0.05 the bob heads for 1, then 0.75 from 0.05 s, then 1 again from 0.1 s.
        Tween.Cancel(Object);
        Tween.Scale(Object, 1, interval).Eased(animationCurve);
        Tween.Scale(Object, BobScale, interval).Eased(animationCurve).After(interval);
        Tween.Scale(Object, 1, interval).Eased(animationCurve).After(interval * 2);
    }

    public void Init(float delay) => Tween.Call(Object, delay, PopIn);

    protected override void OnStart() => cachedScale ??= Object.Scale;

    private void PopIn()
    {
        Tween.Cancel(Object);
        if (inputType != InputType.Inventory)
            return;
        // A cell that is still hidden has not started yet.
        Object.Scale = cachedScale ??= Object.Scale;
        // The cell comes to rest at 1.3 times its remembered scale.
        Tween.Scale(Object, Object.Scale * PopInScale, PopInSeconds).Eased(tweenType);
    }
}
