/*
 * Builds the van's pop-up, which sells at one fixed price, and the hidden trucks and parcels that
 * act out the delivery. Showing the driving truck or the thrown parcel starts a clip, and the end
 * of that clip calls the shop manager, so the sequence moves on through callbacks. DressingWith
 * needs a finished ParcelScreen, because it gathers sprites from the road and from that screen;
 * the action it returns then switches them all between common and rare art.
 */
namespace Pellowick.Scenes;

/// <summary>The van's screen, and the truck and the parcel that come down the road for a purchase.</summary>
public sealed class MarketVan
{
    private const float TossSeconds = 0.7f;

    /// <summary>The origin from which the parcel's landing place is measured.</summary>
    private static readonly Vector2 Yard = new(0, -4.2f);
    private static readonly Vector2 Landing = new(2.58f, 5.6f);
    /// <summary>
    /// Stop is local to the yard, so subtracting Yard.Y cancels the yard's own offset and puts the
    /// truck at RoadY - 0.35 in the square. Static fields are set in the order they are written, so
    /// Yard must stay above this line or it would still be zero here.
    /// </summary>
    private static readonly Vector2 Stop = new(2.2f, MarketScene.RoadY - 0.35f - Yard.Y);

    public MarketVan(
        SceneObject square,
        SceneObject screen,
        FurnitureData.CityShopFurnitureList stock,
        Func<ShopSceneManager> shop
    )
    {
        Popup = BuildScreen(screen, stock, shop);

        var yard = square.Child("Delivery").At(Yard);
        Driving = Truck.Build(yard, "DrivingTruck").At(Stop).Hidden();
        Truck.Engine(Driving);
        Driving.OnShow(Truck.DrivingIn(Driving).AtEnd(() => shop().TruckReachedDest()));
        // Shares Stop with the driving truck, so one can replace the other without a jump. The
        // owl, note and star door from DressingWith hang on this truck alone.
        Stopped = Truck.Build(yard, "StoppedTruck").At(Stop).Hidden();

        var thrown = yard.Child("ThrownParcel").Hidden();
        thrown.Add(new SortGroup());
        Thrown = thrown.Planted("market/parcel");
        thrown.OnShow(
            new Clip(TossSeconds)
                .Tossing(Thrown.Object, Stop - Landing + new Vector2(-0.6f, 1))
                .AtEnd(() => shop().BoxShake())
        );

        var waiting = yard.Child("WaitingParcel").At(Landing).Hidden();
        // The collider sits on the parent while the shake below turns the sprite beneath it, so
        // the tap area stays still.
        waiting.Add(
            new BoxCollider
            {
                Size = new(2, 2.2f),
                Offset = new(0, 0.4f),
                Layer = MarketScene.SellerLayer,
            }
        );
        // The keys multiply the 9 degrees, so the parcel swings between 9 and -9, and the zeros at
        // the end give it a rest before the loop repeats.
        Waiting = waiting
            .Planted("market/parcel")
            .Looping(0.9f, (clip, it) => clip.Rotate(it, 0, 9, Ease.Through(0, 1, -1, 1, -1, 0, 0, 0)));
        waiting.SignCanvas("Sign").At(0, -0.45f).Plate(StringT.Of("market.van.tap"), 150, Palette.Gold);
    }

    public Popup Popup { get; }
    public SceneObject Driving { get; }
    public SceneObject Stopped { get; }
    public SpriteRenderer Thrown { get; }
    public SpriteRenderer Waiting { get; }

