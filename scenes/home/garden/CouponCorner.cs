/*
 * Builds the coupon board, the delivery and the furniture reveal, and wires them to one
 * FurnitureShopManager, which is added last because it takes the finished pieces. Pressing the
 * sign opens the board, and its buttons place orders with the manager. Showing the hidden delivery
 * plays the truck's clip, whose end calls PopFurniture. The reveal holds both kinds of parcel with
 * their glows and the card that closes it.
 */
namespace Pellowick.Scenes;

/// <summary>The coupon board beside the lane, the truck that it calls, and the reveal of what the truck brings.</summary>
public static class CouponCorner
{
    private static readonly string[] RarityTexts = ["common", "rare", "legendary"];

    /// <summary>
    /// Looked up at each use, because the manager does not exist yet while Build creates the
    /// buttons and clips. The callbacks are lambdas for the same reason: a method group such as
    /// Shop.OpenBoard would read Current at once.
    /// </summary>
    private static FurnitureShopManager Shop => FurnitureShopManager.Current;

    public static void Build(SceneObject lane, SceneObject screen)
    {
        var button = lane.Planted("garden/coupon-board")
            .At(-2.6f, 1.35f)
            .Pressable("CouponBoard")
            .DoesInWorld(() => Shop.OpenBoard());
        button.Object.Plate(StringT.Of("garden.coupons"), 200, Palette.Leaf, y: -26);

        var board = new Popup(screen, "Coupons", StringT.Of("garden.coupons.title"), 940, 960, Palette.Berry);
        board.LeftBy(() => Shop.CloseBoard());
        board.Card.Text(StringT.Of("garden.coupons.about"), 38, 820, 110).Quiet().At(0, 340);
        var commonCount = Coupon(board.Card, "common", "ui/coupon", -216, () => Shop.CommonCouponOrder());
        var rareCount = Coupon(board.Card, "rare", "ui/coupon-rare", 216, () => Shop.RareCouponOrder());

        var (delivery, parcel) = BuildDelivery(lane);
        var reveal = screen.Child("FurnitureReveal").Hidden();
        reveal.Backdrop(Palette.Velvet);
        // Rays and glows come in the order of PrizeGlow.ByRarity, so indices 0, 1 and 2 below mean
        // common, rare and legendary. Each parcel has all three glows, as its kind does not fix
        // the rarity of its prize.
        var rays = Glows(color => reveal.PrizeRays(color));
        var common = OpenParcel(reveal, Parcel.Common);
        var rare = OpenParcel(reveal, Parcel.Rare);
        var card = new PrizeCard(reveal, "TakeFurniture", () => Shop.Close());
        reveal.Sparkles().At(0, 300);

        lane.Add(
            new FurnitureShopManager
            {
                couponBoard = board.Object,
                furnitureBoardButton = button,
                commonCouponQtyTMP = commonCount,
                rareCouponQtyTMP = rareCount,
                truckObj = delivery,
                audioSource = Truck.Engine(lane).Hidden(),
                BoxRenderer = parcel,
                commonBoxSprite = Parcel.Common.Box,
                rareBoxSprite = Parcel.Rare.Box,
                centerTransform = lane,

                furniturePopUp = reveal,
                nameTMP = card.Name,
                descriptionTMP = card.Description,
                rarityTMP = card.Ribbon(""),
                uiText = board.Card.Add(new UIText { Texts = [.. Wordings()] }),
                OpenCommonBox = common.Box,
                commonIMG = common.Piece,
                CBcommonOpenGlow = common.Glows[0],
                CBrareOpenGlow = common.Glows[1],
                CBlegendaryOpenGlow = common.Glows[2],
                OpenRareBox = rare.Box,
                rareIMG = rare.Piece,
                RBcommonOpenGlow = rare.Glows[0],
                RBrareOpenGlow = rare.Glows[1],
                RBlegendaryOpenGlow = rare.Glows[2],
                commonDisplayGlow = rays[0],
                rareDisplayGlow = rays[1],
                legendaryDisplayGlow = rays[2],
            }
        );

        // The title and two headings come first, so the rarity names sit at indices 3 to 5; they
        // carry text but no box. Heading creates a label, so a second call would add the headings
        // again.
        IEnumerable<UIText.Text> Wordings() =>
            [
                new() { TextBox = board.Title, text = StringT.Of("garden.coupons.title") },
                new() { TextBox = Heading(commonCount), text = StringT.Of("garden.coupons.common") },
                new() { TextBox = Heading(rareCount), text = StringT.Of("garden.coupons.rare") },
                .. RarityTexts.Select(rarity => new UIText.Text { text = StringT.Of($"rarity.{rarity}") }),
            ];

        // The count's parent is the column that Coupon made, which puts the heading above that
        // coupon's icon.
        static Label Heading(Label count) => count.Object.Parent!.Text("", 40, 370).At(0, 290);
    }

