/*
 * Runs a routine that wiggles the badge each time its object is enabled, and stops it on disable.
 * OnStart records the resting scale, which every wiggle returns to and OnDisable restores. Each
 * wiggle is a set of overlapping rotation and scale tweens, timed by their delays.
 */
namespace Pellowick.Game;

/// <summary>Makes a badge wiggle a few times whenever it appears.</summary>
public sealed class NotifyEffect : Component
{
    private const float FirstWiggleDelay = 0.5f;
    private const float SecondsBetweenWiggles = 2f;
    private const int Wiggles = 5;

    private Vector2? currentScale;

    public float maxSize { get; init; } = 1.1f;

    public float leftRotate { get; init; } = 60;

    public float rightRotate { get; init; } = -60;

    /// <summary>Half the length of a wiggle, in seconds.</summary>
    public float duration { get; init; } = 0.25f;

    protected override void OnEnable() => StartRoutine(WiggleAWhile());

    protected override void OnStart() => currentScale = Object.Scale;

    protected override void OnDisable()
    {
        StopRoutines();
        Tween.Cancel(Object);
        // Hidden in mid-wiggle, the badge would come back askew.
        Object.Rotation = 0;
        Object.Scale = currentScale ?? Object.Scale;
    }

    private IEnumerable<Wait> WiggleAWhile()
    {
        yield return Wait.Seconds(FirstWiggleDelay);
        // Wiggles begin 0.5, 2.5, 4.5, 6.5 and 8.5 seconds after the badge appears.
        for (var i = 0; i < Wiggles; i++)
        {
            Wiggle(currentScale ?? Object.Scale);
            yield return Wait.Seconds(SecondsBetweenWiggles);
        }
    }

    private void Wiggle(Vector2 restingScale)
    {
        var maxScale = restingScale * maxSize;
        // With a duration of 0.25 the badge turns to 60 degrees by 0.125 s, to -60 by 0.25 s and
        // back to 0 by 0.5 s. It is largest at 0.25 s. Twice the duration must stay under the
        // pause between wiggles, or they overlap.
        Tween.Rotate(Object, leftRotate, duration / 2).Eased(Ease.OutSine);
        Tween.Scale(Object, maxScale, duration).Eased(Ease.OutSine);
        Tween.Rotate(Object, rightRotate, duration / 2).After(duration / 2);
        Tween.Rotate(Object, 0, duration).Eased(Ease.OutSine).After(duration);
        Tween.Scale(Object, restingScale, duration).Eased(Ease.OutBack).After(duration);
    }
}
