/*
 * Runs one plot from weeds to harvest. Its state is derived from the save record: no record is a
 * locked plot, seed number -1 an empty one, and a seed's number a growing or ripe one. Grow
 * compares the stage due by the clock with the one on show, each frame and at the end of
 * SetupSlot, and rebuilds the plant only when they differ. Planting, speeding up and collecting
 * therefore change the record first, then call SetupSlot or leave the rest to the next Update.
 */
namespace Pellowick.Game;

/// <summary>A plot of the farm. Its state is its record in the save, which a locked plot does not have yet.</summary>
public sealed class FarmSlot : Component
{
    public const int harvestAmount = 1;

    private const int None = -1;

    public required int slotNum { get; init; }

    /// <summary>In gold carrots.</summary>
    public required int unlockPrice { get; init; }
    public required SceneObject plantTransform { get; init; }

    /// <summary>Builds a growth stage from its id in the ingredient table.</summary>
    public required Func<string, SceneObject> BuildPlant { get; init; }
    public required SlotPopUp _slotPopUp { get; init; }
    public required SceneObject _lockedPopUp { get; init; }
    public required Label _lockedPriceTMP { get; init; }

    /// <summary>The weeds on a plot that has not been bought.</summary>
    public required SceneObject dirtObj { get; init; }
    public SceneObject? plantObj { get; private set; }
    /// <summary>
    /// The stage on show, which can lag behind the record until the next Grow.
    /// </summary>
    public int currentStage { get; private set; } = None;

    public bool purchased => Saved is not null;
    public int ingredientNum => Saved?.ingredientNum ?? None;
    public double plantStartGrowOA => Saved?.growTimeOA ?? 0;
    public double totalGrowHours => Seed?.SeedGrowHours ?? 1;
    public bool IsFree => Saved is { ingredientNum: None };

    private static GameManager Hub => GameManager.Current;

    private SaveManager.FarmSave? Saved => SaveManager.GetFarmSave(slotNum);

    /// <summary>
    /// Null for a locked plot as well as an empty one, since ingredientNum is -1 for both.
    /// </summary>
    private SaveManager.FarmSave? Planted => ingredientNum == None ? null : Saved;

    private IngredientData.Data? Seed =>
        Hub.gameData.ingredientData.dataList.ElementAtOrDefault(ingredientNum);

    private Growth Progress => Growth.Since(plantStartGrowOA, totalGrowHours);

    public void SetupSlot()
    {
        dirtObj.Active = !purchased;
        _lockedPopUp.Hide();
        _lockedPriceTMP.Text = $"{unlockPrice}";
        _slotPopUp.Object.Active = Planted is not null;
        if (Planted is not null)
            _slotPopUp.harvestIngredientIMG.Sprite = _slotPopUp.speedUpIngredientIMG.Sprite = InventoryItem
                .Ingredient(ingredientNum)
                .Icon;
        Grow();
    }

    /// <summary>Shows a growth stage, or bare soil for -1.</summary>
    public void RefreshPlant(int stageNum)
    {
        Log.Info("Refresh Plant");
        currentStage = stageNum;
        _slotPopUp._harvestBtn.Active = stageNum == Growth.RipeStage;
        _slotPopUp._speedUpBtn.Active = stageNum != Growth.RipeStage;
        plantObj?.Destroy();
        // With no seed, or no look for the stage, the plot is left bare.
        plantObj = Seed?.plantPrefab.ElementAtOrDefault(stageNum) is { } look
            ? plantTransform.Adopt(BuildPlant(look))
            : null;
    }

    public void UpdateTimer()
    {
        if (Planted is not null)
            _slotPopUp.timerTMP.Text = Progress.TimeLeft;
    }

