namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const int MinutesOfLongAbsence = 120;

    public void OpenOfflineReward()
    {
        if (LevelManager.instance is not { levelCleared: false })
            return;
        HideSelectedStation();
        if (Record.lastOnlineOA == 0 || !Chapters.dailyTut)
            return;
        if (Record.offlineRewardOA == 0)
        {
            // Never stamped, so there is no time away to pay for yet.
            Record.offlineRewardOA = SaveManager.GetDateTimeNow();
            SaveManager.SaveGame(true);
            return;
        }
        var earnings = OfflineEarnings.For(
            Helpers.TimeSince(Record.offlineRewardOA),
            Collection.offlineRewardDuration,
            OpenStations()
        );
        Log.Info($"Offline earnings: {earnings.Amount} for {earnings.CountedMinutes} minutes");
        if (earnings.Amount.Value > 0)
            QueuePopUp(() => ShowOfflineReward(earnings));
        if (earnings.CountedMinutes > MinutesOfLongAbsence)
            GetDiaryPopUp(LongAbsencePage);
    }

    public void CloseOfflineReward()
    {
        sceneRef.offlineRewardView.OnClose();
        SetUIClose();
    }

    /// <summary>A restaurant pays for the time since its owner left it, and not for the time played before that.</summary>
    private static void StampLeavingWork()
    {
        if (LevelManager.instance is not { isEventLevel: false } level)
            return;
        if (SaveManager.GetLocationUnlock(level.currentLevel + 1))
            return;
        Record.offlineRewardOA = SaveManager.GetDateTimeNow();
        SaveManager.SaveGame(true);
    }

    private void ShowOfflineReward(OfflineEarnings earnings)
    {
        sceneRef.offlineRewardView.Init(earnings.Amount, earnings.Shown.Hours, earnings.Shown.Minutes);
        sceneRef.offlineRewardView.OnOpen();
    }
}
