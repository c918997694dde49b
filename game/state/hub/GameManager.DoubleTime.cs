namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float curDoubleTimeMax = 120;

    private int secondsOnDoubleTimeLabel = -1;

    /// <summary>False between completing a location and beginning the next, when no offer runs.</summary>
    public bool eventReady { get; set; } = true;

    public bool isDoubleTime { get; private set; }

    /// <summary>Seconds of double time left.</summary>
    public float curDoubleTime { get; private set; }

    /// <summary>The pay factor of double time, which is always the one on the button's label.</summary>
    public float doubleTimeEffect => Collection.doubleTimeEffectMultiplier;

    private bool OffersRun =>
        Chapters.doubleTimeTut
        && eventReady
        && SceneController.instance?.sceneEnum is null or CarrotEnum.SceneEnum.Level;

    private TimeSpan OfferedDoubleTime =>
        TimeSpan.FromSeconds(Math.Round(Collection.doubleTimeDuration * curDoubleTimeMax));

    public void ShowDoubleTime()
    {
        ShowDoubleTimeOnOffer();
        sceneRef.UIBottomView.doubleTimeObject.Show();
        sceneRef.UIBottomView.doubleTimeView.OnOpen();
    }

    /// <summary>Writes on the button how long a double time would last, unless one is counting down there.</summary>
    public void ShowDoubleTimeOnOffer()
    {
        if (!isDoubleTime)
            sceneRef.UIBottomView.durationTMP.Text =
                $"{OfferedDoubleTime.Minutes:D1}:{OfferedDoubleTime.Seconds:D2}";
    }

    public void DoubleTimeReward()
    {
        if (!isDoubleTime)
            AdsView.Current.OpenAndStageAdsAction("adDblCT", ClaimDoubleTimeReward);
    }

    public void ClaimDoubleTimeReward()
    {
        PlaySound("UIBob");
        if (isDoubleTime)
            return;
        isDoubleTime = true;
        curDoubleTime = (float)OfferedDoubleTime.TotalSeconds;
        sceneRef.UIBottomView.doubleTimeView.DoubleTime();
        SaveManager.StartDoubleTimeEvent((Clock.Now + OfferedDoubleTime).ToOADate());
        SaveManager.SaveGame(true);
    }

    public void CheckDoubleTime()
    {
        if (!isDoubleTime)
            return;
        curDoubleTime -= Time.Delta;
        if (curDoubleTime > 0)
        {
            ShowDoubleTimeLeft();
            return;
        }
        isDoubleTime = false;
        EndStoredDoubleTime();
        ShowDoubleTime();
    }

    /// <summary>
    /// Resumes a stored double time. The end of a running count is a moment on the wall clock, so the time closed
    /// counts. A count that stood still when the game was last stored goes on from where it stood: the game may
    /// have stood still until it was killed, and that time must not count as run.
    /// </summary>
    public void CheckDoubleTimeEvent()
    {
        var stored = Record.eventData;
        if (!stored.isDoubleTime)
            return;
        // The end may lie further ahead than a double time lasts, in a record from a clock that ran ahead.
        var ahead =
            stored.doubleTimeSecondsLeft > 0
                ? TimeSpan.FromSeconds(Math.Min(stored.doubleTimeSecondsLeft, OfferedDoubleTime.TotalSeconds))
                : -Helpers.TimeSince(stored.doubleTimeEndOA);
        var left = ahead < OfferedDoubleTime ? ahead : OfferedDoubleTime;
        if (left > TimeSpan.Zero)
            SetDoubleTimeReward(left);
        else
            EndStoredDoubleTime();
    }

    public void SetDoubleTimeReward(TimeSpan span)
    {
        if (isDoubleTime)
            return;
        sceneRef.UIBottomView.durationTMP.Text = TimeTexts.Lasting(span);
        curDoubleTime = (float)span.TotalSeconds;
        isDoubleTime = true;
    }

    /// <summary>Called by the double-time button each time that it has popped up.</summary>
    public void SetDoubleTimeEventAnimation()
    {
        if (isAwayFromLevel)
            CheckDoubleTimeAdObject();
        else if (Record.eventData.isDoubleTime)
            sceneRef.UIBottomView.doubleTimeView.DoubleTime();
        TutorialManager.instance?.DoubleTimeShownCheck();
    }

    public void CheckDoubleTimeAdObject() =>
        sceneRef.UIBottomView.doubleTimeObject.Active = Chapters.doubleTimeTut && !isAwayFromLevel;

    private void ShowDoubleTimeLeft()
    {
        var seconds = (int)curDoubleTime;
        if (seconds == secondsOnDoubleTimeLabel)
            return;
        secondsOnDoubleTimeLabel = seconds;
        sceneRef.UIBottomView.durationTMP.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    /// <summary>
    /// The count stands still wherever the offers do, and the stored double time follows it, so that a restart
    /// goes on from what the player was shown. While it runs, the record keeps its end; while it stands still, the
    /// seconds left, which do not drift. So only a start or a stop of the count is written.
    /// </summary>
    private void KeepDoubleTimeStored(bool counting)
    {
        if (!isDoubleTime || curDoubleTime <= 0 || !Record.eventData.isDoubleTime)
            return;
        if (counting != Record.eventData.doubleTimeSecondsLeft > 0)
            return;
        if (counting)
            StoreDoubleTimeEnd();
        else
            SaveManager.HoldDoubleTimeEvent(curDoubleTime);
        SaveManager.SaveGame(true);
    }

    /// <summary>The count stood still in the background, so its stored end moves on by the time away.</summary>
    private void ResumeDoubleTime()
    {
        if (!isDoubleTime || !Record.eventData.isDoubleTime)
            return;
        StoreDoubleTimeEnd();
        SaveManager.SaveGame(true);
    }

    /// <summary>Stores where the count ends if it runs from now on, as it does with the game closed.</summary>
    private void StoreDoubleTimeEnd()
    {
        if (isDoubleTime && Record.eventData.isDoubleTime)
            SaveManager.StartDoubleTimeEvent((Clock.Now + TimeSpan.FromSeconds(curDoubleTime)).ToOADate());
    }

    private void EndStoredDoubleTime()
    {
        sceneRef.UIBottomView.doubleTimeView.OnClose();
        SaveManager.StopDoubleTimeEvent();
        SaveManager.SaveGame(true);
    }
}
