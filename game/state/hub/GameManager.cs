/*
 * Starts the hub, runs its regular checks, and handles the app's trips to the background. OnCreate
 * draws the counters and calls Init, which prepares the views and loads the saved location;
 * OnStart offers what was kept and delivers purchases. Update passes a row of gates, background,
 * then pause, then cleared location, and fewer checks run behind each. OnPause stamps and saves on
 * leaving, and measures the time away from that stamp on return.
 */
namespace Pellowick.Game;

/// <summary>The hub of the main scene, which stays loaded while locations come and go beneath it.</summary>
public sealed partial class GameManager : Published<GameManager>
{
    private const double MinutesAwayForEarnings = 5;
    private const double MinutesAwayForRestart = 15;

    /// <summary>
    /// The guards take the hub itself, which field initialisers cannot refer to, so they are built
    /// here.
    /// </summary>
    public GameManager()
    {
        generalUIDebounce = new(this, 0.75f);
        mapDebounce = new(this, 1);
        travelBagDebounce = new(this, 1);
        reward = new(this, 1);
        backButtonDebounce = new(this, 1);
    }

    public required SceneReference sceneRef { get; init; }
    public required EffectData effectData { get; init; }
    public required GameData gameData { get; init; }
    public required DayNightCycle dayNightCycle { get; init; }
    public required Camera mainCam { get; init; }

    /// <summary>The app is in the background.</summary>
    public bool TabbedOut { get; private set; }

    /// <summary>A scene move or the tutorial holds the game.</summary>
    public bool isPaused { get; set; }

    /// <summary>The loaded location is one that the player has already cleared.</summary>
    public bool isAwayFromLevel { get; set; }

    /// <summary>The location that was loaded at start-up.</summary>
    public string currentScene { get; private set; } = "";

    /// <summary>When the app last went to the background.</summary>
    public double awayOA { get; private set; }

    /// <summary>The managers whose modifiers also apply to units that arrive later.</summary>
    public List<CharacterData.UnitStats> managerBuff { get; } = [];

    /// <summary>
    /// Looked up at each use, so a replaced save record is picked up; do not cache it.
    /// </summary>
    private static SaveManager.Data Record => SaveManager.data;
    private static SaveManager.TutorialData Chapters => Record.tutorialData;

    private CollectionView.CollectionData Collection => sceneRef.collectionView.collectionData;

    public void AddManagerBuffToList(CharacterData.UnitStats stats) => managerBuff.Add(stats);

    /// <summary>
    /// Takes out the first match only, so a manager that was added twice stays in once.
    /// </summary>
    public void RemoveManagerBuffToList(CharacterData.UnitStats stats) => managerBuff.Remove(stats);

    /// <summary>Sizes the camera for a scene; a cached size is restored when a map closes.</summary>
    public void CalculateScreenRegion(float gameplaySize, bool cacheCalculatedSize)
    {
        // A screen 1080 wide and 1920 high with a gameplay size of 6 gives about 6.83.
        var size = (float)Screen.Height / Screen.Width * gameplaySize * 0.64f;
        // A screen of 0 by 0 makes the size NaN, which Clamp would let through, so 6 is used.
        mainCam.OrthographicSize = float.IsNaN(size) ? 6 : Math.Clamp(size, 5, 8);
        if (cacheCalculatedSize && SceneController.instance is { } scene)
            scene.calculatedSize = mainCam.OrthographicSize;
    }

    public void ExitApplication()
    {
        SaveManager.SaveGame(true);
        App.Quit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StampLastRun();
        Helpers.isPhoneSize = !Helpers.IsTablet();
        UpdateGoldCarrotText(showFeedback: false);
        UpdateBaseCarrotText(showFeedback: false);
        UpdateBlindBoxText(showFeedback: false);
        Init();
    }

    protected override void OnStart()
    {
        sceneRef.diaryLogView.NotifCheck();
        OfferKeptDiaryPages();
        OfferKeptCardPacks();
        sceneRef.cashShopView.DeliverPurchases();
    }

    protected override void Update()
    {
        // Stands before the gates, so it also runs in the background and during a pause.
        SaveManager.WatchClock();
        if (TabbedOut)
            return;
        // Still called while the game is paused, but with counting false.
        KeepDoubleTimeStored(counting: !isPaused && !isAwayFromLevel && OffersRun);
        if (isPaused)
            return;
        // Tested before the cleared-location gate, so the back key works in those locations too.
        if (Input.BackPressed && HearsBackKey && !IsScripted)
            BackButtonFunction();
        if (isAwayFromLevel || !OffersRun)
            return;
        CheckDoubleTime();
        CheckBonusCarrot();
        CheckManagerButton();
    }

    protected override void OnPause(bool paused)
    {
        // A resume without an earlier pause is ignored. awayOA would still be 0, over a century
        // ago, and would force a restart.
        if (paused)
            StampDeparture();
        else if (TabbedOut)
            WelcomeBack();
        // Set last, because the branch above needs the former value.
        TabbedOut = paused;
    }

    private void Init()
    {
        sceneRef.collectionView.UpdateCollectionData();
        sceneRef.homeUIBottomView.SetInactive();
        sceneRef.adsCampaignManager.LoadAllEffect();
        sceneRef.UITopView.DefaultInit();
        sceneRef.UIBottomView.DefaultInit();
        sceneRef.cashShopView.ConnectToStore();

        if (IsDailyResetDue)
            QueuePopUp(SetDailyReset());
        if (Chapters.doubleTimeTut)
            ShowDoubleTime();
        sceneRef.dailyTaskView.CheckDailyTaskNotif();
        sceneRef.dailyRewardView.CheckDailyRewardNotif();

        LoadCurrentLocation();
        CheckDoubleTimeEvent();
        CheckAwayDay();

        sceneRef.UIBottomView.CheckHomeNotif();
    }

    private void LoadCurrentLocation()
    {
        // City 1 and location 12 give "1-12". If no such scene exists, the hub carries on without
        // loading a level.
        currentScene = $"{Record.currentCity}-{Record.currentLocation}";
        if (SceneManager.Exists(currentScene))
            SceneManager.LoadAdditive(currentScene);
        else
            Log.Error($"The save names location {currentScene}, which does not exist");
    }

    private void StampDeparture()
    {
        // One clock reading serves both: awayOA for a return within this run, lastOnlineOA for the
        // save.
        awayOA = Record.lastOnlineOA = SaveManager.GetDateTimeNow();
        if (!isAwayFromLevel)
            StampOfflineReward();
        StoreDoubleTimeEnd();

        // The app may never come back, and unsaved stamps would later pay time played as time away.
        SaveManager.SaveGame(true);
    }

    private void WelcomeBack()
    {
        // After 3 minutes just double time resumes, and after 7 the offline reward opens too.
        // After 20 the loading scene takes over and nothing is resumed here. Fractions count, so
        // 4.9 minutes open no reward.
        var minutes = Helpers.TimeSince(awayOA).TotalMinutes;
        if (minutes >= MinutesAwayForRestart)
        {
            SceneManager.LoadOnly(LoadingManager.SceneName);
            return;
        }
        ResumeDoubleTime();
        if (minutes >= MinutesAwayForEarnings)
            OpenOfflineReward();
    }
}
