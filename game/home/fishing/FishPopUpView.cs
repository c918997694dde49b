/*
 * Fills the card from the fish table and the shared rarity effects, then shows it; closing is left
 * to an animation.
 */
namespace Pellowick.Game;

/// <summary>The card of one fish in the bag.</summary>
public sealed class FishPopUpView : Component
{
    public required Animator animator { get; init; }

    public required Image fishCaughtIcon { get; init; }

    /// <summary>Takes the colour of the fish's rarity.</summary>
    public required Graphic fishCaughtBase { get; init; }

    public required SceneObject normalBase { get; init; }

    public required SceneObject legendaryBase { get; init; }

    public required Label fishRarityTMP { get; init; }

    public required Label fishTitleTMP { get; init; }

    public required Label fishDescriptionTMP { get; init; }

    public void Show(int fishNum)
    {
        var hub = GameManager.Current;
        var fish = hub.gameData.fishData.dataList[fishNum];
        fishCaughtIcon.Sprite = fish.fishIcon;
        // The rarity's number indexes both the colours and the names, so the two lists must keep
        // the order of the enum.
        fishCaughtBase.Color = hub.effectData.rarityColor[(int)fish.rarity];
        fishRarityTMP.Localize(hub.effectData.rarityText.Texts[(int)fish.rarity].text);
        legendaryBase.Active = fish.rarity == FishData.Data.Rarity.Legendary;
        // Exactly one of the two bases is shown.
        normalBase.Active = !legendaryBase.Active;
        fishTitleTMP.Localize(fish.fishName);
        fishDescriptionTMP.Localize(fish.fishDescription);
        Object.Show();
    }

    /// <summary>
    /// Only starts the animation; the object is not hidden by this call itself.
    /// </summary>
    public void CloseView() => animator.Play("CloseView");
}
