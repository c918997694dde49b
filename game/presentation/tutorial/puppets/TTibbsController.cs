namespace Pellowick.Game;

/// <summary>Tibbs in the intro. He walks so slowly that two poses are all he needs.</summary>
public sealed class TTibbsController() : IntroPuppet("tibbs")
{
    /// <summary>The two poses, as animation states.</summary>
    public required IReadOnlyList<string> sprite { get; init; }

    public void SetWalk1() => Pose(sprite[0]);

    public void SetWalk2() => Pose(sprite[1]);
}
