namespace Pellowick.Game;

/// <summary>Shows one map at a time and puts the camera over it.</summary>
public sealed class WorldMapView : Component
{
    private MapButtonView? focus;

    public required LocationData locationData { get; init; }
    public required LevelMapView worldMap { get; init; }

    /// <summary>The cities' maps, in city order.</summary>
    public required IReadOnlyList<LevelMapView> mainLocations { get; init; }

    public required IReadOnlyList<FishMapButtonView> fishMapButtonList { get; init; }

    private static UIMapView Header => GameManager.Current.sceneRef.UIMapView;
    private static SaveManager.Data Record => SaveManager.data;

    public void ShowWorldMap()
    {
        Show(worldMap, pansFreely: true);
        worldMap.SetupWorldMap();
        foreach (var button in fishMapButtonList)
            button.HideAll();
    }

    public void ShowFishWorldMap()
    {
        Show(worldMap, pansFreely: true);
        foreach (var city in worldMap.mapButtonList)
        {
            (city.button.Interactable, city.image.BlocksInput) = (true, false);
            city.HideAll();
        }
        foreach (var button in fishMapButtonList)
            button.ShowAll();
        // The fishing map is seen whole, so that no city lies under its bar or beyond an edge.
        SceneController.instance?.TeleportCamera(MiddleOfCities());
    }

    public void ShowCityMapByIndex(int city)
    {
        if (SceneController.instance is not { } scene)
        {
            Log.Info("ShowCityMapByIndex: SceneController is null");
            return;
        }
        var map = mainLocations[city];
        Show(map, pansFreely: false);
        Header.SetLevelHeader(locationData.data[city].cityName);
        Header.ShowLevelMapMenu();
        Header.worldMapButton.Active = Record.currentLocation >= LocationData.LocationsPerCity - 1;
        map.SetupLevelMap();

        var target =
            focus?.cityIdx == city
                ? focus
                : map
                    .mapButtonList.Append(map.Signpost)
                    .FirstOrDefault(place => place?.arrowObject.Active == true);
        focus = null;
        if (target is not null)
            scene.TeleportCamera(target.Object.Position);
    }

    public void HideAllMap()
    {
        foreach (var map in mainLocations.Append(worldMap))
            map.Object.Hide();
    }

    public void HideAllHighlight()
    {
        HideAllPelloMapButton(Record.currentCity);
        HideAllHandMapButton(Record.currentCity);
    }

    public void HideAllPelloMapButton(int city) =>
        mainLocations.ElementAtOrDefault(city)?.HideAllPelloMapButton();

    public void HideAllHandMapButton(int city) =>
        mainLocations.ElementAtOrDefault(city)?.HideAllHandMapButton();

    /// <summary>Has the map that is about to open look at where the player is.</summary>
    public void ShowCurrentLocation()
    {
        HideAllPelloMapButton(Record.currentCity);
        focus = ButtonOf(Record.currentLocation);
        focus?.ShowPello();
    }

    /// <summary>Has the map that is about to open look at where the player goes next.</summary>
    public void ShowNextLocationIndicator()
    {
        HideAllHandMapButton(Record.currentCity);
        focus = ButtonOf(Record.currentLocation + 1);
        focus?.ShowHand();
    }

    /// <summary>Null beyond the end of the world.</summary>
    public MapButtonView? ButtonOf(int location) =>
        mainLocations
            .SelectMany(map => map.mapButtonList)
            .FirstOrDefault(place => place.locationIdx == location);

    /// <summary>Numbers and names the location buttons, counting on from city to city.</summary>
    public void AutoAssignIndex()
    {
        var location = 0;
        foreach (var (city, map) in mainLocations.Index())
        {
            foreach (var place in map.mapButtonList)
            {
                (place.cityIdx, place.locationIdx) = (city, location++);
                place.RenameButton();
            }
        }
    }

    protected override void OnStart() => HideAllHighlight();

    private Vector2 MiddleOfCities()
    {
        var boxes = worldMap
            .mapButtonList.SelectMany(city => city.Object.Subtree())
            .Select(part => part.Bounds)
            .ToList();
        var (lowest, highest) = (boxes[0].Min, boxes[0].Max);
        foreach (var box in boxes)
            (lowest, highest) = (Vector2.Min(lowest, box.Min), Vector2.Max(highest, box.Max));
        return (lowest + highest) / 2;
    }

    private void Show(LevelMapView map, bool pansFreely)
    {
        HideAllMap();
        map.Object.Show();
        if (SceneController.instance is not { } scene)
            return;
        scene.isMultiDirectionalPan = pansFreely;
        scene.LimitTo(map.border);
    }
}
