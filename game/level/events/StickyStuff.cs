/*
 * Ties a speed penalty for guests to the object being active: enabling adds the boost and
 * disabling removes it. A press on the spill only starts the fade; the penalty goes when
 * InactiveObject hides the object.
 */
namespace Pellowick.Game;

/// <summary>A spill, which slows every guest until the player taps it clean.</summary>
public sealed class StickyStuff : Component
{
    /// <summary>
    /// Kept in a field so that the boost removed is the very one that was added.
    /// </summary>
    private readonly Boost slowing = new(AdsCampaignData.AdsEffect.IncreaseCustomerSpeed, -25);

    public int stickyStuffNum { get; init; } = 1;
    public required Animator animator { get; init; }

    public static string FadeState(int number) => $"Sticky Stuff {number}_fade";

    public void CleanUp()
    {
        // Without this check, another tap during the fade would play it from the start.
        if (animator.CurrentState != FadeState(stickyStuffNum))
            animator.Play(FadeState(stickyStuffNum));
    }

    /// <summary>The end of the fade.</summary>
    public void InactiveObject() => Object.Hide();

    public void ReverseMultiplierEffect() => GameManager.instance?.Boosts.Remove(slowing);

    protected override void OnEnable() => GameManager.Current.Boosts.Add(slowing);

    protected override void OnDisable() => ReverseMultiplierEffect();

    protected override void Update()
    {
        if (Input.PointerPressed && Physics.At(Input.PointerInWorld)?.Object == Object)
            CleanUp();
    }
}
