namespace Pellowick.Game;

/// <summary>The bundle of carrots that pops up on the bottom bar.</summary>
public sealed class BonusCarrotAdView : Component
{
    public required Animator animator { get; init; }

    public void OnOpen() => animator.Play("Open");

    public void OnClose() => animator.Play("Close");

    // An offer can come or go while the bar is hidden behind a map, when nothing plays.
    protected override void OnEnable()
    {
        if (GameManager.Current.hasBonusCarrot)
            OnOpen();
        else
            Object.Hide();
    }
}
