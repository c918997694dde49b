namespace Pellowick.Scenes;

/// <summary>Greys its object's button out whenever a condition does not hold.</summary>
public sealed class InteractableWhile(Func<bool> condition) : Component
{
    protected override void LateUpdate() => Object.Require<Button>().Interactable = condition();
}
