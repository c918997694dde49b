namespace Pellowick.Game;

/// <summary>Pello in the intro.</summary>
public sealed class TPelloController() : IntroPuppet("pello")
{
    /// <summary>Without <paramref name="animate"/> he holds the pose.</summary>
    public void AnimateWalk(int direction, bool animate) => Animate("", direction, animate);

    /// <inheritdoc cref="AnimateWalk"/>
    public void AnimateCook(int direction, bool animate) => Animate("Cook_", direction, animate);

    private void Animate(string action, int direction, bool animate)
    {
        if (StateOf(direction) is { } state)
            animator.Play(action + state);
        animator.Speed = animate ? 1 : 0;
    }
}
