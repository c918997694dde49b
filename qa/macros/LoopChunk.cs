namespace Pellowick.Qa;

/// <summary>The lines that follow one While or End line of a macro.</summary>
/// <param name="index">The number of that line.</param>
/// <param name="maxLoops">The repeats that it asks for, on top of the first pass.</param>
internal sealed class LoopChunk(int index, int maxLoops, bool isLoop, string[] actions)
{
    public bool isLoop { get; } = isLoop;

    public string[] actions { get; } = actions;

    /// <summary>The repeats that are left.</summary>
    public int loops { get; set; } = maxLoops;

    /// <summary>After this block the player returns to the first one.</summary>
    public bool getBack { get; set; }

    public int maxLoops { get; } = maxLoops;

    public override string ToString() => $"index: {index}, actions: {string.Join(", ", actions)}";
}
