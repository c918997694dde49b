/*
 * Runs the fishing game as a small state machine driven by Update. ResetRun prepares a run and
 * leaves it waiting; StartFishing sets gameStart, and from then on each frame counts the clock
 * down and takes one step: MendLine while the line is broken, Fight while a fish is hooked,
 * otherwise HookFish. A hit stores the fish at once through GetFish, a miss starts the penalty.
 * When the clock is out, SetupBag shows the catch and clears gameStart. GetFishList must have
 * filled fishList before a fish can be hooked.
 */
namespace Pellowick.Game;

/// <summary>A fishing run: against the clock, fish after fish is hooked, and landed by a well-timed release.</summary>
public sealed partial class FishMiniGame : Component
{
    /// <summary>The length of a run in seconds.</summary>
    public required int TimeLimit { get; init; }

    /// <summary>How many seconds a broken line costs.</summary>
    public float maxPunishTime { get; init; } = 2;

    /// <summary>What is played on: the meter and the timer.</summary>
    public required SceneObject continueGameObj { get; init; }

    public required SceneObject _startGameCountDown { get; init; }

    public required Label countDownTMP { get; init; }

    public required SceneObject stringBroke { get; init; }

    public required Label displayText { get; init; }

    /// <summary>What <see cref="displayText"/> says; "{currentPunishTime}" stands for the seconds left.</summary>
    public required StringT BrokenLineText { get; init; }

    public required Animator fishingAnim { get; init; }

    public required Material waterMat { get; init; }

    /// <summary>Explains the first run, and starts it when done.</summary>
    public required NPC fishTutorialNPC { get; init; }

    public required IReadOnlyList<FishButtonTracker> fishButtonTrackerList { get; init; }

    /// <summary>The city whose water this is.</summary>
    public Cities City { get; private set; }

    /// <summary>The numbers of the fish that bite here at this hour.</summary>
    public IReadOnlyList<int> fishList { get; private set; } = [];

    public float countDownTimer { get; private set; }

    public float currentPunishTime { get; private set; }

    /// <summary>
    /// While false, Update does nothing, so neither the clock nor the meter moves.
    /// </summary>
    public bool gameStart { get; private set; }

    /// <summary>A fish is on the hook.</summary>
    public bool fighting { get; private set; }

    /// <summary>The line is broken.</summary>
    public bool failedToCatch { get; private set; }

    /// <summary>
    /// Holds for the whole run, and keeps RandomFish from asking for a legendary.
    /// </summary>
    public bool firstGame { get; private set; }

    private static GameManager Hub => GameManager.Current;

    private static SaveManager.Data Record => SaveManager.data;

    private static IReadOnlyList<FishData.Data> Table => Hub.gameData.fishData.dataList;

    public void GetFishList(int city)
    {
        City = (Cities)city;
        // A fish's number is its index in Table, and the save is given the same number, so
        // reordering the table would change which fish it means. The hour is checked only here;
        // ResetRun keeps the list as it is.
        fishList =
        [
            .. Enumerable
                .Range(0, Table.Count)
                .Where(fish => Table[fish].city == City && TimeRange.CheckTime(Table[fish].timeRange)),
        ];
        foreach (var fish in fishList)
            Log.Info($"Added fishes from {City}, index: {fish}");
        Log.Info($"Added fishes from {City}, fishList.Count: {fishList.Count}");
    }

    public void OnOpen()
    {
        Object.Show();
        Hub.SetUIOpen();
        RefreshEnergy();
    }

    public void OnClose()
    {
        Object.Hide();
        Hub.SetUIClose();
        RefreshEnergy();
    }

    public void StartFishing()
    {
        continueGameObj.Show();
        gameStart = true;
    }

    /// <summary>Another run in the same water.</summary>
    public void ContinueFishing(bool useEnergy)
    {
        // Without energy the view is opened first. With it, an empty store returns before the
        // reset, so the finished run and its bag stay as they are.
        if (!useEnergy)
            OnOpen();
        else if (Record.fishEnergy > 0)
            Hub.sceneRef.fishButtonTracker.UseEnergy();
        else
            return;
        ResetRun();
    }

