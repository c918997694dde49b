namespace Pellowick.Game;

/// <summary>The rascal who throws sticky spills on the floor.</summary>
public sealed class ThugPour : Thug
{
    public required Animator animator { get; init; }
    public required SceneObject thugObject { get; init; }
    public required StickyStuff stickyStuff1 { get; init; }
    public required StickyStuff stickyStuff2 { get; init; }
    public bool canPour { get; private set; } = true;

    public void PourStickyStuff(int stickyStuffNo)
    {
        if (canPour && stickyStuffNo is 1 or 2)
            (stickyStuffNo == 1 ? stickyStuff1 : stickyStuff2).Object.Show();
    }

    public void Leave() => animator.SetTrigger("Leaving");

    public void ThugExited() => thugObject.Hide();

    /// <summary>The spills stay on the floor, but slow nobody any more.</summary>
    public void LevelCompleted()
    {
        canPour = false;
        stickyStuff1.ReverseMultiplierEffect();
        stickyStuff2.ReverseMultiplierEffect();
    }
}
