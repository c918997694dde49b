/*
 * Paints the map of one city under a given root, with the origin in the middle and y growing
 * upwards. Paint is the only way in, and its order matters: ground, river, road, then scenery. The
 * river and the road add the ground they take to keptClear, and the scenery goes only where
 * nothing in that list is touched. All random places come from one generator seeded with the city,
 * so adding or removing a single draw shifts everything placed after it.
 */
namespace Pellowick.Scenes;

/// <summary>Paints a city's map from its theme: the ground, the river, the road, and whatever finds room beside them.</summary>
internal sealed class CityLandscape
{
    /// <summary>
    /// With the origin in the middle, y runs from -1800 to 1800.
    /// </summary>
    public static readonly Vector2 Size = new(1080, 3600);

    /// <summary>How far the ground reaches beyond the map on every side.</summary>
    public const float GroundBeyond = 200;

    /// <summary>Where the road leaves for the next city.</summary>
    public static readonly Vector2 Exit = new(0, 1500);

    /// <summary>
    /// Used both for drawing and for BoxOf, so that the space kept clear matches what is seen.
    /// </summary>
    private const float SceneryScale = 0.78f;

    private const float RoadWidth = 76;
    private const float RiverWidth = 110;

    private readonly SceneObject root;

    /// <summary>Where the ground, the river and the road go: still, so each is kept as one picture.</summary>
    private SceneObject layer;
    private readonly MapTable.City plan;
    private readonly SceneryTheme theme;
    /// <summary>
    /// Grows with every stroke, square and piece of scenery; Scatter tests each new place against
    /// it.
    /// </summary>
    private readonly List<Rect> keptClear = [];
    /// <summary>
    /// Scenery is gathered here first and drawn afterwards, because it is chosen by kind but must
    /// be drawn by depth.
    /// </summary>
    private readonly List<(Sprite Sprite, Vector2 Foot)> standing = [];

    // Not Rng: a map looks the same on every visit, and its looks never change how a seeded game plays.
    private readonly Random dice;

    private CityLandscape(SceneObject root, MapTable.City plan, Cities city)
    {
        (this.root, this.plan, theme, dice) = (
            root,
            plan,
            SceneryTable.Loaded.ThemeOf(city),
            new Random((int)city)
        );
        layer = StillLayer("Land");
    }

    /// <summary>
    /// The second still layer is made after the river, whose ripples and boats hang on the root.
    /// The road, the bridge and the scenery therefore come after those moving pictures among the
    /// root's children.
    /// </summary>
    public static void Paint(SceneObject root, MapTable.City plan, Cities city)
    {
        var landscape = new CityLandscape(root, plan, city);
        landscape.LayGround();
        landscape.LayRiver();
        landscape.layer = landscape.StillLayer("Roads");
        landscape.LayRoad();
        landscape.Populate();
    }

    private SceneObject StillLayer(string name) => root.Child(name).Add(new Still()).Object;

    /// <summary>
    /// The box is centred on the foot and a little narrower than the sprite. A sprite 200 wide is
    /// drawn at 156 and claims about 131, some 65.5 to each side. The share says how much of its
    /// height counts.
    /// </summary>
    private static Rect BoxOf(Sprite sprite, Vector2 foot, float share)
    {
        var size = sprite.Size * SceneryScale;
        return new(
            foot - new Vector2(size.X * 0.42f, SceneryTheme.FootPixels),
            size * new Vector2(0.84f, share)
        );
    }

    private static Color Shade(Color color, float share) => Color.Lerp(color, Palette.Ink, share);

    /// <summary>
    /// Takes two draws from the dice, across and then up, for a point anywhere from -Size / 2 to
    /// Size / 2.
    /// </summary>
    private Vector2 Anywhere() =>
        (new Vector2(dice.NextSingle(), dice.NextSingle()) - new Vector2(0.5f)) * Size;

    private void LayGround()
    {
        layer.Patch("Ground", Size.X + 2 * GroundBeyond, Size.Y + 2 * GroundBeyond, theme.Ground, radius: 0);
        // Seventy decals use 140 draws, so another count here would also move the buildings, trees
        // and props.
        for (var count = 0; count < 70; count++)
        {
            var decal = theme.Decals[count % theme.Decals.Count];
            layer.Picture(decal.Name, decal.Size.X, decal.Size.Y).At(Anywhere());
        }
    }