    /// <summary>
    /// Pays nothing out, because AddFish has already stored each fish and its gold.
    /// </summary>
    public void CollectReward() => OnClose();

    public void UpdateTimer()
    {
        // The cast drops fractions: 65.9 seconds show as "01 : 05", and the last second of a run
        // reads "00 : 00".
        var (minutes, seconds) = Math.DivRem((int)countDownTimer, 60);
        countDownTMP.Text = $"{minutes:00} : {seconds:00}";
    }

    public void UpdateWaterMaterial()
    {
        var (hour, light) = (Clock.Now.Hour, Hub.dayNightCycle);
        Log.Info($"CheckTime, currentHour: {hour}");
        // Hours 20 to 4 fall through to night. ResetRun calls this once, so the colour does not
        // follow the clock during a run.
        waterMat.Color = hour switch
        {
            >= 5 and <= 7 => light.morningColor,
            >= 8 and <= 16 => light.dayColor,
            >= 17 and <= 19 => light.duskColor,
            _ => light.nightColor,
        };
    }

    protected override void OnEnable() => ResetRun();

    protected override void Update()
    {
        if (!gameStart)
            return;
        // Tested before the countdown, so the frame that reaches zero still plays its step and a
        // release in it counts. SetupBag clears gameStart, which keeps this branch from running
        // again.
        if (countDownTimer <= 0)
        {
            continueGameObj.Hide();
            SetupBag();
            fighting = false;
            return;
        }
        countDownTimer = Math.Max(0, countDownTimer - Time.Delta);
        UpdateTimer();
        // Comes before fighting, which stays true after a miss; in the other order the meter would
        // go on moving during the penalty.
        if (failedToCatch)
            MendLine();
        else if (fighting)
            Fight();
        else
            HookFish();
    }

    private void RefreshEnergy()
    {
        foreach (var tracker in fishButtonTrackerList)
            tracker.Setup();
    }

    private void ResetRun()
    {
        gameStart = fighting = failedToCatch = false;
        countDownTimer = TimeLimit;
        ClearBag();
        // Must be read before the next line sets the flag, or no run would count as the first.
        firstGame = !Record.tutorialData.fishingTut;
        Record.tutorialData.fishingTut = true;

        fishBagPopUp.Hide();
        stringBroke.Hide();
        // A first run hides both the meter and the countdown, so it waits for the tutorial
        // instead; StartFishing shows the meter later.
        continueGameObj.Active = _startGameCountDown.Active = !firstGame;
        UpdateTimer();
        ResetMeter();
        UpdateWaterMaterial();
        if (firstGame)
            fishTutorialNPC.StartDialogueFromHere();
    }

    private void HookFish()
    {
        RandomFish();
        fighting = true;
    }

    private void Fight()
    {
        // Moves first, so a release is judged at this frame's place.
        MoveIndicator();
        if (!Input.PointerReleased)
            return;
        if (CheckHit())
        {
            GetFish();
            // Update hooks the next fish on the following frame.
            fighting = false;
            return;
        }
        (failedToCatch, currentPunishTime) = (true, maxPunishTime);
        ShowPenalty();
        stringBroke.Show();
    }

    private void MendLine()
    {
        // The run's clock keeps falling meanwhile, which is what the penalty costs. Once it is
        // over, a newly rolled fish replaces the lost one.
        if (currentPunishTime > 0)
        {
            currentPunishTime -= Time.Delta;
            ShowPenalty();
            return;
        }
        stringBroke.Hide();
        failedToCatch = false;
        HookFish();
    }

    private void ShowPenalty()
    {
        LocalizationController.instance?.SwitchFont(displayText);
        // Rounds up, so 1.2 seconds left show as 2, and 0 appears only when the wait is over.
        displayText.Text = BrokenLineText
            .Get()
            .Replace("{currentPunishTime}", $"{(int)MathF.Ceiling(currentPunishTime)}");
    }
}
