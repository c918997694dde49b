namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const int MinutesOfLongAbsence = 120;

    private bool isOfflineRewardQueued;

    /// <summary>What is owed to the purse of the place loaded; null where none is, or where no purse is.</summary>
    private static SaveManager.OwedEarnings? OwedHere =>
        LevelManager.instance is { } level ? DebtOf(level.isEventLevel) : null;

    /// <summary>
    /// Counts the time away into the earnings that are owed, and offers them. What was counted is stored at once,
    /// so that it is offered again after any close until it has been collected.
    /// </summary>
    public void OpenOfflineReward()
    {
        if (LevelManager.instance is not { levelCleared: false } level)
            return;
        HideSelectedStation();
        if (Record.lastOnlineOA == 0 || !Chapters.dailyTut)
            return;
        if (Record.offlineRewardOA == 0)
        {
            // Never stamped, so there is no time away to pay for yet.
            StampOfflineReward();
            SaveManager.SaveGame(true);
            return;
        }
        var earnings = OfflineEarnings.For(
            Helpers.TimeSince(Record.offlineRewardOA),
            Collection.offlineRewardDuration,
            OpenStations()
        );
        Log.Info($"Offline earnings: {earnings.Amount} for {earnings.CountedMinutes} minutes");

        // The fair's carrots and a restaurant's are not the same: each purse is owed its own, and a debt to the
        // other one waits until the player is back where it was earned.
        if (earnings.Amount.Value > 0)
            Owe(earnings, level.isEventLevel);
        if (OwedHere is { IsOwed: true })
            OfferOfflineReward();
        if (earnings.CountedMinutes > MinutesOfLongAbsence)
            GetDiaryPopUp(LongAbsencePage);
    }

    public void CloseOfflineReward()
    {
        sceneRef.offlineRewardView.OnClose();
        SetUIClose();
    }

    /// <summary>Ends the debt that the pop-up offers, the one of the place loaded, and marks the time away as paid.</summary>
    public static void SettleOfflineReward()
    {
        if (LevelManager.instance is { } level)
            DebtOf(level.isEventLevel) = null;
        StampOfflineReward();
    }

    /// <summary>
    /// Marks the time away up to now as paid for. The mark never goes back, so time that was paid once is not
    /// paid again when the clock has been set back to it.
    /// </summary>
    private static void StampOfflineReward() => StampOfflineReward(SaveManager.GetDateTimeNow());

    private static void StampOfflineReward(double at) =>
        Record.offlineRewardOA = Math.Max(Record.offlineRewardOA, at);

    /// <summary>
    /// A run that ended without a pause, as a kill does, stamped nothing as it ended; but its newest save holds the
    /// last moment that it ran, and the time before that was played, not spent away. In a location already cleared
    /// a pause would not have stamped, and neither does this.
    /// </summary>
    private static void StampLastRun()
    {
        if (SaveManager.LastRunOA > 0 && !SaveManager.GetLocationCleared(Record.currentLocation))
            StampOfflineReward(SaveManager.LastRunOA);
    }

    /// <summary>A restaurant pays for the time since its owner left it, and not for the time played before that.</summary>
    private static void StampLeavingWork()
    {
        if (LevelManager.instance is not { isEventLevel: false } level)
            return;
        if (SaveManager.GetLocationUnlock(level.currentLevel + 1))
            return;
        StampOfflineReward();
        SaveManager.SaveGame(true);
    }

    /// <summary>The debt of one purse, to be read and replaced in place.</summary>
    private static ref SaveManager.OwedEarnings? DebtOf(bool atEvent) =>
        ref atEvent ? ref Record.eventOfflineRewardOwed : ref Record.offlineRewardOwed;

    private static void Owe(OfflineEarnings earnings, bool atEvent)
    {
        var owed = DebtOf(atEvent) ??= new() { atEvent = atEvent };
        owed.amount.Add(earnings.Amount);
        owed.minutes += (int)earnings.Shown.TotalMinutes;
        StampOfflineReward();
        SaveManager.SaveGame(true);
    }

    /// <summary>Shows what is owed, once: a pop-up that is already up or waiting shows the new sum.</summary>
    private void OfferOfflineReward()
    {
        if (sceneRef.offlineRewardView is { isOffering: true, IsOpen: true })
            FillOfflineReward();
        else if (!isOfflineRewardQueued)
        {
            isOfflineRewardQueued = true;
            QueuePopUp(() =>
            {
                isOfflineRewardQueued = false;

                // The player may have gone elsewhere while it waited.
                if (OwedHere is { IsOwed: true })
                    ShowOfflineReward();
                else
                    SetUIClose();
            });
        }
    }

    private void ShowOfflineReward()
    {
        FillOfflineReward();
        sceneRef.offlineRewardView.OnOpen();
    }

    private void FillOfflineReward()
    {
        var owed = OwedHere ?? new();
        sceneRef.offlineRewardView.Init(new Carrot(owed.amount), owed.minutes / 60, owed.minutes % 60);
    }
}
