namespace Pellowick.Game;

/// <summary>The double-time button: on offer, or running.</summary>
public sealed class DoubleTimeAdView : Component
{
    public required Animator animator { get; init; }

    public void OnOpen() => animator.Play("Open");

    public void OnClose() => animator.Play("Close");

    public void DoubleTime() => animator.Play("x2CarrotTime");
}
