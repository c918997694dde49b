namespace Pellowick.Game;

public sealed partial class GameManager
{
    private readonly DebounceWrapper reward;

    /// <summary>Completes the loaded location, and a second later opens the map for the next one.</summary>
    public void StageGoToNextLevel()
    {
        if (LevelForRewardButton() is not { } level)
            return;
        // The reward and the clearing that stops it being paid again go in one write.
        using var write = SaveManager.Together();
        if (!SaveManager.GetLocationCleared(level.currentLevel))
            PayLocationReward();
        CloseDown(level);

        // The new record stays locked until the player has seen the location revealed.
        SaveManager.AddLocation(level.currentLevel + 1);
        SaveManager.AddLocationUnlock(level.currentLevel + 1);
        SaveManager.ResetCarrot();
        SaveManager.ResetAdsCampaignSave();
        sceneRef.adsCampaignManager.LoadAllEffect();
        UpdateBaseCarrotText(showFeedback: false);
        Tween.Call(Object, 1, OpenMapViaLevelCompleted);
        SaveManager.SaveGame(true);

        var finished = $"FinishLevel{Record.currentCity}_L#{Record.currentLocation - 1}";
        Log.Info(finished);
        QMAnalyticsAdapter.SendEvent(finished);
    }

    /// <summary>Completes the last location that can be reached.</summary>
    public void StageMaxedCityAndLocation()
    {
        if (LevelForRewardButton() is not { } level)
            return;
        using var write = SaveManager.Together();
        PayLocationReward();
        CloseDown(level);
        UpdateBaseCarrotText(showFeedback: false);
        Tween.Call(Object, 1, sceneRef.levelMaxedView.OnOpen);
        SaveManager.SaveGame(true);
    }

    /// <summary>Begins the location that has just been revealed, with one carrot.</summary>
    public void CompletedGoToNextLevel()
    {
        if (LevelForRewardButton() is not { } level)
            return;
        sceneRef.UIBottomView.mapNotificationIcon.Hide();
        Record.lastOnlineOA = SaveManager.GetDateTimeNow();
        (Record.currentCity, Record.currentLocation) = (level.currentCity, level.currentLevel);
        Record.carrot = new Carrot(1, 0);
        UpdateBaseCarrotText(showFeedback: false);
        level.CheckAllNotification();
        SaveManager.UpdateLocationUnlock(level.currentLevel);
        level.beginLevel = true;
        ShowCarrotCounter(true);
        (eventReady, isAwayFromLevel) = (true, false);
        SaveManager.SaveGame(true);
        sceneRef.levelRevealView.OnClose();
        GetDiaryPagesOf(level.currentLevel);
    }

    /// <summary>Travels to the latest location that is not yet cleared, or else to the first.</summary>
    public void ReturnToLatestLevel()
    {
        if (Record.levelAttribute.Count == 0)
            return;
        var location = Math.Max(0, Record.levelAttribute.FindLastIndex(entry => !entry.cleared));
        var city = Helpers.GetIntForCityCheck(location);
        Log.Info($"ReturnToLatestLevel, latest city: {city}, latest location: {location}");
        OnEnterCity(city, location);
    }

    private LevelManager? LevelForRewardButton()
    {
        if (reward.ExecuteDebounced())
            return LevelManager.instance;
        Log.Info("Debounced reward");
        return null;
    }

    private void PayLocationReward()
    {
        var position = Helpers.GetIntForLevelCheck(Record.currentCity, Record.currentLocation);
        OnAddGoldCarrot(gameData.locationData.data[Record.currentCity].levelData[position].goldCarrotReward);
        SpawnCarrotEffect(
            isPremium: true,
            sceneRef.levelCompleteView.goldCarrotTMP.Object.Position,
            effectData.goldCarrotTexture
        );
    }

    private void CloseDown(LevelManager level)
    {
        (eventReady, hasBonusCarrot, curBonusCarrotTime) = (false, false, 0);
        sceneRef.UIBottomView.bonusCarrotView.OnClose();
        level.levelCleared = true;
        SaveManager.UpdateLocationCleared(level.currentLevel);
        sceneRef.levelCompleteView.completed.Interactable = false;
        sceneRef.achievementPopUpView.AwardCleared();
    }
}