    /// <summary>What dresses the truck and the parcel for a piece: anything rare comes in style.</summary>
    public Action<NewFurnitureData.Data> DressingWith(ParcelScreen screen)
    {
        // Each call adds another owl, note and door to the stopped truck, so call this once and
        // keep the returned action for later pieces.
        var owl = Stopped.Planted("market/owl").At(-0.6f, 2.25f);
        var (common, rare) = (Parcel.Common, Parcel.Rare);
        var looks = new ShopSceneManager.FurnitureShopReference
        {
            howl = owl,
            hand1 = Wing(owl.Object, side: -1),
            hand2 = Wing(owl.Object, side: 1),
            musicNote = Stopped
                .Prop("market/note")
                .Looping(1, (clip, it) => clip.Move(it, new(0, 2.7f), new(0.3f, 3.1f))),
            truckDoor = Stopped.Prop("market/star-door").At(1.08f, 0.55f).Scaled(0.6f),
            thrownBox = Thrown,
            shakeBox = Waiting,
            turnToImageBox = screen.Arriving,
            glow = screen.Halo,
            lineGlow = screen.Rays,
            movingPenKnife = screen.Cutter,
            imageBoxTop = screen.Parcel.Tape,
            imageBoxBottom = screen.Parcel.Front,
            imageBoxInbetween = screen.Parcel.Inside,
            imageBoxClosedUpperLid = screen.Parcel.UpperLid,
            imageBoxClosedLowerLid = screen.Parcel.LowerLid,
            commonBox = common.Box,
            commonPenKnife = common.PenKnife,
            commonGlow = common.Glow,
            commonLineGlow = common.LineGlow,
            commonBoxTop = common.BoxTop,
            commonBoxBottom = common.BoxBottom,
            commonBoxInbetween = common.BoxInbetween,
            commonBoxClosedUpperLid = common.BoxClosedLid,
            commonBoxClosedLowerLid = common.BoxClosedLid,
            rareBox = rare.Box,
            rarePenKnife = rare.PenKnife,
            rareGlow = rare.Glow,
            rareLineGlow = rare.LineGlow,
            rareBoxTop = rare.BoxTop,
            rareBoxBottom = rare.BoxBottom,
            rareBoxInbetween = rare.BoxInbetween,
            rareBoxClosedUpperLid = rare.BoxClosedLid,
            rareBoxClosedLowerLid = rare.BoxClosedLid,
        };
        return piece =>
        {
            // Every rarity other than Common takes the rare art, so a newly added rarity would
            // look rare without a change here.
            var isCommon = piece.rarity == NewFurnitureData.Data.FurnitureRarity.Common;
            looks.UpdateBoxSprite(isCommon);
            looks.UpdateTruckSprite(isCommon);
        };
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors the wing. For 1 the pivot is 0.1, the place 0.28 and the turn
    /// -20 to 40; for -1 they are 0.9, -0.28 and 20 to -40, so each wing beats from its inner edge.
    /// </summary>
    private static SpriteRenderer Wing(SceneObject owl, int side) =>
        owl.Prop("market/wing")
            .Pivoted(0.5f - side * 0.4f, 0.5f)
            .At(side * 0.28f, 0.32f)
            .Looping(0.5f, (clip, it) => clip.Rotate(it, -20 * side, 40 * side, Ease.Swell));

    private static Popup BuildScreen(
        SceneObject screen,
        FurnitureData.CityShopFurnitureList stock,
        Func<ShopSceneManager> shop
    )
    {
        var popup = new Popup(screen, "VanScreen", StringT.Of("market.van"), 940, 1180, Palette.Teal);
        popup.LeftBy(() => shop().CloseGachaponFurnitureUI());
        popup.Card.Picture("market/van", 400, 260).At(0, 385);

        var shelf = popup.Card.Group("Load", 860, 420).At(0, 40);
        // Four cells and three gaps take 4 * 200 + 3 * 14 = 842 of the 860 width, and two rows
        // take 414 of the 420 height. More than eight pieces would spill out of the group.
        shelf.Add(
            new GridLayout
            {
                Columns = 4,
                CellSize = new(200),
                Spacing = 14,
            }
        );
        // Each number is an index into the whole furniture list, not a place on this shelf. The
        // tick's save lookup uses the same number, so neither may be swapped for the cell's
        // position.
        foreach (var number in stock.gachaponFurnitureIndex)
        {
            var piece = GameManager.Current.gameData.furnitureData.data[number];
            var tint = Color.Lerp(Color.Hex(PrizeGlow.ByRarity[(int)piece.rarity]), Palette.Cream, 0.35f);
            var cell = shelf.Patch("Cell", 200, 200, tint).Object;
            cell.Showing(piece.icon, 168);
            cell.Picture("ui/tick", 72)
                .At(66, -66)
                .ShownWhile(() => SaveManager.ValidateFurnitureGachapon(stock.city, number));
        }

        popup.Card.Text(StringT.Of("market.van.about"), 38, 820, 160).Quiet().At(0, -280);
        // Label and affordability check both read VanPrice, so the price shown and the price
        // tested cannot drift apart.
        popup
            .Card.PriceButton(
                "BuyFromVan",
                $"{ShopSceneManager.VanPrice}",
                () => GameManager.Current.OnValidateGoldCarrot(ShopSceneManager.VanPrice)
            )
            .At(0, -455)
            .Does(() => shop().SinglePurchase());
        return popup;
    }
}
