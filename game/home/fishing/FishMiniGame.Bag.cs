namespace Pellowick.Game;

// The run's catch. Each fish is stored and paid for as it is landed, so a close in mid-run loses none; the bag
// only sums it up.
public sealed partial class FishMiniGame
{
    private readonly List<SaveManager.Item> fishCaught = [];

    /// <summary>The fish of this run that the player held none of before it.</summary>
    private readonly HashSet<int> firstHeldInRun = [];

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
        var card = fishCaughtPopUp.Spawn(fishCaughtPopUpTransform);
        card.fishNameTMP.Localize(fish.fishName);
        card.newObj.Active = !SaveManager.GetFishObtained(fishNum);
        AddFish(fishNum);
        fishingAnim.Play("FishCaught");
        rewardUX.Init(fish.fishIcon, fishCaughtTransform.Position);
    }

    /// <summary>Lands a fish: into the run's bag, and at once into the save with its gold.</summary>
    public void AddFish(int fishNum)
    {
        if (!SaveManager.GetFishIndex(fishNum))
            firstHeldInRun.Add(fishNum);
        fishCaught.Stack(new(fishNum));
        SaveManager.AddFish(fishNum);
        Wallets.Credit(ref Record.goldCarrot, GoldFor(Table[fishNum].rarity));
        SaveManager.FishGroup(Landed);
        SaveManager.SaveGame(true);
    }

    public void SetupBag()
    {
        gameStart = false;
        content.DestroyChildren();
        foreach (var entry in fishCaught)
            Bag(entry);

        var payout = fishCaught.Sum(entry => entry.itemQty * GoldFor(Table[entry.itemNum].rarity));
        goldenCarrotsRewardTMP.Text = $"{payout}";
        Hub.UpdateGoldCarrotText(showFeedback: payout > 0);
        countDownTMP.Text = "00 : 00";
        fishBagPopUp.Show();
    }

    private void ClearBag()
    {
        fishCaught.Clear();
        firstHeldInRun.Clear();
    }

    private void Bag(SaveManager.Item entry)
    {
        var cell = fishDisplay.Spawn(content);
        cell.itemNum = entry.itemNum;
        cell.icon.Sprite = Table[entry.itemNum].fishIcon;
        cell.qtyTMP.Text = $"{entry.itemQty}";
        cell.newObject?.SetActive(firstHeldInRun.Contains(entry.itemNum));
    }
}
