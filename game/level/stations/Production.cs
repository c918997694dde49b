namespace Pellowick.Game;

/// <summary>A work station, which makes one dish. The player buys it and raises it tier by tier.</summary>
public sealed partial class Production : Component
{
    private const float MenuClosingSeconds = 0.2f;

    private bool _completedInvoked;

    /// <summary>Its position among the location's stations, and so its number in the save.</summary>
    public required int productionIndex { get; init; }

    /// <summary>The table-tops, in the order in which they are earned.</summary>
    public List<SubProduction> subProduction { get; } = [];

    /// <summary>This station's own copy, from <see cref="Init"/> on.</summary>
    public ProductionData productionData
    {
        get => field ?? throw new InvalidOperationException("productionData missing");
        private set;
    }

    /// <summary>Has been bought.</summary>
    public bool isAvailable { get; private set; }

    public Signal defaultAction { get; } = new();

    /// <summary>Raised once, when the top tier is reached.</summary>
    public Signal onProductionCompleted { get; } = new();

    public event Action<Production>? OnProductionCompleted;

    public static bool InEvent => LevelManager.instance is { isEventLevel: true };

    public bool IsMaxed => Tier >= productionData.upgradeTierMax;

    /// <summary>The price of buying the station, or else of its next tier.</summary>
    public Carrot NextPrice => Tier == 0 ? Carrot.Of(productionData.startingCost) : productionData.carrotCost;

    private int Tier => productionData.upgradeTier;
    private static LevelManager Level => LevelManager.Current;

    public static bool CanAfford(Carrot cost) => Carrot.ValidateCarrot(cost);

    /// <summary>For <see cref="onProductionCompleted"/> of a station that holds a prize.</summary>
    public static void GetItemReward(int itemNum)
    {
        var game = GameManager.Current;
        SaveManager.AddItem(itemNum);
        game.GetRewardWithSprite(1, game.gameData.itemData.dataList[itemNum].itemIcon);
    }

    public void Init(ProductionData productionData, int upgradeTier)
    {
        this.productionData = productionData;
        productionData.LoadProductionData(upgradeTier);
        menuIcon.Sprite = productionData.productionSprite;
        SetPanelValue();
        SetUpgradeValue(false);
    }

    public void BuyProductionMachine()
    {
        // The menu takes a moment to close, and a second tap must not buy again.
        if (Tier > 0 || !CanAfford(NextPrice))
            return;
        Log.Info("Successfully Buy Production Machine");
        var price = NextPrice;
        using (SaveManager.Together())
        {
            Open();
            GameManager.Current.OnRemoveCarrot(price);
        }
        canvasNew.Play("Close");
        Tween.Call(Object, MenuClosingSeconds, newMenuGO.Hide);

        var analyticsEvent =
            $"BuyStation_W{SaveManager.data.currentCity}_L#{SaveManager.data.currentLocation}";
        Log.Info(analyticsEvent);
        QMAnalyticsAdapter.SendEvent(analyticsEvent);
    }

    /// <summary>Buys the station without paying.</summary>
    public void SetPurchaseStation()
    {
        Log.Info("Successfully Force Buy Production Machine");
        Open();
        newMenuGO.Hide();
    }

    /// <summary>One paid upgrade, after which <paramref name="action"/> runs. False when there was none.</summary>
    public bool UpgradeProduction(Action? action)
    {
        if (RefuseWhenMaxed())
            return false;
        if (!CanAfford(productionData.carrotCost))
        {
            Level.CheckAllNotification();
            return false;
        }
        productionRoot.Play("Upgrade");
        RaiseTier(action);
        GameManager.Current.CountForDailyTasks(DailyTaskData.Data.TaskType.UpgradeWorkStation);
        TutorialManager.instance?.PaidUpgradeCheck();
        return true;
    }

    /// <summary>An upgrade whatever the wallet holds; it is charged for only when the wallet covers it.</summary>
    public bool SetStationUpgrade(Action? action)
    {
        if (RefuseWhenMaxed())
            return false;
        Log.Info("Successfully Force upgraded");
        RaiseTier(action);
        return true;
    }

    public void AddStationTier()
    {
        if (InEvent)
            SaveManager.SetEventStationUpgrade(productionIndex, Tier);
        else
            SaveManager.AddStationUpgrade(Level.currentLevel, productionIndex, Tier);
    }

    public void SaveStationTier()
    {
        if (InEvent)
            SaveManager.SetEventStationUpgrade(productionIndex, Tier);
        else
            SaveManager.UpdateStationUpgrade(Level.currentLevel, productionIndex, Tier);
    }

    public void CheckCompletedAndInvoke(int prevTier)
    {
        if (_completedInvoked || prevTier >= productionData.upgradeTierMax || !IsMaxed)
            return;
        _completedInvoked = true;
        onProductionCompleted.Invoke();
        OnProductionCompleted?.Invoke(this);
    }

    /// <summary>Draws the stars, and brings the table-tops that the tier has earned.</summary>
    public void SetUpgradeValue(bool setBoxed)
    {
        isAvailable |= Tier > 0;
        DrawStars();
        for (var i = 0; i < productionData.tableTopCondition.Count; i++)
        {
            if (Tier < productionData.tableTopCondition[i])
                continue;
            if (i >= subProduction.Count)
            {
                Log.Warning("not enough tabletop");
                return;
            }
            subProduction[i].Deliver(setBoxed);
        }
    }

    private void Open()
    {
        productionData.UpgradeProduction();
        SetPanelValue();
        SetUpgradeValue(true);
        CheckUpgradeProduction();
        AddStationTier();
        SaveManager.SaveGame(true);
        Level.UpdateProgressBar();

        // The purchase menu goes, so the next tap should open the panel rather than close anything.
        Deselect();
    }

    private bool RefuseWhenMaxed()
    {
        if (!IsMaxed)
            return false;
        Log.Info("productionData upgrade is maxed");
        CheckUpgradeProduction();
        return true;
    }

    private void RaiseTier(Action? action)
    {
        var cost = productionData.carrotCost;
        using (SaveManager.Together())
        {
            MoveToTier(Tier + 1, action);
            GameManager.Current.OnRemoveCarrot(cost);
        }
    }

    /// <summary>Sets and stores the tier of a bought station, for free, with all that follows from it.</summary>
    public void MoveToTier(int tier, Action? action = null)
    {
        var prevTier = Tier;
        productionData.SetUpgradeProduction(tier);
        SetPanelValue();
        SetUpgradeValue(true);
        subProduction.ForEach(static tableTop => tableTop.UpgradeAnim());
        if (IsMaxed)
            Log.Info("productionData upgrade is maxed");
        action?.Invoke();
        SceneController.instance?.PlaySFX("MachineTap");
        SaveStationTier();
        CheckCompletedAndInvoke(prevTier);
        Level.IsLevelCleared();
        SaveManager.SaveGame(true);
        Level.UpdateProgressBar();
        Level.CheckAllNotification();
        TutorialManager.instance?.TutorialCheck();
    }
}
