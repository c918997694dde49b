/*
 * Starts a routine on press that waits for holdTime and then raises onLongPressDo every tenth of a
 * second until the release stops it.
 */
namespace Pellowick.Game;

/// <summary>Repeats an action for as long as its button stays pressed past the hold time.</summary>
public sealed class DetectButtonLongPress : Component, IPressHandler
{
    private const float RepeatSeconds = 0.1f;

    private Routine? repeating;

    public float holdTime { get; init; } = 1;
    public Signal onLongPressDo { get; } = new();
    public Signal afterLongPressDo { get; } = new();

    public void OnPointerDown(Pointer pointer) => repeating = StartRoutine(Repeat());

    public void OnPointerUp(Pointer pointer)
    {
        repeating?.Stop();
        // Runs after every release, even one too short for a long press.
        Tween.Call(Object, RepeatSeconds, AfterLongPress);
    }

    public void OnLongPress() => onLongPressDo.Invoke();

    public void AfterLongPress() => afterLongPressDo.Invoke();

    private IEnumerable<Wait> Repeat()
    {
        // By default the action runs at about 1, 1.1 and 1.2 seconds, so a release at 1.25 gives
        // three runs.
        yield return Wait.Seconds(holdTime);
        while (true)
        {
            OnLongPress();
            yield return Wait.Seconds(RepeatSeconds);
        }
    }
}
