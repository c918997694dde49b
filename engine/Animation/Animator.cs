namespace Pellowick.Engine;

/// <summary>Plays one named <see cref="Clip"/> at a time. Showing its object restarts the default state.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private readonly Dictionary<string, string> triggers = [];
    private Clip? clip;
    private double time;
    private int nextEvent;

    // Counts changes of state, so that the frame can tell when an event has played something else.
    private int generation;

    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether a state is still moving.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Adds or replaces a state.</summary>
    public Animator State(string name, Clip state)
    {
        states[name] = state;
        return this;
    }

    /// <summary>Makes a trigger lead to a state of another name.</summary>
    public Animator Trigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    /// <summary>Starts a state now. A loop that is already playing goes on; a hidden object plays nothing.</summary>
    public void Play(string state)
    {
        var next = ClipOf(state);
        if (!Object.IsShown || (state == CurrentState && next.Loops))
            return;

        var left = clip?.Left;
        (clip, CurrentState, time, nextEvent, IsPlaying) = (next, state, 0, 0, true);
        var mine = ++generation;
        left?.Invoke();
        if (mine == generation)
            Evaluate(next);
    }

    public void SetTrigger(string trigger) => Play(triggers.GetValueOrDefault(trigger, trigger));

    protected override void OnEnable()
    {
        if (clip is null && DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnDisable()
    {
        // Merely disabled, the animator freezes and later goes on where it was.
        if (Object.IsShown)
            return;
        (clip, CurrentState, IsPlaying) = (null, null, false);
        generation++;
    }

    protected override void Update()
    {
        if (!IsPlaying || clip is null)
            return;
        time += Time.Delta * Speed;
        Evaluate(clip);
    }

    private void Evaluate(Clip playing)
    {
        var ended = time + Time.Slack >= playing.Seconds;
        var mine = generation;
        playing.Pose(ended ? playing.Seconds : (float)time);
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time + Time.Slack)
        {
            playing.Events[nextEvent++].Action();
            if (mine != generation)
                return;
        }
        if (!ended)
            return;

        if (playing.Loops)
            (time, nextEvent) = (Math.Max(0, time - playing.Seconds) % playing.Seconds, 0);
        else if (playing.Next is { } next)
            Play(next);
        else
            (time, IsPlaying) = (playing.Seconds, false);
    }

    private Clip ClipOf(string state) =>
        states.GetValueOrDefault(state)
        ?? throw new ArgumentException($"{Object.Path} has no animation state '{state}'.");
}
