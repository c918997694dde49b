namespace Pellowick.Game;

/// <summary>Shows one map at a time and puts the camera over it.</summary>
public sealed class WorldMapView : Component
{
    private MapButtonView? focus;
    private Routine? framing;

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
        framing = StartRoutine(KeepNamesClear(map, scene));
    }

    public void HideAllMap()
    {
        framing?.Stop();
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

    /// <summary>
    /// Moves the view off any height that puts a name under the header, to the nearest that does not, and lets it
    /// go a little beyond either end of the map, so that the names there come out from under the header whole.
    /// </summary>
    /// <remarks>
    /// Looking straight at a place leaves the names at the edges of the screen wherever the road puts them, often
    /// under the header or its buttons, so the view settles beside the place instead.
    /// </remarks>
    private IEnumerable<Wait> KeepNamesClear(LevelMapView map, SceneController scene)
    {
        // The header's buttons show or hide themselves at the end of the frame that opens it.
        yield return Wait.Frame;
        var camera = GameManager.Current.mainCam;
        var height = camera.Object.Position.Y;
        var clear = new ClearHeights(
            map.ShownNames()
                .Select(name => Rect.Between(camera.WorldToScreen(name.Min), camera.WorldToScreen(name.Max))),
            Header.CoveredAreas(),
            height,
            camera.PixelsPerUnit
        );
        float? Best(float wanted, float lowest, float highest) =>
            clear.Nearest(wanted, lowest, highest, whole: true) ?? clear.Nearest(wanted, lowest, highest);

        var (lowest, highest) = scene.Heights;
        var reach = map.GroundBeyondBorder;
        var bottom = Best(lowest, lowest - reach, lowest) ?? lowest;
        var top = Best(highest, highest, highest + reach) ?? highest;
        scene.Stretch(lowest - bottom, top - highest);

        // A name cut by the edge of the screen is better avoided too, but not at the cost of the place looked at.
        var nearby = Screen.Height / 4 / camera.PixelsPerUnit;
        var rest =
            clear.Nearest(
                height,
                Math.Max(bottom, height - nearby),
                Math.Min(top, height + nearby),
                whole: true
            ) ?? clear.Nearest(height, bottom, top);
        if (rest is { } settled)
            scene.TeleportCamera(camera.Object.Position with { Y = settled });
    }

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
