namespace Pellowick.Game;

/// <summary>The name that floats up when a fish is landed.</summary>
public sealed class FishNamePopUp : Component
{
    public required SceneObject newObj { get; init; }

    public required Label fishNameTMP { get; init; }

    public void DestroyThis() => Object.Destroy();
}
