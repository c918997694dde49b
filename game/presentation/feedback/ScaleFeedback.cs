namespace Pellowick.Game;

/// <summary>Feedback that answers by changing its object's scale. It ends at fixed scales, not the authored one.</summary>
public abstract class ScaleFeedback : Component
{
    public Easing tweenType { get; init; } = Ease.Spring;

    /// <summary>Seconds for each move.</summary>
    public float interval { get; init; } = 0.05f;

    /// <summary>Flat, then thin, then back to scale 1.</summary>
    protected void Squash(float to = 0.65f)
    {
        Tween.Cancel(Object);
        Tween.Scale(Object, new Vector2(1, to), interval).Eased(tweenType);
        Tween.Scale(Object, new Vector2(to, 1), interval).Eased(tweenType).After(interval * 0.75f);
        Tween.Scale(Object, 1, interval).Eased(tweenType).After(interval * 2);
    }
}
