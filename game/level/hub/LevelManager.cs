/*
 * Takes a restaurant from creation to clearing. OnCreate hides the tables and either leaves the
 * set-up to the intro or calls Init, which fills productionData side by side with production and,
 * in the level scene, goes on to LevelLoaded. That sets beginLevel, after which Update passes
 * presses to HandleTap. Progress and clearing are both worked out from the tiers in
 * productionData, which is empty until SetUpStations has run, so their methods rely on Init having
 * come first. The fair takes its own branch wherever the save is read or the way to the next
 * location is offered.
 */
namespace Pellowick.Game;

/// <summary>The hub of the loaded restaurant: its stations, tables, units and queues, its set-up and its end.</summary>
public sealed partial class LevelManager : Published<LevelManager>
{
    private const float TapCooldown = 0.25f;
    private const float CameraAboveFirstStation = 2;

    /// <summary>The location's number, counted across cities.</summary>
    public required int currentLevel { get; init; }

    public required int currentCity { get; init; }

    /// <summary>Replaced by a private copy at set-up.</summary>
    public required LevelData levelData { get; set; }

    /// <summary>The fair, which has its own wallet and its own record in the save.</summary>
    public bool isEventLevel { get; init; }

    public bool indoor { get; init; }

    public required IReadOnlyList<Production> production { get; init; }

    /// <summary>The stations' own copies, from set-up on.</summary>
    public List<ProductionData> productionData { get; } = [];

    /// <summary>Play has begun; before that the world takes no taps.</summary>
    public bool beginLevel { get; set; }

    public bool levelCleared { get; set; }

    /// <summary>The station whose panel is open.</summary>
    public Production? selectedProduction { get; private set; }

    /// <summary>
    /// Fires while the save is still held together and after levelCleared has turned true, so
    /// handlers already see the cleared state.
    /// </summary>
    public Signal onLevelCompleted { get; } = new();

    public float progressValue { get; private set; }
    public float progressMax { get; private set; }

    /// <summary>
    /// Made on first use, since an initializer cannot refer to this instance, and then kept, so
    /// that successive presses share one cool-down.
    /// </summary>
    private DebounceWrapper inputDebounceWrapper => field ??= new(this, TapCooldown);

    private static GameManager Hub => GameManager.Current;

    private bool IsClearedInSave =>
        isEventLevel ? SaveManager.GetEventCleared() : SaveManager.GetLocationCleared(currentLevel);

    private bool IsUnlocked =>
        isEventLevel ? SaveManager.GetEventUnlocked() : SaveManager.GetLocationUnlock(currentLevel);

    /// <summary>
    /// The index is the station's place in production. Before set-up the list is empty and any
    /// index throws.
    /// </summary>
    public ProductionData GetProductionData(int index) => productionData[index];

    public int GetProductionDataLength() => productionData.Count;

    public bool HasWaiterSystem() => levelData.useWaiterSystem;

    public Production? GetSelectedProduction() => selectedProduction;

    public void SetSelectedProduction(Production? station) => selectedProduction = station;

    public void Init()
    {
        Hub.isAwayFromLevel = levelCleared = IsClearedInSave;
        if (!isEventLevel)
            Log.Info($"currentLevel: {currentLevel}, SaveManager.GetLocationCleared(): {levelCleared}");
        Log.Info("LevelManager: Init");
        Hub.managerBuff.Clear();
        Hub.UpdateBaseCarrotText(true);
        // Has to come before SetUpStations, which puts the station objects of levelData into
        // productionData. Copied later, the list and levelData would hold different objects.
        levelData = levelData.Copy();
        HireFirstCrew();
        staffAmount = levelData.defaultStaff - 1;
        customerAmountMax = levelData.defaultCustomer;
        // For a location that the save does not accept, set-up ends here: productionData stays
        // empty and LevelLoaded is not reached.
        if (!SaveManager.ValidateLocation(currentLevel))
            return;

        SetUpStations();
        RestoreCoreUpgrades();
        Hub.Boosts.MoveTo(this);
        BuildUpgradeCards();
        SeatFirstGuests();
        // Set before UpdateProgressBar, which hands it to the view. Top tiers of 50, 75 and 100
        // make a maximum of 225.
        progressMax = levelData.allAvailableProduction.Sum(station => station.upgradeTierMax);
        UpdateProgressBar();
        if (!levelCleared)
            CheckRedeemedManager();
        // In another scene the restaurant is set up but not entered, so beginLevel is not set
        // here.
        if (SceneController.Current.sceneEnum == CarrotEnum.SceneEnum.Level)
            LevelLoaded();
        SpawnTable();
        if (Hub.sceneRef.homeUIBottomView.Object.Active)
            Hub.ShowBottomMainUI();
    }

