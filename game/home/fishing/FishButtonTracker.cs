namespace Pellowick.Game;

/// <summary>The fishing energy: its counter, its refill by the wall clock, and the spending of it.</summary>
public sealed class FishButtonTracker : Component
{
    private bool clicked;

    public required Label countdownTMP { get; init; }

    /// <summary>Holds the countdown; shown while the energy is below its maximum.</summary>
    public required SceneObject _countDownTimer { get; init; }

    public required Label energyTMP { get; init; }

    /// <summary>How long one point of energy takes to come back.</summary>
    public required int intervalHour { get; init; }

    public int energyMaxCount { get; private set; }

    private static SaveManager.Data Record => SaveManager.data;

    public void Setup()
    {
        energyMaxCount = Record.premiumData.hasFishCharm ? 5 : 3;
        UpdateTimer();
    }

    /// <summary>Credits the points that are due. Time towards the next one is kept.</summary>
    public void UpdateTimer()
    {
        var due = (int)(Helpers.TimeSince(Record.fishStartOA).TotalHours / intervalHour);
        if (Record.fishEnergy < energyMaxCount && due > 0)
        {
            Log.Info($"Energy = {due}");
            Record.fishEnergy = Math.Min(Record.fishEnergy + due, energyMaxCount);
            Record.fishStartOA = EndOfIntervals(due).ToOADate();
            SaveManager.SaveGame(true);
        }
        energyTMP.Text = $"{Record.fishEnergy}/{energyMaxCount}";
        _countDownTimer.Active = Record.fishEnergy < energyMaxCount;
    }

    public void UpdateTimerText()
    {
        var left = EndOfIntervals(1) - Clock.Now;
        if (left.TotalHours > 1)
            countdownTMP.Text = TimeTexts.ClockHoursMinutes($"{(int)left.TotalHours}", $"{left.Minutes}");
        else if (left.TotalMinutes > 1)
            countdownTMP.Text = TimeTexts.Minutes((int)left.TotalMinutes);
        else if (left.TotalSeconds > 0)
            countdownTMP.Text = TimeTexts.Seconds((int)left.TotalSeconds);
        else
            UpdateTimer();
    }

    /// <summary>Spends one point and opens a run. Without energy, or without any fish to catch, nothing happens.</summary>
    public void UseEnergy()
    {
        Log.Info("Use Energy");
        var run = GameManager.Current.sceneRef.fishMiniGame;
        if (clicked || Record.fishEnergy <= 0 || run.fishList.Count == 0)
            return;
        clicked = true;
        if (Record.fishEnergy >= energyMaxCount)
            Record.fishStartOA = SaveManager.GetDateTimeNow();
        Record.fishEnergy--;
        run.OnOpen();
        UpdateTimer();
        SaveManager.SaveGame(true);
        clicked = false;
    }

    protected override void OnEnable() => Setup();

    protected override void Update()
    {
        if (_countDownTimer.Active)
            UpdateTimerText();
    }

    private DateTime EndOfIntervals(int count) =>
        DateTime.FromOADate(Record.fishStartOA).AddHours(count * intervalHour);
}
