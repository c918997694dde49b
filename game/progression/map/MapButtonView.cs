namespace Pellowick.Game;

/// <summary>A place on a map, with the markers that tell how far the player has come.</summary>
public sealed class MapButtonView : Component
{
    public enum MapButtonType
    {
        Location,
        City,
        Shop,
        Event,
    }

    public required MapButtonType mapButtonType { get; init; }
    public int cityIdx { get; set; }

    /// <summary>Counted across cities. For a city, its first location.</summary>
    public int locationIdx { get; set; }

    /// <summary>The pointing hand.</summary>
    public required SceneObject arrowObject { get; init; }
    public required SceneObject pelloObject { get; init; }
    public required SceneObject mapLevelTitleObject { get; init; }
    public required SceneObject completedObject { get; init; }

    /// <summary>Whether the place's picture catches taps.</summary>
    public required CanvasGroup image { get; init; }
    public required Button button { get; init; }

    /// <summary>Raised by a tap on a location that the player has not reached.</summary>
    public Signal TooFarPressed { get; } = new();

    private static GameManager Hub => GameManager.Current;

    private bool IsCityAvailable => Hub.gameData.locationData.IsAvailable(cityIdx);

    public void ShowHand() => arrowObject.Show();

    public void HideHand() => arrowObject.Hide();

    public void ShowPello() => pelloObject.Show();

    public void HidePello() => pelloObject.Hide();

    public void ShowLevelTitle() => mapLevelTitleObject.Show();

    public void HideLevelTitle() => mapLevelTitleObject.Hide();

    public void ShowLevelCompleted() => completedObject.Show();

    public void HideLevelCompleted() => completedObject.Hide();

    public void HideAll()
    {
        HideLevelTitle();
        HideLevelCompleted();
        HideHand();
        HidePello();
    }

    public void RenameButton()
    {
        if (mapButtonType == MapButtonType.Location)
            Object.Name = $"Btn {locationIdx}";
    }

    public void OnWorldButtonPressed()
    {
        Log.Info(
            $"OnWorldButtonPressed, cityIdx: {cityIdx}, locationIdx: {locationIdx}, isAvailable: {IsCityAvailable}"
        );
        if (!IsCityAvailable)
            return;
        Hub.worldMapToggle = false;
        Hub.FadeThroughBlack(() => Hub.sceneRef.worldMapView.ShowCityMapByIndex(cityIdx));
    }

    public void OnLocationButtonPressed()
    {
        Log.Info(
            $"OnLevelButtonPressed, cityIdx: {cityIdx}, locationIdx: {locationIdx}, isAvailable: {IsCityAvailable}"
        );
        if (!IsCityAvailable)
            return;
        Hub.OnEnterCity(cityIdx, locationIdx);
        QMAnalyticsAdapter.SendEvent($"LevelStart_W{cityIdx}_L#{locationIdx}");
        if (locationIdx >= SaveManager.data.levelAttribute.Count)
            TooFarPressed.Invoke();
    }

    protected override void OnCreate() => button.Clicked.AddListener(OnTapped);

    private void OnTapped()
    {
        // The map follows the finger, so a pan ends on the very button that it began on.
        if (SceneController.instance is { hasDragged: true })
            return;
        if (mapButtonType == MapButtonType.Location)
            OnLocationButtonPressed();
        else if (mapButtonType == MapButtonType.City)
            OnWorldButtonPressed();
        else if (mapButtonType == MapButtonType.Shop)
            Hub.OnEnterMapShopPressed();
    }
}
