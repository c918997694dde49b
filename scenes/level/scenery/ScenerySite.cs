namespace Pellowick.Scenes;

/// <summary>The ground that scenery is being put on: what lies and stands there, and where there is still room.</summary>
internal sealed class ScenerySite
{
    private const float RoadWidth = 1.5f;
    private const int FlatOrder = -100;
    private const int GlowOrder = 5;

    private const float Reach = 7;
    private const float DecalSpacing = 2.1f;

    private static readonly Material Untinted = new();

    private readonly SceneObject flat;
    private readonly List<SceneObject> lights = [];
    private readonly List<Rect> footprints = [];
    private readonly List<Rect> inPlainView;

    // Not Rng: a location looks the same on every visit, and its looks never change how a seeded game plays.
    private readonly Random dice;

    public ScenerySite(SceneObject root, SceneryPlan plan)
    {
        Root = root;
        Plan = plan;
        Theme = SceneryTable.Loaded.ThemeOf(plan.City);
        Area = Rect.Between(
            plan.Floor.Min - new Vector2(Reach),
            new(plan.Floor.Max.X + Reach, plan.RoadY + Reach)
        );
        dice = new Random(plan.Seed);
        flat = root.Child("Ground").Add(new SortGroup { Order = FlatOrder }).Object.Add(new Still()).Object;
        inPlainView =
        [
            Rect.Between(plan.Floor.Min - new Vector2(0.1f, 0.6f), new(plan.Floor.Max.X + 0.1f, plan.RoadY)),
            .. plan.KeepClear.Select(point => Rect.Around(point, new(0.9f, 0.7f))),
        ];
    }

    public SceneObject Root { get; }

    public SceneryPlan Plan { get; }

    public SceneryTheme Theme { get; }

    /// <summary>All that is covered, which is well beyond what the camera can reach.</summary>
    public Rect Area { get; }

    public Rect Floor => Plan.Floor;

    public IReadOnlyList<SceneObject> Lights => lights;

    /// <summary>A little more of the road lies behind the walkers' feet than before them.</summary>
    public float RoadBottom => Plan.RoadY - 0.6f;

    /// <summary>Where the buildings or the back wall stand: behind the road and anyone who waits beside it.</summary>
    public float BackLine => Plan.KeepClear.Select(point => point.Y + 0.25f).Append(Plan.RoadY + 1).Max();

    public static Vector2 SizeOf(Sprite sprite) => sprite.Size / Canvas.PixelsPerUnit;

    public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>Deals the pictures in a shuffled order, round and round, so that neighbours differ.</summary>
    public Func<Sprite> Dealer(IReadOnlyList<Sprite> sprites)
    {
        var deck = sprites.ToArray();
        dice.Shuffle(deck);
        var dealt = 0;
        return () => deck[dealt++ % deck.Length];
    }

    /// <summary>A band right across the area.</summary>
    public Rect Band(float bottom, float top) => Rect.Between(new(Area.Min.X, bottom), new(Area.Max.X, top));

    public Shape Fill(string name, Rect box, Color color) =>
        flat.Child(name).At(box.Center).Sized(box.Size).Add(new Shape { Color = color });

    /// <summary>Colours the whole area, but for the middle of the floor, which would hide it.</summary>
    public void FillAroundFloor(string name, Color color)
    {
        const float Overlap = 0.1f;
        var hole = Floor.Inflated(-2 * Overlap);
        var (bottom, top) = (hole.Min.Y - Overlap, hole.Max.Y + Overlap);
        Fill(name, Band(Area.Min.Y, hole.Min.Y), color);
        Fill(name, Band(hole.Max.Y, Area.Max.Y), color);
        Fill(name, Rect.Between(new(Area.Min.X, bottom), new(hole.Min.X, top)), color);
        Fill(name, Rect.Between(new(hole.Max.X, bottom), new(Area.Max.X, top)), color);
    }

    public SpriteRenderer Tile(string name, Rect box, Sprite tile) =>
        flat.Child(name)
            .At(box.Center)
            .Sized(box.Size)
            .Add(new SpriteRenderer { Sprite = tile, Tiled = true });

    /// <summary>One row of tiles right across the area.</summary>
    public void Strip(string name, float bottom, Sprite tile) =>
        Tile(name, Band(bottom, bottom + SizeOf(tile).Y), tile);

