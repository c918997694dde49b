/*
 * Moves values over game time from one shared list. The factory methods create a tween, whose
 * constructor enters it in the list, and the chained methods then set its easing, delay and
 * follow-up actions. StepAll advances the listed tweens by Time.Delta, and each writes its value
 * through a closure. Cancelling only sets a flag; the sweep at the end of StepAll takes the tween
 * out.
 */
namespace Pellowick.Engine;

/// <summary>
/// A change over game time, or a delayed call. It goes on while its target is hidden and is dropped when the
/// target is destroyed. It starts from the value that the target has when its delay ends.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject target;
    private readonly float seconds;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Easing easing = Ease.Linear;
    private double elapsed;
    private bool pingPong;

    static Tween() => Statics.OnNewGame(Running.Clear);

    private Tween(SceneObject target, float seconds, Func<Action<float>>? begin)
    {
        this.target = target;
        this.seconds = seconds;
        this.begin = begin;
        Running.Add(this);
    }

    public bool IsDone { get; private set; }

    public static Tween Move(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, () => target.Scale, to, seconds, value => target.Scale = value);

    public static Tween Scale(SceneObject target, float to, float seconds) =>
        Scale(target, new Vector2(to), seconds);

    public static Tween Resize(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, () => target.Size, to, seconds, value => target.Size = value);

    /// <summary>
    /// The angle travels as a Vector2 with both parts equal, so that Towards can serve it too; only
    /// X is read back.
    /// </summary>
    public static Tween Rotate(SceneObject target, float toDegrees, float seconds) =>
        Towards(
            target,
            () => new(target.Rotation),
            new(toDegrees),
            seconds,
            value => target.Rotation = value.X
        );

    public static Tween Fade(CanvasGroup group, float to, float seconds) =>
        Towards(group.Object, () => new(group.Alpha), new(to), seconds, value => group.Alpha = value.X);

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> write) =>
        new(owner, seconds, () => t => write(float.Lerp(from, to, t)));

    /// <summary>A delayed call that is dropped with its owner, or when the owner's tweens are cancelled.</summary>
    public static Tween Call(SceneObject owner, float afterSeconds, Action action) =>
        new Tween(owner, afterSeconds, null).Then(action);

    public static void Cancel(SceneObject target)
    {
        // Sets flags and leaves the list alone, since a tween's callback may call this while
        // StepAll is walking it.
        foreach (var tween in Running)
            tween.IsDone |= tween.target == target;
    }

    /// <summary>Cancels every tween and delayed call. Routines go on.</summary>
    public static void CancelAll() => Running.ForEach(static tween => tween.Cancel());

    public void Cancel() => IsDone = true;

    public Tween Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        // The clock counts up from below zero: After(0.5f) starts at -0.5, and Step writes nothing
        // until it reaches 0.
        elapsed = -delaySeconds;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs forward and back until cancelled.</summary>
    public Tween PingPong()
    {
        // Step then never sets IsDone by time, so actions given to Then do not run.
        pingPong = true;
        return this;
    }

    internal static void StepAll()
    {
        // The count is taken once, so a tween that a callback creates waits for the next StepAll.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Step();
            }
            catch (Exception e)
            {
                tween.Cancel();
                Log.Fault(e, $"{tween.target} (tween)");
            }
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }

    private static Tween Towards(
        SceneObject target,
        Func<Vector2> read,
        Vector2 to,
        float seconds,
        Action<Vector2> write
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = read();
                return t => write(Vector2.Lerp(from, to, t));
            }
        );

    private void Step()
    {
        IsDone |= target.IsDestroyed;
        elapsed += Time.Delta;
        if (IsDone || elapsed < 0)
            return;

        // The start value is read here, once, after the delay. A delayed call has no begin, so
        // apply stays null and only completed runs.
        apply ??= begin?.Invoke();
        IsDone = !pingPong && elapsed + Time.Slack >= seconds;
        // Copied before the write, so that a callback cancelling the tween midway sets IsDone
        // without setting off completed.
        var ended = IsDone;
        // A triangle wave, up to 1 and back to 0: with seconds 2, elapsed 0.5 gives 0.25 and
        // elapsed 3 gives 1 - |1.5 - 1| = 0.5. Ending gives exactly 1 and skips the division,
        // which a tween of 0 seconds relies on.
        var share = ended ? 1 : 1 - Math.Abs(elapsed / seconds % 2 - 1);
        apply?.Invoke(easing((float)share));
        if (ended)
            completed?.Invoke();
    }
}
