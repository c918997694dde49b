/*
 * Builds the buttons for restaurants, cities, the market and the signpost on the maps. Each
 * builder makes a group, draws its art and title, and hands both to Finish, which adds the hidden
 * markers and attaches the MapButtonView that can reveal them. The title is hidden by Finish too,
 * so whatever should be seen from the start has to be drawn apart from it or shown again
 * afterwards.
 */
using static Pellowick.Game.MapButtonView;

namespace Pellowick.Scenes;

/// <summary>The buttons on the maps, each with its name plate and its markers.</summary>
internal static class MapPlaces
{
    /// <summary>A restaurant, which grows grander along the city's road.</summary>
    public static MapButtonView Location(
        SceneObject map,
        Vector2 at,
        int city,
        int position,
        LocationData table
    )
    {
        var place = map.Group("Location", 430, 330).Pivoted(0.5f, 0.36f).At(at);
        var accent = SceneryTable.Loaded.ThemeOf((Cities)city).Accent;
        // Positions count from 0 and the art from 1, so position 0 uses restaurant-1. The accent
        // painted in the art is swapped for that of the city's theme.
        place.Picture(null, 300, 260).At(0, 90).Sprite = Sprite.Recolored(
            $"map/restaurant-{position + 1}",
            (LevelDataPlanner.AccentInArt, accent)
        );

        var locked = place.Pill("Locked", 150, 72, Palette.Grey).At(0, -76).Object;
        locked.Picture("ui/lock", 50).At(-30, 2);
        locked.Text($"{position + 1}", 40, 50).At(28, 0);

        var title = Plate(place, 400, Palette.Cream);
        // Finish hides the plate, so the level is looked up only when the plate is first shown.
        // The location number runs on through the cities: the first one in city 2 is 2 *
        // LocationsPerCity.
        title.Add(
            new BuiltWhenFirstShown(_ =>
                Name(title, table.LevelAt(city, city * LocationData.LocationsPerCity + position))
            )
        );
        // Pello stands towards the middle of the map: to the right of a place on the left half,
        // and to the left of any other, including one at x = 0.
        var view = Finish(
            place,
            MapButtonType.Location,
            title,
            pelloAt: new(at.X < 0 ? 175 : -175, -30),
            starAt: new(120, 170)
        );
        // The hub is looked up when the button is pressed, not while the map is being built.
        view.TooFarPressed.Bind(() => MainStage.Hub.sceneRef.mapPromptView.Preview(view));
        return view;
    }

    /// <summary>
    /// Needs at least three landmarks. The side ones are drawn first and the larger middle one
    /// last, a little lower, so that it stands in front.
    /// </summary>
    public static MapButtonView City(SceneObject map, MapTable.City plan, int city, StringT name)
    {
        var place = map.Group($"City {city}", 290, 290).Pivoted(0.5f, 0.36f).At(plan.OnWorldMap);
        Landmark(plan.Landmarks[1], -98, 0.42f);
        Landmark(plan.Landmarks[2], 98, 0.42f);
        Landmark(plan.Landmarks[0], 0, 0.58f);

        // This plate and the title lie on the same spot. Finish hides only the title, so a newly
        // built city shows its lock.
        var locked = Plate(place, 290, Color.Hex("#e3dacd")).Named("Locked");
        locked.Text(name, 32, 214).Quiet().At(22, 4);
        locked.Picture("ui/lock", 44).At(-108, 6);
        var title = Plate(place, 290, Palette.Cream);
        title.Text(name, 38, 260).At(0, 4);
        return Finish(place, MapButtonType.City, title, pelloAt: new(-104, -44), starAt: new(134, -8))
            .Numbered(city);

        void Landmark(Sprite sprite, float x, float scale) =>
            place
                .Picture(sprite.Name, sprite.Size.X, sprite.Size.Y)
                .Pivoted(0.5f, 0)
                .Scaled(scale)
                .At(x, x == 0 ? -44 : -30);
    }