    private void LayRiver()
    {
        // Eleven points run from 950 left of the bridge to 950 right of it, and step 0 is the
        // bridge itself, so the river passes under it. Steps 1 and 2 give -22 and 22, steps -1 and
        // -2 give 22 and -22, which makes the two sides mirror each other through the bridge.
        var bends = Enumerable
            .Range(-5, 11)
            .Select(step =>
                plan.Bridge
                + new Vector2(step * 190, step == 0 ? 0 : 22 * (step % 2 == 0 ? 1 : -1) * Math.Sign(step))
            );
        // Strokes go from widest to narrowest, here 154, 120, 110 and 44, so that each leaves a
        // rim of the one before. Lay also takes its clearance from the first.
        var river = Lay(
            "River",
            [.. bends],
            (Shade(theme.Ground, 0.14f), RiverWidth + 44),
            (Palette.Ink, RiverWidth + 10),
            (plan.River, RiverWidth),
            (Color.Lerp(plan.River, Color.White, 0.25f), RiverWidth * 0.4f)
        );
        for (var index = 3; index < river.Points.Count; index += 7)
            root.Picture("map/ripple", 70, 30)
                .At(river.Points[index] + new Vector2(0, index % 2 == 0 ? 22 : -28))
                .Bobbing(6, 2 + index % 3);
        // Only a city with water has its features as boats, the first to the left of the bridge
        // and the last to the right. Populate makes the opposite choice, so they never appear
        // twice.
        if (theme.Water is null)
            return;
        foreach (var (side, boat) in new[] { (-1, theme.Features[0]), (1, theme.Features[^1]) })
            root.Picture(boat.Name, 150, 130)
                .At(plan.Bridge + new Vector2(side * 320, 24))
                .Bobbing(8, 2.6f + side * 0.4f);
    }

    private void LayRoad()
    {
        var approach = new Vector2(0, 120);
        // The road enters and leaves 100 beyond the map, still within the 200 of extra ground. The
        // points 120 below and above the bridge make it cross upright, and sorting by height lets
        // the stops lie on either side of the river.
        Vector2[] bends =
        [
            new(0, -Size.Y / 2 - 100),
            .. plan.Stops,
            plan.Bridge - approach,
            plan.Bridge + approach,
            Exit,
            new(60, Size.Y / 2 + 100),
        ];
        var edge = Shade(theme.Path, 0.22f);
        var road = Lay(
            "Road",
            [.. bends.OrderBy(bend => bend.Y)],
            (edge, RoadWidth + 12),
            (theme.Path, RoadWidth)
        );
        for (var index = 0; index < road.Points.Count; index += 2)
            layer.Patch("Step", 14, 14, edge, Shape.Round).At(road.Points[index]);
        foreach (var stop in plan.Stops)
        {
            layer
                .Group("Square", 350, 170)
                .At(stop)
                .Add(
                    new Shape
                    {
                        Oval = true,
                        Color = theme.Path,
                        OutlineColor = edge,
                        OutlineWidth = 6,
                    }
                );
            // Clears 380 by 330 around each stop, reaching 200 up but only 130 down.
            keptClear.Add(Rect.Between(stop - new Vector2(190, 130), stop + new Vector2(190, 200)));
        }
        layer.Picture("map/bridge", 170, 230).At(plan.Bridge);
        keptClear.Add(Rect.Around(plan.Market + new Vector2(0, 40), new(320, 320)));
        // The same 380 by 200 that the signpost to the next city takes at this spot.
        keptClear.Add(Rect.Around(Exit, new(380, 200)));
    }

    /// <summary>
    /// Draws the trail and keeps a square clear around each of its points, 0.8 of the widest
    /// stroke: about 123 for the river and 70 for the road.
    /// </summary>
    private Trail Lay(
        string name,
        IReadOnlyList<Vector2> through,
        params (Color Color, float Width)[] strokes
    )
    {
        var trail = layer.Group(name, Size.X, Size.Y).Add(new Trail(through, strokes));
        keptClear.AddRange(trail.Points.Select(point => Rect.Around(point, new(strokes[0].Width * 0.8f))));
        return trail;
    }

    private void Populate()
    {
        // The features of a city by the water float, and are on the river already.
        Scatter(theme.Buildings, most: 10);
        Scatter(theme.Water is null ? theme.Features : [], most: 3);
        Scatter(theme.Trees, most: 34);
        Scatter(theme.Props, most: 22);
        // The lower a thing stands, the nearer it is, so it is drawn later and covers what is
        // behind it. The pivot is set at the foot, which makes the drawn sprite stand where its
        // box was tested.
        foreach (var (sprite, foot) in standing.OrderByDescending(thing => thing.Foot.Y))
            layer
                .Picture(sprite.Name, sprite.Size.X, sprite.Size.Y)
                .Pivoted(0.5f, SceneryTheme.FootPixels / sprite.Size.Y)
                .Scaled(SceneryScale)
                .At(foot);
    }

    private void Scatter(IReadOnlyList<Sprite> sprites, int most)
    {
        // Stops at the wanted number or after 600 tries, so a crowded map simply gets fewer. The
        // check on Count also keeps the remainder below from dividing by zero when the list is
        // empty.
        for (int tries = 0, placed = 0; tries < 600 && placed < most && sprites.Count > 0; tries++)
        {
            // The sprite depends on how many are placed, not on the tries, so one that finds no
            // room is tried again elsewhere and the kinds stay evenly mixed.
            var (sprite, foot) = (sprites[placed % sprites.Count], Anywhere());
            if (keptClear.Exists(BoxOf(sprite, foot, 0.85f).Overlaps))
                continue;
            standing.Add((sprite, foot));
            // A tree claims only the lowest 0.35 of its height, so later things may stand close
            // behind its crown. The comparison is by reference and works because Populate passes
            // theme.Trees itself.
            keptClear.Add(BoxOf(sprite, foot, sprites == theme.Trees ? 0.35f : 0.9f));
            placed++;
        }
    }
}
