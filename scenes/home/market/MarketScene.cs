/*
 * Builds the market for the city in the save: the square with its scenery, the stall, the van and
 * the toy machine, and their screens. Build makes those parts first, then gathers their objects
 * into one ShopSceneManager, which runs the shop. The parts need the manager too, so they are
 * given a way to find it later instead of the manager itself. The tutorial's targets come last,
 * because they refer to the finished manager, stall and canvases.
 */
using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Scenes;

/// <summary>Oskel's market. It travels with the player, so it stands in the current city and sells that city's goods.</summary>
public static class MarketScene
{
    /// <summary>
    /// The sellers' colliders carry this layer and the manager gets it as its layerMask, so both
    /// must use the same name.
    /// </summary>
    public const string SellerLayer = "Seller";
    public const float RoadY = 4.2f;

    /// <summary>
    /// The floor is 7.8 wide and 8.3 high. The gate lies on its upper edge at y 3, and the road
    /// runs 1.2 above that, so moving the edge means moving all three.
    /// </summary>
    private static readonly Rect Square = Rect.Between(new(-3.9f, -5.3f), new(3.9f, 3));
    private static readonly Vector2 Gate = new(2.6f, 3);

    public static void Build(SceneObject root)
    {
        var controller = SceneTemplates.Controller(
            root,
            CarrotEnum.SceneEnum.Shop,
            music: "Shop",
            Rect.Around(Vector2.Zero, new(9, 16))
        );
        var city = SaveManager.data.currentCity;
        var square = LaySquare(controller, (Cities)city);
        var screen = Canvas.OnScreen(root, "MarketCanvas", CanvasOrder.PopUps).Object;
        var host = root.Child("Market");
        // Single throws unless exactly one list belongs to the city, so each city the market can
        // visit needs one list and no more.
        var stock = ContentJson
            .Table<FurnitureData>()
            .cityShopFurnitureList.Single(list => list.city == city);
        // This is the method, not its result. The manager is added to the host only further down,
        // so the stall, van and screens may call it once the player acts, but not while they are
        // being built.
        var shop = host.Require<ShopSceneManager>;

        var stall = new MarketStall(square, screen, shop);
        var van = new MarketVan(square, screen, stock, shop);
        var parcel = new ParcelScreen(screen, shop);
        var toys = new ToyMachineScreen(screen, city, shop);
        var (gold, goldAmount) = Counter(screen, "MarketGold", "ui/gold-carrot");
        var (tickets, ticketAmount) = Counter(screen, "MarketTickets", "ui/toy-ticket");
        // Most values are objects that the screens have already made, so the classes above must
        // run first. Some fill two fields: the parcel screen is both furnitureUICanvas and
        // boxReceiveUI. The capsules' positions are noted here in the same order as the capsule
        // list, as they stand before any drop.
        var manager = new ShopSceneManager
        {
            city = city,
            furnitureData = stock,
            layerMask = SellerLayer,
            goldCarrotObj = gold,
            goldCarrotTMP = goldAmount,
            blindboxObj = tickets,
            blindboxTMP = ticketAmount,

            shopFurniturePivot = stall.Offers,
            shopFurnitureUI = stall.Popup.Object,
            shopFurnitureIcon = stall.Picture,
            shopFurnitureTitleTMP = stall.Popup.Title,
            shopFurnitureDescriptionTMP = stall.Description,
            shopFurniturePriceTMP = stall.Buy.Caption!,

            gachaponFurniture = Seller(
                square,
                "Van",
                "market/van",
                StringT.Of("market.van"),
                new(-1.5f, -4.6f)
            ),
            gachaponFurnitureUI = van.Popup.Object,
            centerTransform = root.Child("DeliverySpot"),
            truckAnimated = van.Driving,
            truckFinalDest = van.Stopped,
            boxInWorld = van.Thrown.Object.Parent!,
            boxInputObject = van.Waiting.Object.Parent!,
            furnitureUICanvas = parcel.Object,
            boxReceiveUI = parcel.Object,
            boxFromWorld = parcel.Arriving.Object,
            boxStillClosed = parcel.Parcel.Object,
            glowEffect = parcel.Glow,
            penknife = parcel.Cutter.Object.Parent!,
            handDragObj = parcel.Hint,
            allBoxAnim = parcel.Opening,
            furnitureIcon1 = parcel.Picture,
            furnitureIcon2 = parcel.Thumbnail,
            furnitureTitleTMP = parcel.Card.Name,
            furnitureDescriptionTMP = parcel.Card.Description,
            furnitureNewText = parcel.NewMark,

            gachaponToy = Seller(
                square,
                "ToyMachine",
                "market/toy-machine",
                StringT.Of("market.toys"),
                new(2.4f, -4.6f)
            ),
            gachaponToyUI = toys.Object,
            gachaponToyFlowObject = toys.Flow,
            gachaponPopUp = toys.Tickets,
            knobInputObjectArrow = toys.Arrow,
            toyCapsuleList = toys.Capsules,
            toyCapsulePosition = [.. toys.Capsules.Select(capsule => capsule.LocalPosition)],
            toyStartSequence = toys.Drop,
            capsuleUIMove = toys.Dropping,
            toyUICanvas = toys.Reveal.Object,
            toyCapsuleUI = toys.Reveal.Opening,
            toyGlowObject = toys.Reveal.Glow,
            toyDescriptionObject = toys.Reveal.Card.Object,
            toyIcon = toys.Reveal.Toy,
            toyTitleTMP = toys.Reveal.Card.Name,
            toyRarityTMP = toys.Reveal.Rarity,
            toyDescriptionTMP = toys.Reveal.Card.Description,
            toyNewText = toys.Reveal.NewMark,
            capsuleTop = toys.Reveal.Top,
            capsuleUIToCenter = toys.Reveal.Whole,
            toyGlowCircle = toys.Reveal.Halo,
            toyGlowLine = toys.Reveal.Rays,
            capsuleSprite = ToyReveal.CapsuleSprites,
            glowSprite = ToyReveal.GlowSprites,
            GlowLineColors = ToyReveal.RayColors,
        };
        host.Add(manager);
        // Bound after both the van and the parcel screen exist, since the handler joins the two.
        manager.Dispatched.Bind(van.DressingWith(parcel));
        controller.tutorialComponent = Lesson(root, manager, stall);
    }

