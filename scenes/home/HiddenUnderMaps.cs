namespace Pellowick.Scenes;

/// <summary>Keeps a scene's screen canvas out of sight while a map has taken the scene's place.</summary>
internal sealed class HiddenUnderMaps : Component
{
    public required SceneObject Target { get; init; }

    protected override void LateUpdate() => Target.Active = !GameManager.Current.mapToggle;
}
