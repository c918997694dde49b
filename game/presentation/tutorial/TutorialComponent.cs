namespace Pellowick.Game;

/// <summary>What the tutorial's chapters point at, raise and narrate in one scene, each by its position.</summary>
public sealed class TutorialComponent : Component
{
    public Dictionary<int, SceneObject> targetObject { get; init; } = [];
    public Dictionary<int, Action> targetEventHandler { get; init; } = [];
    public IReadOnlyList<StringT> dialog { get; init; } = [];

    /// <summary>Null when the position is empty or its object is gone.</summary>
    public SceneObject? Target(int position) => targetObject.GetValueOrDefault(position).Alive();

    /// <summary>Does nothing when the position is empty.</summary>
    public void Raise(int position) => targetEventHandler.GetValueOrDefault(position)?.Invoke();
}
