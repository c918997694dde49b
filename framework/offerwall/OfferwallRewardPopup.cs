using System.Globalization;

namespace Pellowick.Framework;

/// <summary>Shows what the player has earned on the offerwall, and pays it when it is claimed.</summary>
public sealed class OfferwallRewardPopup : Published<OfferwallRewardPopup>
{
    private const float SecondsBetweenLooks = 2;

    private int totalReward;

    public required Label rewardText { get; init; }
    public required SceneObject offerwallRewardGO { get; init; }

    /// <summary>Puts an amount into the game's wallet.</summary>
    public required Action<int> Pay { get; init; }

    /// <summary>Adds to what is waiting to be claimed.</summary>
    public void SetReward(int value)
    {
        if (value <= 0)
            return;
        totalReward += value;
        rewardText.Text = totalReward.ToString(CultureInfo.InvariantCulture);
        offerwallRewardGO.Show();
    }

    public void ShowOfferwall() => Quill.Ads?.ShowOfferwall();

    public void ClaimReward()
    {
        if (totalReward <= 0)
            return;
        (var claimed, totalReward) = (totalReward, 0);
        Pay(claimed);
        offerwallRewardGO.Hide();
        OfferwallManager.instance?.Spend(claimed);
    }

    protected override void OnEnable() => StartRoutine(Subscribe());

    protected override void OnDisable()
    {
        StopRoutines();
        Quill.Ads?.onOfferwallCreditAvaible -= SetReward;
    }

    private IEnumerable<Wait> Subscribe()
    {
        while (!Quill.Initialized)
            yield return Wait.Seconds(SecondsBetweenLooks);
        Quill.Ads?.onOfferwallCreditAvaible += SetReward;
        if (OfferwallManager.instance is { } offerwall)
            SetReward(offerwall.Unclaimed - totalReward);
    }
}
