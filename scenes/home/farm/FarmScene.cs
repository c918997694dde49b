/*
 * Builds the farm: first the landscape and the lamps, then the seed stall, and last the
 * FarmController with its plots, counter, inventory and harvest card. Scenery goes into the
 * stage's World, while the plots, the stall, the lamps and the lit pictures go under its Root.
 * What should appear at night is built hidden and added to the stage controller's nightObjects,
 * which is the one link between the scenery and the time of day. The number of prices decides how
 * many plots there are.
 */
namespace Pellowick.Scenes;

/// <summary>Pello's farm: a seed stall by the lane, and six plots below it.</summary>
public static class FarmScene
{
    private const int PlotsInRow = 3;

    /// <summary>In gold carrots, by plot number.</summary>
    private static readonly int[] PlotPrices = [0, 20, 40, 80, 140, 220];

    /// <summary>Cloverdell's scenery, by where it stands.</summary>
    private static readonly (string Name, float X, float Y)[] Scenery =
    [
        ("barn", -2.3f, 5.35f),
        ("apple-tree", -4.2f, 5.6f),
        ("poplar", -0.4f, 5.9f),
        ("blossom-tree", 0.9f, 5.6f),
        ("windmill", 3, 5.2f),
        ("sunflowers", -3.8f, 3.5f),
        ("beehive", -4.1f, 2.7f),
        ("bush", -4.2f, -6.2f),
        ("sunflowers", 4.2f, -6.2f),
    ];

    /// <summary>
    /// Laid at order -150, beneath the road at -100, so a decal that overlaps the road is covered
    /// by it.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] Decals =
    [
        ("grass", -3.4f, -2.9f),
        ("flowers", 1.4f, -2.9f),
        ("grass", 3.2f, -5.8f),
        ("flowers", -1.4f, -5.8f),
        ("flowers", 3.8f, 3.9f),
        ("grass", 0.4f, -0.4f),
    ];

    public static void Build(SceneObject root)
    {
        var stage = new HomeStage(root, CarrotEnum.SceneEnum.Farm);
        AddLandscape(stage);
        AddLamps(stage);
        SeedStall.Build(stage, foot: new(0, 1.75f));
        // The controller is still being built when its inventory gets the closing action, so that
        // action looks up FarmController.Current when it runs. A plot's position in the price list
        // becomes its slot number, its place and its price.
        root.Add(
            new FarmController
            {
                farmSlots =
                [
                    .. PlotPrices.Select(
                        (price, number) => FarmPlot.Build(stage, number, PlaceOf(number), price)
                    ),
                ],
                fertizlierTMP = FertilizerCounter(stage),
                dustPrefab = FarmPlot.Dust,
                inventory = InventorySheet.ForWorld(
                    stage,
                    () => FarmController.Current.PutInventoryAway(),
                    Inventory.InventoryType.Seed,
                    Inventory.InventoryType.Ingredients
                ),
                harvestPopUp = HarvestCard(stage.Screen),
            }
        );
    }

    /// <summary>
    /// Fills rows of three from the left. Plot 4 has column 1 and row 1, so it lands at (0, -3.95).
    /// The division must stay a whole-number one, or the plots of a row would slope downwards. With
    /// beds of 2.6 by 2.2 the spacing leaves gaps of 0.2 across and 0.65 down.
    /// </summary>
    private static Vector2 PlaceOf(int plot) =>
        new((plot % PlotsInRow - 1) * 2.8f, -1.1f - plot / PlotsInRow * 2.85f);

