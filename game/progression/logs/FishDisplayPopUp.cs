namespace Pellowick.Game;

/// <summary>The details of a fish. Here an uncommon one counts as common.</summary>
public sealed class FishDisplayPopUp : CatchDisplayPopUp
{
    protected override Row RowOf(int num)
    {
        var fish = GameManager.Current.gameData.fishData.dataList[num];
        return new(
            fish.fishIcon,
            fish.fishName,
            fish.fishDescription,
            fish.rarity < FishData.Data.Rarity.Rare,
            fish.timeRange
        );
    }
}
