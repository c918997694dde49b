namespace Pellowick.Engine;

/// <summary>Everything that the engine takes from outside.</summary>
public sealed record EngineConfig
{
    /// <summary>Gives the function that builds a named scene under its root, or null for an unknown name.</summary>
    public Func<string, Action<SceneObject>?> Scenes { get; init; } = _ => null;

    /// <summary>
    /// Gives, for a scene that can be built a piece at a time, the function that builds it: each
    /// <see cref="Wait.Frame"/> that it yields ends a piece. While a load of such a scene is held, a piece is
    /// built each frame, so that a large scene is made ready behind a wait without stopping the frames.
    /// </summary>
    public Func<string, Func<SceneObject, IEnumerable<Wait>>?> ScenesInPieces { get; init; } = _ => null;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }
}
