namespace Pellowick.Game;

// The run's catch. It reaches the save only when the time is up.
public sealed partial class FishMiniGame
{
    private readonly List<SaveManager.Item> fishCaught = [];

    /// <summary>Where a fish leaves the water.</summary>
    public required SceneObject fishCaughtTransform { get; init; }

    public required MiniGameRewardUX rewardUX { get; init; }

    public required Func<FishNamePopUp> fishCaughtPopUp { get; init; }

    public required SceneObject fishCaughtPopUpTransform { get; init; }

    public required SceneObject fishBagPopUp { get; init; }

    public required SceneObject content { get; init; }

    public required Func<ItemDisplay> fishDisplay { get; init; }

    public required Label goldenCarrotsRewardTMP { get; init; }

    /// <summary>How many fish this run has landed.</summary>
    public int Landed => fishCaught.Sum(entry => entry.itemQty);

    public static int GoldFor(FishData.Data.Rarity rarity) =>
        rarity switch
        {
            FishData.Data.Rarity.Common => 1,
            FishData.Data.Rarity.Uncommon => 3,
            FishData.Data.Rarity.Rare => 6,
            _ => 10,
        };

    public void GetFish()
    {
        var fish = Table[fishNum];
        AddFish(fishNum);
        fishingAnim.Play("FishCaught");
        rewardUX.Init(fish.fishIcon, fishCaughtTransform.Position);
        var card = fishCaughtPopUp.Spawn(fishCaughtPopUpTransform);
        card.fishNameTMP.Localize(fish.fishName);
        card.newObj.Active = !SaveManager.GetFishObtained(fishNum);
    }

    public void AddFish(int fishNum) => fishCaught.Stack(new(fishNum));

    public void SetupBag()
    {
        gameStart = false;
        content.DestroyChildren();
        foreach (var entry in fishCaught)
            Bag(entry);
        SaveManager.FishGroup(Landed);

        var payout = fishCaught.Sum(entry => entry.itemQty * GoldFor(Table[entry.itemNum].rarity));
        goldenCarrotsRewardTMP.Text = $"{payout}";
        Hub.OnAddGoldCarrot(payout);
        countDownTMP.Text = "00 : 00";
        fishBagPopUp.Show();
    }

    private void Bag(SaveManager.Item entry)
    {
        var cell = fishDisplay.Spawn(content);
        cell.itemNum = entry.itemNum;
        cell.icon.Sprite = Table[entry.itemNum].fishIcon;
        cell.qtyTMP.Text = $"{entry.itemQty}";
        cell.newObject?.SetActive(!SaveManager.GetFishIndex(entry.itemNum));
        for (var i = 0; i < entry.itemQty; i++)
            SaveManager.AddFish(entry.itemNum);
        SaveManager.SaveGame(true);
    }
}
