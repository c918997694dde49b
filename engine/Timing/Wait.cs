namespace Pellowick.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private long DueFrame { get; init; }

    private double DueGameTime { get; init; }

    private double DueRealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frame => new() { DueFrame = Time.Frame + 1 };

    /// <summary>Every step is a fixed step, so this is a frame; see <see cref="Time.FixedDelta"/>.</summary>
    public static Wait FixedStep => Frame;

    internal IEnumerable<Wait>? Nested { get; private init; }

    public bool IsOver =>
        Time.Frame >= DueFrame
        && Time.Now + Time.Slack >= DueGameTime
        && Time.Real + Time.Slack >= DueRealTime
        && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => Frame with { DueGameTime = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => Frame with { DueRealTime = Time.Real + seconds };

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps in place, starting now.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
