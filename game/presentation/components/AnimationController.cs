namespace Pellowick.Game;

/// <summary>Hides its object when an animation that is bound to it ends.</summary>
public sealed class AnimationController : Component
{
    public void SetInactive() => Object.Hide();
}