    private static void AddLandscape(HomeStage stage)
    {
        var world = stage.World;
        stage.LayLawn();
        foreach (var (name, x, y) in Decals)
            world.Prop($"scenery/cloverdell/{name}", order: -150).At(x, y);
        Strip(world, "road", y: 0.55f, height: 1.5f, order: -100);
        Strip(world, "fence", y: 4.75f, height: 0.9f, order: 0);

        foreach (var (name, x, y) in Scenery)
        {
            world.Prop($"scenery/cloverdell/{name}").At(x, y);
            // Having a "-lit" sprite is what makes a piece of scenery glow, so a new one needs no
            // code. The lit picture takes the same coordinates, to lie exactly over the plain one.
            var lit = $"scenery/cloverdell/{name}-lit";
            if (Sprite.Exists(lit))
                stage.Controller.nightObjects.Add(stage.Root.Prop(lit).At(x, y).Hidden().Object);
        }

        world.Prop("home/farm/scarecrow").At(3.72f, 2.75f).Swaying(2, 4);
        world.Prop("home/farm/watering-can").At(1.4f, -5.95f);
        Cast.Build(stage.Root, "olive").At(-3.6f, 1.3f);
    }

    /// <summary>They excuse the stall and the beds from the night's tint, which would make the crops hard to tell.</summary>
    private static void AddLamps(HomeStage stage)
    {
        foreach (var x in new[] { -1.4f, 1.4f })
        {
            var lamp = stage.Root.Prop("scenery/cloverdell/post").At(x, -0.4f).Object;
            // The lit post and its glow share one parent, so a single entry in nightObjects
            // switches both. The glow is moved outwards and down, to (1.82, -1.3) for the right
            // lamp, which brings it over the upper beds.
            var light = lamp.Child("Light").Hidden();
            light.Prop("scenery/cloverdell/post-lit", order: 1);
            light.Prop("restaurant/glow", order: -90).Pivoted(0.5f, 0.5f).At(x * 0.3f, -0.9f).Scaled(2.8f);
            stage.Controller.nightObjects.Add(light);
        }
    }

    /// <summary>
    /// Tiles a sprite across a width of 10. The pivot is at the bottom, so y is the lower edge: the
    /// road covers 0.55 to 2.05. The tile's name serves as both the object's name and the sprite's.
    /// </summary>
    private static void Strip(SceneObject world, string tile, float y, float height, int order) =>
        world
            .Child(tile)
            .Sized(10, height)
            .Pivoted(0.5f, 0)
            .At(0, y)
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprite.Get($"scenery/cloverdell/{tile}"),
                    Tiled = true,
                    Order = order,
                }
            );

    /// <summary>
    /// Returns the empty label alone, since the controller has nothing but the number to update.
    /// </summary>
    private static Label FertilizerCounter(HomeStage stage)
    {
        var sack = stage.Sign("Fertilizer", new(3.72f, 1.75f));
        sack.Picture("ui/fertilizer", 112);
        return sack.Pill("Tag", 124, 54).At(0, -68).Object.Text("", 30, 104);
    }

    /// <summary>
    /// Collects the card's parts for the controller, with empty texts and pictures because the crop
    /// and the amounts are not known yet. The two buttons get no action here. They span -350 to -30
    /// and -10 to 350, so widening either one closes the gap of 20.
    /// </summary>
    private static FarmController.HarvestPopUp HarvestCard(SceneObject canvas)
    {
        var card = new ItemCard(canvas, "Harvest", Palette.Leaf).Shining();
        var once = card.Card.BlankButton("HarvestOnce", 320, 132).At(-190, ItemCard.ButtonLine);
        var twice = card
            .Card.BlankButton("HarvestTwice", 360, 132, Palette.Gold)
            .At(170, ItemCard.ButtonLine);
        once.Face.Patch("Disc", 76, 76, Palette.Cream, Shape.Round).At(-96, 0).Object.Picture("ui/tick", 54);
        twice.Face.Picture("ui/video", 88).At(-104, 0);
        return new()
        {
            obj = card.Popup.Object,
            ingredientIMG = card.Picture,
            nameTMP = card.Name,
            descriptionTMP = card.Description,
            singleRewardBtn = once,
            singleQtyTMP = once.Face.Text("", 60, 70).Outlined().At(-8, 0),
            singleIngredientIMG = once.Face.Picture(null, 92).At(76, 0),
            doubleRewardBtn = twice,
            doubleQtyTMP = twice.Face.Text("", 60, 70),
            doubleIngredientIMG = twice.Face.Picture(null, 92).At(90, 0),
        };
    }
}