    /// <summary>True only at the moment when the last station has reached its top tier.</summary>
    public bool IsLevelCleared()
    {
        // Together with the assignment below, this lets the signal, the save and the news happen
        // once; later calls return false, though the stations are still maxed.
        if (levelCleared)
            return false;
        var maxed = productionData.Count(station => station.upgradeTier >= station.upgradeTierMax);
        Log.Info($"upgradeCompleteCheck: {maxed}, productionData.Count: {productionData.Count}");
        if (maxed < productionData.Count)
            return false;
        Log.Info("All Production Maxed");

        // The fair's prize is stored in the same save as its clearing.
        using (SaveManager.Together())
        {
            if (isEventLevel)
                SaveManager.SetEventCleared(true);
            levelCleared = true;
            onLevelCompleted.Invoke();
            SaveManager.SaveGame(true);
        }
        // The fair leads to no next location, so it skips the newspaper and the map's
        // notification.
        if (isEventLevel)
            return true;

        selectedProduction?.OnHide();
        Hub.sceneRef.newspaperView.OnOpen();
        Hub.sceneRef.UIBottomView.mapNotificationIcon.Show();
        return true;
    }

    /// <summary>
    /// Sums the tiers reached: stations at tiers 10, 4 and 0 give 14. Call it after a tier changes,
    /// since progressValue is not worked out on reading.
    /// </summary>
    public void UpdateProgressBar()
    {
        progressValue = productionData.Sum(station => station.upgradeTier);
        Hub.sceneRef.UIBottomView.UpdateProgressBar(progressValue, progressMax);
    }