    public void Lay(Sprite sprite, Vector2 center) =>
        flat.Child(sprite.Name).At(center).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>One row of tiles between two points, squeezed a little so that it ends on a whole tile.</summary>
    public SpriteRenderer Row(Sprite tile, float left, float right, float y)
    {
        var size = SizeOf(tile);
        var width = Math.Max(1, MathF.Round((right - left) / size.X)) * size.X;
        var row = Root.Child(tile.Name)
            .At((left + right) / 2, y)
            .Sized(width, size.Y)
            .Pivoted(0.5f, FootOf(tile));
        row.Scale = new((right - left) / width, 1);
        return row.Add(new SpriteRenderer { Sprite = tile, Tiled = true });
    }

    public void ScatterDecals(IReadOnlyList<Sprite> decals)
    {
        var next = Dealer(decals);
        foreach (
            var point in LooseGrid(Area, DecalSpacing).Where(point => !Floor.Inflated(-1).Contains(point))
        )
            Lay(next(), point);
    }

    /// <summary>One point somewhere in each cell of a grid.</summary>
    public IEnumerable<Vector2> LooseGrid(Rect box, float spacing)
    {
        for (var y = box.Max.Y; y > box.Min.Y; y -= spacing)
        {
            for (var x = box.Min.X; x < box.Max.X; x += spacing)
                yield return new(x + Between(0, 0.7f * spacing), y - Between(0, 0.7f * spacing));
        }
    }

    public SceneObject Stand(Sprite sprite, Vector2 foot)
    {
        var thing = Root.Child(sprite.Name).At(foot).Pivoted(0.5f, FootOf(sprite));
        thing.Add(new SortGroup());
        thing.Add(new SpriteRenderer { Sprite = sprite });
        footprints.Add(FootprintOf(sprite, foot));
        if (Sprite.Exists($"{sprite.Name}-lit"))
            Light(thing, Sprite.Get($"{sprite.Name}-lit")).Pivoted(0.5f, FootOf(sprite));
        return thing;
    }

    /// <summary>Stands a thing unless it would crowd another, or hide what the player must see.</summary>
    public SceneObject? StandIfRoom(Sprite sprite, Vector2 foot)
    {
        var picture = PictureOf(sprite, foot);
        var onRoad = foot.Y < RoadBottom + RoadWidth && picture.Max.Y > RoadBottom + 0.2f;
        return
            onRoad
            || inPlainView.Exists(picture.Overlaps)
            || footprints.Exists(FootprintOf(sprite, foot).Overlaps)
            ? null
            : Stand(sprite, foot);
    }

    /// <summary>Stands a sight, if there is room, and lets nothing that comes later hide it.</summary>
    public void Showcase(Sprite sprite, Vector2 foot)
    {
        if (StandIfRoom(sprite, foot) is not null)
            inPlainView.Add(PictureOf(sprite, foot));
    }

    /// <summary>Small things down both sides of the floor.</summary>
    public void LineSides(IReadOnlyList<Sprite> props, float spacing)
    {
        var next = Dealer(props);
        foreach (var (edge, outwards) in new[] { (Floor.Min.X, -1), (Floor.Max.X, 1) })
        {
            for (var y = Floor.Max.Y - Between(1, 1.8f); y > Floor.Min.Y; y -= spacing * Between(0.8f, 1.2f))
            {
                var prop = next();
                StandIfRoom(prop, new(edge + outwards * (0.14f + SizeOf(prop).X * 0.44f), y));
            }
        }
    }

    /// <summary>A halo that shows at night, over whatever passes.</summary>
    public void Glow(SceneObject lamp, float height, float scale) =>
        Light(lamp, Sprite.Get("restaurant/glow"))
            .At(0, height)
            .Scaled(scale)
            .Add(new SortGroup { Order = GlowOrder });

    private static float FootOf(Sprite sprite) => SceneryTheme.FootPixels / sprite.Size.Y;

    private static Rect PictureOf(Sprite sprite, Vector2 foot) => LowerPartOf(sprite, foot, 0.95f);

    private static Rect FootprintOf(Sprite sprite, Vector2 foot) => LowerPartOf(sprite, foot, 0.7f);

    private static Rect LowerPartOf(Sprite sprite, Vector2 foot, float share)
    {
        var size = SizeOf(sprite);
        return new(foot - new Vector2(size.X * 0.42f, 0.2f), size * new Vector2(0.84f, share));
    }

    private SceneObject Light(SceneObject lamp, Sprite sprite)
    {
        var light = lamp.Child("Light").Hidden();
        light.Material = Untinted;
        light.Add(new SpriteRenderer { Sprite = sprite });
        lights.Add(light);
        return light;
    }
}
