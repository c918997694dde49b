namespace Pellowick.Engine;

/// <summary>
/// What one animation state does, written as a chain: tracks that change values, and events at set times.
/// Tracks span the whole clip unless <see cref="During"/> narrows those that follow it.
/// </summary>
/// <example>
/// <c>new Clip(0.3f).Fade(group, 1, 0).During(0, 0.2f).Scale(card, 1, 0.8f, Ease.InBack).AtEnd(view.Hide)</c>
/// </example>
public sealed class Clip(float seconds = 0)
{
    private readonly List<(float From, float To, Easing Ease, Action<float> Write)> tracks = [];
    private (float From, float To) span = (0, seconds);

    public float Seconds { get; } = seconds;

    public bool Loops { get; private set; }

    internal List<(float Time, Action Action)> Events { get; } = [];

    internal string? Next { get; private set; }

    internal Action? Left { get; private set; }

    /// <summary>The tracks after this call run between these two times, in seconds.</summary>
    public Clip During(float from, float to) => With(() => span = (from, to));

    /// <summary>Writes the eased share of the span passed, from 0 to 1. A track writes nothing before its span.</summary>
    public Clip Track(Action<float> write, Easing? ease = null) =>
        With(() => tracks.Add((span.From, span.To, ease ?? Ease.Linear, write)));

    public Clip Move(SceneObject target, Vector2 from, Vector2 to, Easing? ease = null) =>
        Track(t => target.LocalPosition = Vector2.Lerp(from, to, t), ease);

    public Clip Scale(SceneObject target, Vector2 from, Vector2 to, Easing? ease = null) =>
        Track(t => target.Scale = Vector2.Lerp(from, to, t), ease);

    public Clip Scale(SceneObject target, float from, float to, Easing? ease = null) =>
        Scale(target, new Vector2(from), new Vector2(to), ease);

    public Clip Rotate(SceneObject target, float from, float to, Easing? ease = null) =>
        Track(t => target.Rotation = float.Lerp(from, to, t), ease);

    public Clip Fade(CanvasGroup group, float from, float to, Easing? ease = null) =>
        Track(t => group.Alpha = float.Lerp(from, to, t), ease);

    public Clip Fade(Graphic graphic, float from, float to, Easing? ease = null) =>
        Track(t => graphic.Alpha = float.Lerp(from, to, t), ease);

    /// <summary>An event. One at time 0 runs inside the call that plays the state.</summary>
    public Clip At(float time, Action action) =>
        With(() => Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action)));

    public Clip AtStart(Action action) => At(0, action);

    public Clip AtEnd(Action action) => At(Seconds, action);

    public Clip Show(SceneObject target, float time = 0) => At(time, target.Show);

    public Clip Hide(SceneObject target, float time = 0) => At(time, target.Hide);

    public Clip Loop() => With(() => Loops = Seconds > 0);

    /// <summary>The state that follows. Without one, the clip holds its last pose.</summary>
    public Clip Then(string state) => With(() => Next = state);

    /// <summary>Runs when another state takes over, whether or not this one had ended. Hiding does not count.</summary>
    public Clip OnLeave(Action action) => With(() => Left += action);

    internal void Pose(float time)
    {
        foreach (var (from, to, ease, write) in tracks)
        {
            if (time >= from)
                write(ease(time >= to ? 1 : (time - from) / (to - from)));
        }
    }

    private Clip With(Action change)
    {
        change();
        return this;
    }
}
