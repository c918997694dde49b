/*
 * Builds the world map, a map for each planned city, and the prompt that the overlays carry. Build
 * hangs the maps from one root: World and City each start a hidden sheet, then put pictures,
 * buttons and a border on it and return a LevelMapView. WorldMapView collects these, so the
 * world's sheet has to be finished before the fishing buttons can be derived from its city
 * buttons. A city's index ties its plan, its table row and its Cities value together, so the three
 * must keep the same order.
 */
namespace Pellowick.Scenes;

/// <summary>The world map and the cities' maps. They lie in the world, far from any location, and the camera goes to them.</summary>
public static class MapScreens
{
    /// <summary>At the maps' camera size, this makes a map's pixels the screen's.</summary>
    private const float UnitsPerPixel = 7.68f / Screen.Width;

    private static readonly Vector2 FarAway = new(200, 0);
    private static readonly Vector2 WorldSize = new(1500, 2400);

    public static WorldMapView Build(MainStage stage)
    {
        var root = stage.Root.Child("Maps").At(FarAway);
        var table = stage.Tables.locationData;
        // Plans beyond the table's rows are dropped, because the code below looks up table.data by
        // city index and would run past its end. With six plans and four rows, four cities are
        // built.
        var plans = ContentJson.Table<MapTable>().Cities.Take(table.data.Count).ToList();
        var world = World(root, plans, table);
        var view = new WorldMapView
        {
            locationData = table,
            worldMap = world,
            fishMapButtonList =
            [
                .. world.mapButtonList.Select(city =>
                    FishingScreens.MapButton(city, table.data[city.cityIdx].cityName)
                ),
            ],
            mainLocations = [.. plans.Select((plan, city) => City(root, plan, city, table))],
        };
        view.AutoAssignIndex();
        return root.Add(view);
    }

    /// <summary>
    /// The title, level name, picture and description start empty; the view is handed their labels
    /// so that it can fill them for the location in question.
    /// </summary>
    public static MapPromptView Prompt(MainStage stage)
    {
        var popup = new Popup(stage.Overlays, "MapPrompt", "", 940, 1160, Palette.Teal).ClosingItself();
        var card = popup.Card;
        card.Text(StringT.Of("map.not-yet"), 36, 820, 100).Quiet().At(0, -470);
        return popup.Object.Add(
            new MapPromptView
            {
                animator = popup.Animator,
                areaTitleTMP = popup.Title,
                levelTitleTMP = card.Text("", 58, 840).At(0, 456),
                levelIcon = card.Picture(null, 620, 465).At(0, 160),
                levelDescriptionTMP = card.Text("", 38, 820, 130).At(0, -160),
                menuGroupList = card.MenuSlots(-320),
            }
        );
    }

    private static LevelMapView World(SceneObject root, List<MapTable.City> plans, LocationData table)
    {
        var map = Sheet(root, "WorldMap");
        map.Picture("map/world", WorldSize.X, WorldSize.Y);
        map.Picture("scenery/sunstrand/sailboat", 120).At(470, -720).Bobbing(10, 3);
        map.Picture("scenery/coral-bay/tugboat", 150).At(-590, -700).Bobbing(8, 2.4f);
        map.Picture("map/whale", 220, 170).At(430, 880).Bobbing(14, 4);
        var cities = plans
            .Select((plan, city) => MapPlaces.City(map, plan, city, table.data[city].cityName))
            .ToList();
        // The three values are a cloud's height, the seconds of its crossing and its start. The
        // crossing is 1500 + 300 = 1800 pixels wide, which exceeds the map by more than a cloud's
        // 280.
        foreach (
            var (y, seconds, start) in new[] { (850f, 90f, 0.3f), (-370f, 120f, 0.05f), (-830f, 100f, 0.6f) }
        )
            map.Picture("map/cloud", 280, 130).Crossing(WorldSize.X + 300, y, seconds, start).Alpha = 0.8f;
        return map.Add(new LevelMapView { border = Border(map, WorldSize), mapButtonList = cities });
    }

    private static LevelMapView City(SceneObject root, MapTable.City plan, int city, LocationData table)
    {
        var map = Sheet(root, $"{(Cities)city}Map");
        // The landscape gets a child of its own, made ahead of the buttons, so that what is
        // painted later still comes before them among the map's children.
        map.Child("Landscape")
            .Add(new BuiltWhenFirstShown(landscape => CityLandscape.Paint(landscape, plan, (Cities)city)));
        // The border lies on the scaled sheet and is given in pixels, while GroundBeyondBorder is
        // a bare number and is converted to world units here. The signpost names the next row of
        // the table; with five rows, city 4 asks for row 5, gets null and has no signpost.
        return map.Add(
            new LevelMapView
            {
                border = Border(map, CityLandscape.Size),
                GroundBeyondBorder = CityLandscape.GroundBeyond * UnitsPerPixel,
                mapButtonList =
                [
                    .. plan.Stops.Select(
                        (at, position) => MapPlaces.Location(map, at, city, position, table)
                    ),
                ],
                shopButton = MapPlaces.Market(map, plan.Market, city),
                Signpost = table.data.ElementAtOrDefault(city + 1) is { } next
                    ? MapPlaces.Signpost(map, city + 1, next.cityName)
                    : null,
            }
        );
    }

    /// <summary>
    /// The sheets share one spot, without offsets of their own, so two shown at once would lie over
    /// each other. That is why they start hidden.
    /// </summary>
    private static SceneObject Sheet(SceneObject root, string name) =>
        Canvas.InWorld(root, name, order: 0).Scaled(UnitsPerPixel).Hidden().Object;

    /// <summary>
    /// The rectangle is centred on the map's middle: the world's 1500 by 2400 reaches from -750 to
    /// 750 and from -1200 to 1200.
    /// </summary>
    private static BoxCollider Border(SceneObject map, Vector2 size) =>
        SceneTemplates.Border(map, Rect.Around(default, size));
}
