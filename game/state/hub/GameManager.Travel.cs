/*
 * Moves the player from the map to a location and sets the hub's counters, offers and buttons to
 * suit it. OnEnterCity checks the request, then starts one of two masked routines. A real move
 * runs SetOff as the mask closes and ArriveFromMap once the new scene is loaded; picking the scene
 * that is already loaded runs just the pause and the arrival. isPaused holds from the first
 * callback to the second, which keeps Update's offers and back key quiet in between.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>Moves from the map to a location that the player has reached.</summary>
    public void OnEnterCity(int city, int location)
    {
        var newest = Record.levelAttribute.Count - 1;
        if (location > newest)
        {
            Log.Info(
                $"level selected is not unlocked yet, selected level: {location}, current level: {newest}"
            );
            return;
        }
        // A city outside the table gives null instead of throwing, and ends at the missing-name
        // message.
        var sceneName = gameData
            .locationData.data.ElementAtOrDefault(city)
            ?.GetLevelSceneName(city, location);
        PlaySound("UIBob");
        if (string.IsNullOrWhiteSpace(sceneName))
            Log.Info("there is no scene name");
        else if (SceneController.instance?.Object.Scene?.Name == sceneName)
        {
            Log.Info($"You're in the level {sceneName} now");
            StartRoutine(WorldMapTransitionNoSceneLoad(() => isPaused = true, ArriveFromMap));
        }
        else if (SaveManager.ValidateLocationUnlock(location))
        {
            Log.Info($"Enter Area Level: {location}");
            HideSelectedStation();
            // The old scene is unloaded only after the mask's wait, and by then the record already
            // names the new location.
            StartRoutine(WorldMapTransition(sceneName, () => SetOff(location == newest), ArriveFromMap));
            (Record.currentCity, Record.currentLocation) = (city, location);
        }
        else
            Log.Info($"You're not able to go that {sceneName} now");
    }

    /// <summary>
    /// With four records the newest location is 3: going to 3 shows the carrot counter and offers,
    /// going to 1 hides them.
    /// </summary>
    private void SetOff(bool toNewest)
    {
        isPaused = true;
        Log.Info("Enter City");
        isAwayFromLevel = !toNewest;

        // A carrot offer is worth the stations of the location that made it.
        if (hasBonusCarrot)
            WithdrawBonusCarrot();
        ShowCarrotCounter(toNewest);
        ShowOffers(toNewest);
        ShowEarnedButtons();
    }

    private void ArriveFromMap()
    {
        SetInActiveMap();
        isPaused = false;
    }

    private void ShowCarrotCounter(bool shown)
    {
        var top = sceneRef.UITopView;
        top.baseCarrot.Active = shown;
        if (shown)
            top.SetCarrotFirst();
        else
            top.SetGoldCarrotFirst();
    }

    private void ShowOffers(bool shown)
    {
        var bar = sceneRef.UIBottomView;
        CheckDoubleTimeAdObject();
        bar.bonusCarrotObject.Active = shown;
        if (shown)
            bar.DefaultHeightPanel();
        sceneRef.UIMenuView.ToggleAdsCampaignButton(
            shown && Record.levelAttribute.Count >= 3 && Chapters.adsCampaignTut
        );
    }

    private void ShowEarnedButtons()
    {
        var (bar, reached) = (sceneRef.UIBottomView, Record.levelAttribute.Count);
        // Until its chapter is done, a button here is left as it was, not hidden.
        if (Chapters.shopTut)
        {
            sceneRef.UITopView.blindboxTicket.Hide();
            if (Chapters.decoTut)
                sceneRef.UIMenuView.ToggleShopButton(true);
            bar.collectionTab.Show();
            bar.upgTab.Show();
            bar.progressBarSlider.Show();
        }
        sceneRef.UIMenuView.ToggleFishingButton(reached > 3);
        if (reached <= 1)
            bar.homeTab.Hide();
        else if (Chapters.homeTut)
            bar.homeTab.Show();
    }
}
