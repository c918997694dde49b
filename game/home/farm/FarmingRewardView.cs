namespace Pellowick.Game;

/// <summary>The small panel that shows an item just gained.</summary>
public sealed class FarmingRewardView : Component
{
    public required SceneObject farmingReward { get; init; }
    public required Image itemIcon { get; init; }
    public required Label itemQtyTMP { get; init; }

    public void FarmReward(Sprite? icon, int qty)
    {
        itemIcon.Sprite = icon;
        itemQtyTMP.Text = $"{qty}";

        // A panel that is still up starts over.
        farmingReward.Hide();
        farmingReward.Show();
    }
}