    public void CheckAllNotification()
    {
        // Counts by productionData, not production, so that a station without data is not asked
        // about upgrades; before set-up the loop does nothing.
        for (var i = 0; i < productionData.Count; i++)
            production[i].CheckUpgradeProduction();
        Hub.sceneRef.upgradeView.CheckUpgradeNotification();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var table in tableList)
            table.Object.Hide();
        foreach (var group in tableGroupList)
            group.HideEverything();
        // Until the intro has been seen, stations get only their default state; neither Init nor
        // LevelLoaded runs from here, so the world takes no taps yet.
        if (!SaveManager.data.tutorialData.introCuts)
        {
            // The intro sets the restaurant up as it ends.
            foreach (var station in production)
                station.DefaultInit();
            TutorialManager.instance?.TutorialCheck();
            return;
        }
        Init();
        TutorialManager.instance?.TakeUp(this);
    }

    protected override void Update()
    {
        if (
            beginLevel
            && Input.PointerPressed
            && Hub
                is {
                    // Each of these must be false, or the press is dropped before it reaches the
                    // debouncer and so starts no cool-down.
                    UIOpened: false,
                    TabbedOut: false,
                    isPaused: false,
                    sceneRef.bugMode.isBugCatching: false
                }
        )
            HandleTap();
    }

    private void SetUpStations()
    {
        // Pairs stations with data by position and stops at the shorter list.
        foreach (var (station, data) in production.Zip(levelData.allAvailableProduction))
        {
            // Read before the Add, so it is this station's own place, 0 for the first, and picks
            // its upgrade in the save.
            var index = productionData.Count;
            productionData.Add(data);
            station.DefaultInit();
            // The station receives the same object that the list holds, so a tier changed on it
            // shows in the progress and clearing checks.
            station.Init(
                data,
                isEventLevel
                    ? SaveManager.GetEventStationUpgrade(index)
                    : SaveManager.GetStationUpgrade(currentLevel, index)
            );
        }
    }

    /// <summary>Decides what the player sees first.</summary>
    private void LevelLoaded()
    {
        Log.Info("LevelLoaded");
        Log.Info($"Stage Available: {SaveManager.ValidateLocationUnlock(currentLevel)} || {currentLevel}");
        LookAtFirstStation();
        Log.Info($"LevelLoaded Stage Unlocked: {IsUnlocked}");
        // A location still locked shows its reveal and returns with beginLevel untouched, without
        // a save or notification check.
        if (!IsUnlocked)
        {
            Hub.sceneRef.levelRevealView.OnOpen();
            TutorialManager.instance?.OnEnterButtonTutorialCheck();
            return;
        }

        beginLevel = true;
        Log.Info($"levelloaded cleared: {IsClearedInSave}");
        if (IsClearedInSave)
            OfferTheWayOn();
        else
            TakeUpPlay();
        CheckAllNotification();
        SaveManager.SaveGame(true);
    }

    /// <summary>Never from lower than the scene's own resting place, which keeps a tall location's street in view.</summary>
    private void LookAtFirstStation()
    {
        if (production is not [var first, ..])
            return;
        var scene = SceneController.Current;
        var above = first.Object.Position + new Vector2(0, CameraAboveFirstStation);
        // The higher of the two heights wins. With the border at 0, a station at -3 asks for -1
        // and gets 0, while one at 1 gets 3.
        scene.TeleportCamera(above with { Y = Math.Max(above.Y, scene.cameraBorder.Object.Position.Y) });
    }

    private void TakeUpPlay()
    {
        // This is more than a query: if the save holds maxed stations but no clearing, it
        // completes the location now, and the offline reward is left out so as not to open over
        // the news.
        var isComplete = IsLevelCleared();
        Log.Info($"checkLevelCleared: {isComplete}");
        if (!isComplete)
            Hub.OpenOfflineReward();
    }

    /// <summary>A player who cleared this location but never went on gets the news again.</summary>
    private void OfferTheWayOn()
    {
        if (isEventLevel)
            return;
        // Locations are numbered across cities, so adding one also works from the last location of
        // a city.
        var wentOn = SaveManager.GetLocationUnlock(currentLevel + 1);
        Log.Info($"SaveManager.GetLocationUnlock(currentLevel + 1): {wentOn}");
        if (wentOn)
            return;
        if (!HasReachedEndOfWorld())
            Hub.sceneRef.newspaperView.OnOpen();
        else if (!Helpers.hasShownCompletion)
            Hub.sceneRef.levelMaxedView.OnOpen();
    }

    /// <summary>
    /// Looks at the last entry of levelAttribute, which must not be empty. True when that location
    /// is the last of its city, positions counting from 0, and the next city is not available.
    /// </summary>
    private static bool HasReachedEndOfWorld()
    {
        var reached = SaveManager.data.levelAttribute;
        var nextCity = Helpers.GetIntForCityCheck(reached.Count - 1) + 1;
        var position = reached[^1].location % LocationData.LocationsPerCity;
        Log.Info($"city: {nextCity - 1}, next city index: {nextCity}");
        Log.Info($"location: {position}");
        return position == LocationData.LocationsPerCity - 1
            && !Hub.gameData.locationData.IsAvailable(nextCity);
    }

    private void HandleTap()
    {
        // A press on the interface starts the cool-down too.
        var allowed = inputDebounceWrapper.ExecuteDebounced();
        // The interface is tested before the world, so a press on a button does not also hit the
        // station behind it.
        if (!allowed || Detection.IsPointerOverUIObject() || Physics.At(Input.PointerInWorld) is not { } hit)
            return;
        Hub.sceneRef.UIMenuView.HideUI();
        switch (hit.Object.Tag)
        {
            case "CameraBorder":
                selectedProduction?.OnHide();
                break;
            case "Production":
                // Both kinds of object can carry this tag, so each component is tried and a
                // missing one is passed over.
                hit.Object.Get<Production>()?.OnMouseInit();
                hit.Object.Get<SubProduction>()?.OnMouseInit();
                break;
            default:
                Log.Info(hit.Object.Name);
                break;
        }
    }
}
