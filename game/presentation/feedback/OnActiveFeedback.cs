/*
 * Plays one of two scale effects, chosen by animType, on a press and, if onEnableTrigger is set,
 * whenever the object is enabled.
 */
namespace Pellowick.Game;

/// <summary>Squashes or swells its object when it appears or is pressed.</summary>
public sealed class OnActiveFeedback : ScaleFeedback
{
    private const float ExpandedScale = 1.2f;

    public enum AnimType
    {
        SqueezeSquash,
        MinExpand,
    }

    public bool onEnableTrigger { get; init; } = true;

    public AnimType animType { get; init; }

    public void OnButtonInput()
    {
        if (animType == AnimType.SqueezeSquash)
            Squash();
        else
            Expand();
    }

    protected override void OnEnable()
    {
        if (onEnableTrigger)
            OnButtonInput();
    }

    private void Expand()
    {
        Tween.Cancel(Object);
        // The swell ends at 1.2 and stays there, so without this reset a second press would start
        // at its goal and show no movement.
        Object.Scale = Vector2.One;
        Tween.Scale(Object, ExpandedScale, interval).Eased(tweenType);
    }
}