    public static MapButtonView Market(SceneObject map, Vector2 at, int city)
    {
        var place = map.Group("MapMarket", 320, 330).Pivoted(0.5f, 0.38f).At(at);
        place.Picture("market/stall", 294, 210).At(0, 86);
        place.Picture("cast/figures/oskel", 100, 130).At(0, 56).Bobbing(4, 1.3f);
        place.Picture("market/counter", 264, 84).At(0, -4);
        var title = Plate(place, 240, Palette.Cream);
        title.Text(StringT.Of("market.sign"), 34, 210, 64).At(0, 4);
        var view = Finish(place, MapButtonType.Shop, title, pelloAt: default, starAt: default);
        // Must follow Finish, which has just hidden the sign; the market's sign is meant to be
        // seen at once.
        title.Show();
        return view.Numbered(city);
    }

    /// <summary>The signpost to the next city.</summary>
    public static MapButtonView Signpost(SceneObject map, int city, StringT name)
    {
        var place = map.Group($"Signpost {city}", 380, 200).At(CityLandscape.Exit);
        place.Picture("map/signpost", 400, 220);
        // The name is written twice in one place: softly on the post, where it stays, and outlined
        // as the title, which Finish hides. The signpost can thus be read in either state.
        place.Text(name, 40, 270).Colored(Palette.SoftInk).At(-14, 36);
        var title = place.Text(name, 40, 270).Outlined().At(-14, 36).Object;
        return Finish(
                place,
                MapButtonType.City,
                title,
                pelloAt: default,
                starAt: default,
                handAt: new(150, -70)
            )
            .Numbered(city);
    }

    /// <summary>
    /// Points the view at a city and at the first of its locations in the running count.
    /// </summary>
    private static MapButtonView Numbered(this MapButtonView view, int city)
    {
        (view.cityIdx, view.locationIdx) = (city, city * LocationData.LocationsPerCity);
        return view;
    }

    private static SceneObject Plate(SceneObject place, float width, Color color) =>
        place.Panel("Title", width, 82, color, radius: 36, lip: 8).At(0, -78).Object;

    /// <summary>
    /// Without a level the plate stays blank. Otherwise it shows the last of the level's dishes, so
    /// that list must hold at least one.
    /// </summary>
    private static void Name(SceneObject plate, LevelData? level)
    {
        if (level is null)
            return;
        plate.Picture(level.allAvailableProduction[^1].productionSprite.Name, 92).At(-170, 10);
        plate.Text(level.locationName, 34, 310, 64).At(32, 4);
    }

    /// <summary>
    /// The completed mark, Pello and the hand all start hidden, and their offsets are measured
    /// within the place. Without handAt the hand goes to (70, 10). The CanvasGroup sits on the
    /// place itself, so it covers the art and the markers together.
    /// </summary>
    private static MapButtonView Finish(
        SceneObject place,
        MapButtonType type,
        SceneObject title,
        Vector2 pelloAt,
        Vector2 starAt,
        Vector2? handAt = null
    )
    {
        var completed = place.Picture("map/rosette", 92).Named("Completed").At(starAt).Hidden().Object;
        var pello = place.Child("Pello").At(pelloAt).Hidden();
        pello.Picture("cast/figures/pello", 124, 161).At(0, 72).Bobbing(6, 0.9f);
        var hand = place.Child("Hand").At(handAt ?? new(70, 10)).Hidden();
        hand.Picture("ui/finger", 120).Rotated(25).Bobbing(26, 0.8f);
        return place.Add(
            new MapButtonView
            {
                mapButtonType = type,
                mapLevelTitleObject = title.Hidden(),
                completedObject = completed,
                pelloObject = pello,
                arrowObject = hand,
                image = place.Add(new CanvasGroup()),
                button = place.Tappable(),
            }
        );
    }
}