    /// <summary>Lays the city's scenery round the square, and returns the parent of what stands in its lamplight.</summary>
    private static SceneObject LaySquare(SceneController controller, Cities city)
    {
        var world = controller.sceneTransform;
        var square = world.Child("Square");
        // The square takes the lamplight's material, and the plan gets the same one as its floor
        // light, so floor and square share one light.
        var lamps = square.Add(new Lamplight { Daylight = world.Material!, Switch = square.Child("Lamps") });
        square.Material = lamps.Material;
        // The seed comes from the city's number, so a city keeps the same seed from one visit to
        // the next while two cities differ.
        var plan = new SceneryPlan
        {
            City = city,
            Floor = Square,
            Entrances = [Gate],
            RoadY = RoadY,
            Seed = (int)city,
            FloorLight = lamps.Material,
        };
        // The lamps' switch and what Scenery.Build returns go into the same list, so the
        // controller handles them together at night.
        controller.nightObjects.AddRange([lamps.Switch, .. Scenery.Build(world, plan, world.Material)]);
        return square;
    }

    private static SceneObject Seller(
        SceneObject square,
        string name,
        string sprite,
        StringT caption,
        Vector2 foot
    )
    {
        var seller = square.Child(name).At(foot);
        // Turns the sprite's size into world units, which the collider needs.
        var size = seller.Planted(sprite).Sprite!.Size / Canvas.PixelsPerUnit;
        // The box is as high as the sprite but lowered by 0.6, so that it also covers the sign at
        // the seller's foot. For a sprite 3 high the offset is 0.9, and the box spans -0.6 to 2.4.
        seller.Add(
            new BoxCollider
            {
                Size = size,
                Offset = new(0, size.Y / 2 - 0.6f),
                Layer = SellerLayer,
            }
        );

        var sign = seller.SignCanvas("Sign").At(0, -0.3f);
        // The two captions test the same saved flag in opposite ways, so the seller's own name
        // takes the place of the "soon" sign once decoTut is set.
        sign.Plate(caption, 250, Palette.Leaf)
            .Object.Parent!.ShownWhile(() => SaveManager.data.tutorialData.decoTut);
        sign.Plate(StringT.Of("market.soon"), 250, Palette.Grey)
            .Object.Parent!.ShownWhile(() => !SaveManager.data.tutorialData.decoTut);
        return seller;
    }

    private static (SceneObject Box, Label Amount) Counter(SceneObject screen, string name, string icon)
    {
        var (box, _, amount) = TopBar.Plate(screen, name, icon);
        // Gold and tickets get the same place in the top bar and both start hidden, so only one
        // should be shown at a time.
        return (box.At(225, TopBar.Line).Hidden(), amount);
    }

    private static TutorialComponent Lesson(SceneObject root, ShopSceneManager shop, MarketStall stall)
    {
        var lesson = root.Child("Lesson");
        // The canvases are collected at this moment, so a canvas added to the scene later would be
        // missing from the list. This is why Build calls Lesson last.
        lesson.Add(new GraphicRaycasterGroup { graphicRaycasterList = [.. root.GetAll<Canvas>()] });
        // The two tables are filled in place, not replaced. The highlighted offer and the one
        // chosen by ChooseOffer are both number 0 and must stay the same, and the stall must have
        // at least one offer.
        return lesson.Add(
            new TutorialComponent
            {
                targetObject =
                {
                    [Market.Oskel] = stall.Oskel,
                    [Market.Offer] = stall.Offers[0].Object,
                    [Market.BuyButton] = stall.Buy.Object,
                },
                targetEventHandler =
                {
                    [MarketEvent.ChooseOffer] = () => shop.SelectShopFurniture(0),
                    [MarketEvent.Buy] = shop.PurchaseShopFurniture,
                },
            }
        );
    }
}
