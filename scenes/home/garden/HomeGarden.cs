/*
 * Builds the garden as one tree of objects hung below a given height, then opens the way down to
 * it. Build lights the tree, lays the ground, sets out the plants and lets the lane, patio and
 * puzzle classes fill their own child objects. Places are measured from the garden's top, so y
 * grows more negative further down. Last, the camera's border is stretched and the shortcut
 * buttons are added; they move the camera through GlideTo and read its height afresh to decide
 * what to show.
 */
namespace Pellowick.Scenes;

/// <summary>The garden below the tea room: the delivery lane, the patio to decorate, and three puzzles.</summary>
public static class HomeGarden
{
    private const float Depth = 33;
    private const float Width = 10;
    private const float LaneY = -4.3f;
    private const float GlideSeconds = 0.7f;
    private const float NearAStop = 2;

    private static readonly (string Name, float X, float Y)[] Plants =
    [
        ("bush", -4.1f, -1.1f),
        ("sunflowers", 4.1f, -1.3f),
        ("sunflowers", -1.1f, -2.9f),
        ("bush", 1.15f, -3),
        ("post", -4.1f, -3.2f),
        ("post", 4.1f, -3.2f),
        ("bush", -3.6f, -14.4f),
        ("beehive", 3.7f, -14.6f),
        ("apple-tree", -3.3f, -17.6f),
        ("blossom-tree", 3.3f, -17.7f),
        ("hay", -3.3f, -23),
        ("bush", 3.4f, -23),
        ("poplar", -3.8f, -26.2f),
        ("poplar", 3.8f, -26.2f),
        ("sunflowers", -3.3f, -31.1f),
        ("bush", 3.2f, -31),
    ];

    private static SceneryTheme Theme => SceneryTable.Loaded.ThemeOf(Cities.Cloverdell);

    /// <param name="top">Where the garden begins. The camera's border grows to take it in.</param>
    public static void Build(HomeStage stage, float top)
    {
        var garden = stage.World.Child("Garden").At(0, top);
        LightAtNight(garden, stage.Controller);
        LayGround(garden);
        foreach (var (name, x, y) in Plants)
            garden.Planted($"scenery/cloverdell/{name}").At(x, y);

        var screen = Canvas.OnScreen(stage.Root, "GardenCanvas", CanvasOrder.PopUps).Object;
        var lane = garden.Child("Lane").At(0, LaneY);
        VoucherMachine.Build(lane, screen);
        CouponCorner.Build(lane, screen);
        Patio.Build(garden.Child("Patio").At(0, -9.8f));
        BiscuitTray.Build(garden.Child("Bakery").At(0, -16.9f), screen);
        BellTent.Build(garden.Child("Camp").At(0, -21.8f));
        DuckPond.Build(garden.Child("Pond").At(0, -27.6f));

        ReachDown(stage.Controller.cameraBorder, top - Depth);
        // The stops must run from top to bottom, because the arrows search them in that order. The
        // last stays 8 above the border's lower edge: with top at -8 the stops are 0, -14.6, -27.6
        // and -33, and the border ends at -41.
        AddShortcuts(stage, stops: [0, top - 6.6f, top - 19.6f, top - Depth + 8]);
    }

    /// <summary>Moves the camera up or down to a height.</summary>
    public static void GlideTo(float y)
    {
        var scene = SceneController.Current;
        var start = scene.cameraTarget.Position;
        scene.CameraCutscene(start, start with { Y = y }, GlideSeconds);
    }

    private static void LightAtNight(SceneObject garden, SceneController controller)
    {
        var lamps = garden.Add(
            new Lamplight { Daylight = controller.sceneTransform.Material!, Switch = garden.Child("Lamps") }
        );
        controller.nightObjects.Add(lamps.Switch);
        garden.Material = lamps.Material;
    }

    private static void LayGround(SceneObject garden)
    {
        var ground = garden.Child("Ground");
        ground.Material = GameManager.Current.dayNightCycle.nightMaterial;
        ground.Add(new SortGroup { Order = -190 });
        // One unit taller than the garden and centred on its middle, the lawn runs from 0.5 to
        // -33.5, half a unit past both ends.
        ground.Patch("Lawn", Width, Depth + 1, Theme.Ground, radius: 0).At(0, -Depth / 2);
        // One tuft per unit of depth. The remainder scatters them over -4 to 4 without chance, so
        // the lawn looks the same each time: x is -4, -0.7, 2.6, then -2.1. The sprites repeat in
        // turn, which needs at least one decal in the theme.
        for (var i = 0; i < Depth; i++)
            ground
                .Child("Tuft")
                .At(i * 3.3f % 8 - 4, -i - 1)
                .Add(new SpriteRenderer { Sprite = Theme.Decals[i % Theme.Decals.Count] });
        ground.Patch("Path", 1.2f, 15.6f, Theme.Path, radius: 0.5f).Pivoted(0.5f, 1);
        ground
            .Child("Road")
            .At(0, LaneY)
            .Sized(Width, 1.5f)
            .Add(new SpriteRenderer { Sprite = Theme.Piece("road"), Tiled = true });
    }

    // The border's position is where the camera starts, so only its box moves.
    private static void ReachDown(BoxCollider border, float bottom)
    {
        // Growing the box by the missing height and lowering its centre by half of that leaves the
        // upper edge in place. A box from 8 to -8 with a bottom of -41 gains 33: its height
        // becomes 49 and its offset -16.5, so it spans 8 to -41.
        var extra = border.Bounds.Min.Y - bottom;
        border.Size += new Vector2(0, extra);
        border.Offset -= new Vector2(0, extra / 2);
    }

    /// <summary>The tea room fills the first view, so a button by its door leads to the garden, and arrows through it.</summary>
    /// <param name="stops">The camera's heights, from the tea room down.</param>
    private static void AddShortcuts(HomeStage stage, float[] stops)
    {
        var hub = GameManager.Current;
        var shortcuts = stage
            .Screen.Child("Shortcuts")
            .ShownWhile(() =>
                hub.sceneRef.homeUIBottomView.Object.IsShown
                && !hub.UIOpened
                && !hub.decorateToggle
                && !TutorialMasking.BlocksInput
            );
        shortcuts
            .TextButton("GardenButton", StringT.Of("garden.visit"), 280, 92, Palette.Teal, "ui/arrow-down")
            .At(0, -676)
            .Does(() => GlideTo(stops[1]))
            .ShownWhile(() => !IsAbove(stops[0]));
        // The last stop above the camera is the nearest one. From -28, with stops 0, -14.6, -27.6
        // and -33, it is -14.6, since -27.6 is too close to count.
        Arrow("GardenUp", 180, 56, () => stops.LastOrDefault(IsAbove), () => IsAbove(stops[0]));
        Arrow(
            "GardenDown",
            0,
            -56,
            () => stops.FirstOrDefault(IsBelow, stops[^1]),
            () => IsAbove(stops[0]) && IsBelow(stops[^1])
        );

        // The margin keeps the stop where the camera already stands from being chosen again.
        bool IsAbove(float stop) => stop - hub.mainCam.Object.Position.Y > NearAStop;

        bool IsBelow(float stop) => hub.mainCam.Object.Position.Y - stop > NearAStop;

        void Arrow(string name, float turn, float y, Func<float> goal, Func<bool> leadsSomewhere)
        {
            var arrow = shortcuts.IconButton(name, "ui/arrow-down", 92, Palette.Teal, Shape.Round).At(484, y);
            arrow.Icon!.Rotated(turn);
            arrow.Does(() => GlideTo(goal())).ShownWhile(leadsSomewhere);
        }
    }
}