    public void PlantSeed(int seedNum)
    {
        // Only a bought, empty plot takes a seed, and only one that the player holds.
        if (Saved is not { ingredientNum: None } plot || SaveManager.data.seedSaves.Holding(seedNum) is null)
            return;
        AudioManager.instance?.PlaySFX("plant");
        (plot.ingredientNum, plot.growTimeOA) = (seedNum, SaveManager.GetDateTimeNow());
        SaveManager.RemoveSeed(seedNum, 1);
        RaiseDust();
        SetupSlot();
    }

    public void Unlock()
    {
        if (purchased)
            return;
        if (!Hub.OnValidateGoldCarrot(unlockPrice))
        {
            Hub.OpenCashShop(CashShopView.Tab.CarrotsNTix);
            return;
        }

        SaveManager.AddFarmSave(slotNum);
        Hub.OnRemoveGoldCarrot(unlockPrice);
        AudioManager.instance?.PlaySFX("Dig");
        // SetupSlot is not called here, because it would hide the pop-up and cut this animation
        // off. The new record already makes the plot count as purchased, so a second press ends at
        // the first check.
        _lockedPopUp.Require<Animator>().Play("UnlockAnim");
        dirtObj.Hide();
        RaiseDust();
    }

    public void Harvest()
    {
        AudioManager.instance?.PlaySFX("brewresult");
        FarmController.Current.harvestPopUp.Offer(
            InventoryItem.Ingredient(ingredientNum),
            harvestAmount,
            HarvestSingleReward,
            HarvestDoubleRewardInit
        );
    }

    public void HarvestSingleReward() => Collect(harvestAmount);

    public void HarvestDoubleRewardInit() =>
        AdsView.Current.OpenAndStageAdsAction("HarvestDouble", HarvestDoubleReward);

    public void HarvestDoubleReward() => Collect(2 * harvestAmount);

    public void SpeedUpInit()
    {
        if (SaveManager.data.fertilizer <= 0)
        {
            Hub.OpenCashShop(CashShopView.Tab.CarrotsNTix);
            return;
        }

        SaveManager.data.fertilizer--;
        FarmController.Current.UpdateFertilizerTMP();
        AudioManager.instance?.PlaySFX("plant");
        RaiseDust();
        SpeedUp();
    }

    /// <summary>Takes an hour off the time left.</summary>
    public void SpeedUp()
    {
        if (Planted is not { } plot)
            return;
        // Moving the planting time back brings ripeness nearer: a 6 hour seed planted at 10:00 is
        // now counted from 9:00 and ripens at 15:00 instead of 16:00.
        plot.growTimeOA = DateTime.FromOADate(plot.growTimeOA).AddHours(-1).ToOADate();
        SaveManager.SaveGame(true);
    }

    protected override void Update() => Grow();

    private void Grow()
    {
        // A 6 hour seed is at stage 0 for 2 hours, at 1 until the sixth, then at 2; a plot without
        // a plant gets -1. Harvesting passes through -1, so replanting the same seed still shows
        // as a change.
        var supposedStage = Planted is null ? None : Progress.Stage;
        if (supposedStage != currentStage)
            RefreshPlant(supposedStage);
        if (currentStage != Growth.RipeStage)
            UpdateTimer();
    }

    private void Collect(int amount)
    {
        // A video's reward can arrive after the crop was taken without it.
        if (currentStage != Growth.RipeStage || Planted is not { } plot)
            return;

        // The number is copied before the plot is cleared, since the reward below still needs it.
        var crop = plot.ingredientNum;
        (plot.ingredientNum, plot.growTimeOA) = (None, 0);
        SaveManager.AddIngredient(crop, amount);
        SaveManager.SaveGame(true);

        // Brings currentStage down to -1, which makes a second reward for the same crop stop at
        // the check above.
        SetupSlot();
        FarmController.Current.harvestPopUp.obj.Hide();
        FarmController.Current.inventory.RefreshPage();
        Hub.sceneRef.farmRewardView.FarmReward(InventoryItem.Ingredient(crop).Icon, amount);
    }

    private void RaiseDust() => FarmController.Current.dustPrefab.Spawn(plantTransform);
}
