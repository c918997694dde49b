namespace Pellowick.Scenes;

/// <summary>Puts off building something costly until the player first looks at it.</summary>
internal sealed class BuiltWhenFirstShown(Action<SceneObject> build) : Component
{
    protected override void OnCreate() => build(Object);
}