    /// <summary>One kind of coupon with its button. Returns the label of its count.</summary>
    private static Label Coupon(SceneObject card, string kind, string icon, float x, Action order)
    {
        // Columns 410 wide at -216 and 216 leave a gap of 22 between them.
        var column = card.Patch(kind, 410, 690, Palette.Paper, radius: 36).At(x, -80).Object;
        column.Picture(icon, 250).At(0, 120);
        column.Text(StringT.Of($"garden.coupons.{kind}.about"), 34, 360, 96).Quiet().At(0, -130);
        column.TextButton($"Order {kind}", StringT.Of("garden.coupons.order"), 320).At(0, -255).Does(order);
        return column.Text("", 56, 300).At(0, -36).Named("Count");
    }

    private static (SceneObject Delivery, SpriteRenderer Parcel) BuildDelivery(SceneObject lane)
    {
        const float Thrown = Truck.DriveSeconds;
        const float Landed = Thrown + 0.7f;
        var delivery = lane.Child("Delivery").Hidden();
        var truck = Truck.Build(delivery, "Truck").At(-0.6f, -0.35f);
        var spot = delivery.Child("Spot").At(2.7f, -0.5f);
        spot.Add(new SortGroup());
        var parcel = spot.Planted("market/parcel");
        // The truck arrives after 1.6 seconds, when the spot appears and the parcel flies. It
        // lands at 2.3, on the spot's own position, and the furniture pops up at 2.8. The toss
        // starts at -3.8, 1.2 from the spot, which is -1.1, 0.7 in the delivery, close to the
        // truck.
        delivery.OnShow(
            Truck
                .DrivingIn(truck, seconds: Landed + 0.5f)
                .Hide(spot)
                .Show(spot, Thrown)
                .During(Thrown, Landed)
                .Tossing(parcel.Object, from: new(-3.8f, 1.2f))
                .At(Landed, () => AudioManager.instance?.PlaySFX("plant"))
                .AtEnd(() => Shop.PopFurniture())
        );
        return (delivery, parcel);
    }

    private static (SceneObject Box, Image Piece, SceneObject[] Glows) OpenParcel(
        SceneObject reveal,
        Parcel.Wrapping look
    )
    {
        var parcel = new Parcel(reveal, look);
        var box = parcel.Object;
        var glows = Glows(color => box.Showing(PrizeGlow.Halo(color), 760));
        // Starts without a sprite; the manager receives this image as commonIMG or rareIMG.
        var piece = box.Picture(null, 480);
        // The piece grows and rises from the seam over the full 0.7 seconds. During follows those
        // two steps, so it limits just the lids, which are open after 0.3. A replay begins with a
        // share of 0, which shuts and tapes the parcel again.
        box.OnShow(
            new Clip(0.7f)
                .Scale(piece.Object, 0, 1, Ease.OutBack)
                .Move(piece.Object, new(0, Parcel.Seam), new(0, 330), Ease.OutCubic)
                .During(0, 0.3f)
                .Track(parcel.Open, Ease.OutQuad)
        );
        return (box, piece, glows);
    }

    /// <summary>
    /// All start hidden, leaving the choice of which to show to the manager.
    /// </summary>
    private static SceneObject[] Glows(Func<string, Graphic> build) =>
        [.. PrizeGlow.ByRarity.Select(color => build(color).At(0, 300).Hidden().Object)];
}
