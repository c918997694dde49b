/*
 * Opens and closes the level map and the world map above it. Both ways in, OpenMap and
 * OpenMapViaLevelCompleted, turn the map page, and SetActiveMap then swaps the camera size, the
 * bars and the city map in behind it. CloseMap fades to SetInActiveMap, which undoes this through
 * ForceSetInActiveMap. The world map only changes what is shown within the open level map, so
 * closing it returns to the city map.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Shared by both toggles, so a tap on one also holds off the other.
    /// </summary>
    private readonly DebounceWrapper mapDebounce;

    public bool mapToggle { get; private set; }

    /// <summary>The world map is a page of the level map, which stays open beneath it.</summary>
    public bool worldMapToggle { get; set; }

    /// <summary>Raised when the map page covers the screen, after the city's map is up.</summary>
    public Signal MapPageCovered =>
        sceneRef.mapFade.Object.Require<AnimationEventHandler>().eventHandlerAction1;

    public void OpenMapToggle() => Toggle(mapDebounce, mapToggle, OpenMap, CloseMap);

    public void OpenMap()
    {
        DisableMainCanvasRaycaster();
        // Drops listeners left on the signal, so that none of them runs when this page covers the
        // screen.
        MapPageCovered.ClearListeners();
        sceneRef.worldMapView.ShowCurrentLocation();
        TurnMapPage();
        SetUIOpen();
    }

    public void OpenMapViaLevelCompleted()
    {
        sceneRef.worldMapView.ShowNextLocationIndicator();
        TurnMapPage();
        sceneRef.levelCompleteView.OnClose();
        sceneRef.levelMaxedView.OnClose();
        SceneController.instance?.EnablePanCamera();
    }

    /// <summary>Called by the map page once it covers the screen.</summary>
    public void SetActiveMap()
    {
        UseMapCameraSize();
        ShowMapBar();
        // Needed after OpenMapViaLevelCompleted, which does not set the modal flag itself; after
        // OpenMap it is a harmless repeat.
        SetUIOpen();
        SceneController.instance?.CheckTime();
        ShowCurrentCityMap();
    }

    /// <summary>
    /// The map counts as open until the fade runs SetInActiveMap, whereas CloseWorldMap clears its
    /// flag before the fade.
    /// </summary>
    public void CloseMap() => FadeThroughBlack(SetInActiveMap);

    public void SetInActiveMap()
    {
        Log.Info("SetInActiveMap");
        sceneRef.mapFade.Object.Hide();
        SceneController.instance?.ReturnToOwnBorder();
        ForceSetInActiveMap();
    }

    /// <summary>Leaves the map at once, without a fade and without moving the camera.</summary>
    public void ForceSetInActiveMap()
    {
        mapToggle = worldMapToggle = false;
        sceneRef.worldMapView.HideAllMap();
        // Undoes UseMapCameraSize with the size that the scene holds. With no scene loaded the
        // camera keeps the map's size.
        if (SceneController.instance is { } scene)
            mainCam.OrthographicSize = scene.calculatedSize;
        sceneRef.UIMapView.OnClose();
        ShowTopMainUI();
        ShowBottomMainUI();
        EnableMainCanvasRaycaster();
        // Comes last because it may open a queued pop-up at once, which should find the bars and
        // the canvas input restored.
        SetUIClose();
    }

    public void OpenWorldMapToggle() => Toggle(mapDebounce, worldMapToggle, OpenWorldMap, CloseWorldMap);

    public void OpenWorldMap()
    {
        worldMapToggle = true;
        FadeThroughBlack(SetActiveWorldMap);
        HideSelectedStation();
    }

    public void SetActiveWorldMap()
    {
        sceneRef.UIMapView.ShowWorldMapMenu();
        sceneRef.worldMapView.ShowWorldMap();
    }

    public void CloseWorldMap()
    {
        worldMapToggle = false;
        FadeThroughBlack(SetInActiveWorldMap);
    }

    public void SetInActiveWorldMap() => ShowCurrentCityMap();

    public void HideTopMainUI() => sceneRef.UITopView.Object.Hide();

    public void ShowTopMainUI() => sceneRef.UITopView.Object.Show();

    /// <summary>
    /// Hides both bars, since which one is up depends on the kind of scene.
    /// </summary>
    public void HideBottomMainUI()
    {
        sceneRef.UIBottomView.Object.Hide();
        sceneRef.homeUIBottomView.SetInactive();
    }

    public void ShowBottomMainUI()
    {
        // With no scene loaded, the bar of a level is shown. A NonLevelLocation gets the same bar
        // without elementLayout, and other scenes get the home bar.
        var kind = SceneController.instance?.sceneEnum ?? CarrotEnum.SceneEnum.Level;
        if (kind is CarrotEnum.SceneEnum.Level or CarrotEnum.SceneEnum.NonLevelLocation)
        {
            sceneRef.homeUIBottomView.SetInactive();
            sceneRef.UIBottomView.Object.Show();
            sceneRef.UIBottomView.elementLayout.Active = kind == CarrotEnum.SceneEnum.Level;
        }
        else
        {
            sceneRef.UIBottomView.Object.Hide();
            sceneRef.homeUIBottomView.SlideIn();
        }
    }

    private void TurnMapPage()
    {
        mapToggle = true;
        sceneRef.mapFade.Object.Show();
        PlaySound("bookopen");
        CloseDecorate();
        // Closing the upgrade view only when it is shown avoids running its closing steps for
        // nothing.
        if (sceneRef.upgradeView.Object.IsShown)
            CloseUpgrade();
        HideSelectedStation();
    }

    /// <summary>
    /// A phone gets 6 and other screens 4.5, times the widening: 1.5 would give 9 on a phone. The
    /// size is not cached, as ForceSetInActiveMap relies on calculatedSize to return to the scene's
    /// own.
    /// </summary>
    private void UseMapCameraSize(float widening = 1) =>
        CalculateScreenRegion((Helpers.isPhoneSize ? 6 : 4.5f) * widening, cacheCalculatedSize: false);

    private void ShowMapBar()
    {
        sceneRef.UIMapView.OnOpen();
        HideTopMainUI();
        HideBottomMainUI();
    }

    private void ShowCurrentCityMap() => sceneRef.worldMapView.ShowCityMapByIndex(Record.currentCity);
}
