namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>The fishing map is seen from this much farther than the others, so that the whole island fits.</summary>
    private const float FishingMapWidening = 1.17f;

    /// <summary>The fishing map is open, perhaps under a run or the notice board.</summary>
    public bool fishGameToggle { get; private set; }

    public void OpenFishGame()
    {
        SetUIOpen();
        OpenFishWorldMap();
        fishGameToggle = true;
    }

    public void CloseFishGame()
    {
        fishGameToggle = false;
        SetUIClose();
    }

    public void OpenFishWorldMap()
    {
        DisableMainCanvasRaycaster();
        worldMapToggle = mapToggle = true;
        FadeThroughBlack(SetActiveFishWorldMap);
        HideSelectedStation();
    }

    public void SetActiveFishWorldMap()
    {
        UseMapCameraSize(FishingMapWidening);
        ShowMapBar();
        sceneRef.UIMapView.ShowFishMapMenu();
        sceneRef.worldMapView.ShowFishWorldMap();
        sceneRef.fishButtonTracker.Object.Show();
    }

    public void CloseFishWorldMap() => FadeThroughBlack(SetInActiveFishWorldMap);

    public void SetInActiveFishWorldMap()
    {
        sceneRef.fishButtonTracker.Object.Hide();
        fishGameToggle = false;
        SetInActiveMap();
    }

    /// <summary>The back key closes what lies over the fishing map, then the map. It never cuts a run short.</summary>
    private void StepBackFromFishing()
    {
        if (sceneRef.fishPopUpView.Object.IsShown)
            sceneRef.fishPopUpView.CloseView();
        else if (sceneRef.fishMiniGame.fishBagPopUp.IsShown)
            sceneRef.fishMiniGame.CollectReward();
        else if (sceneRef.noticeBoard.noticeBoardObj.IsShown)
            sceneRef.noticeBoard.CloseNoticeBoard();
        else if (!sceneRef.fishMiniGame.Object.IsShown)
            CloseFishWorldMap();
    }

    public sealed partial class SceneReference
    {
        public required FishMiniGame fishMiniGame { get; init; }

        public required FishPopUpView fishPopUpView { get; init; }

        public required FishButtonTracker fishButtonTracker { get; init; }

        public required NoticeBoard noticeBoard { get; init; }
    }

    public sealed partial class EffectData
    {
        /// <summary>The names of the four rarities, from common to legendary.</summary>
        public required UIText rarityText { get; init; }

        public required IReadOnlyList<Color> rarityColor { get; init; }
    }
}
