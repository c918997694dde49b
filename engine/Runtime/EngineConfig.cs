namespace Pellowick.Engine;

/// <summary>Everything that the engine takes from outside.</summary>
public sealed record EngineConfig
{
    /// <summary>Gives the function that builds a named scene under its root, or null for an unknown name.</summary>
    public Func<string, Action<SceneObject>?> Scenes { get; init; } = _ => null;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }
}
