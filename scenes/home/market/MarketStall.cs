/*
 * Builds a furniture stall: its seller, four offers on a rug and one shared pop-up for buying the
 * chosen offer. Tapping an offer passes its index to the shop manager, and the pop-up's buying and
 * leaving go to the same manager, so no selection is stored here. The manager arrives as a
 * function called inside lambdas, which puts off looking it up until a handler or condition runs.
 * The properties hand the built parts to other code.
 */
namespace Pellowick.Scenes;

/// <summary>Oskel behind his counter, the offers on the rug before it, and the pop-up that sells one.</summary>
public sealed class MarketStall
{
    private const int OfferCount = 4;
    private const float OfferSpacing = 1.8f;
    private const float RugY = -0.6f;

    private static readonly Vector2 Foot = new(-1.2f, 0.95f);

    public MarketStall(SceneObject square, SceneObject screen, Func<ShopSceneManager> shop)
    {
        Oskel = BuildStall(square.Child("Stall").At(Foot));
        square.Prop("market/rug", WorldOrder.FloorMarks).Pivoted(0.5f, 0.5f).At(0, RugY);
        Offers = [.. Enumerable.Range(0, OfferCount).Select(index => Offer(square, index, shop))];

        // Title, picture and description start blank because this one pop-up serves whichever
        // offer is selected.
        Popup = new Popup(screen, "Offer", "", 820, 900, Palette.Leaf);
        Popup.LeftBy(() => shop().CloseShopFurnitureUI());
        var disc = Popup.Card.Patch("Disc", 400, 400, Palette.Paper, Shape.Round).At(0, 150).Object;
        Picture = disc.Picture(null, 330);
        Description = Popup.Card.Text("", 40, 700, 150).Quiet().At(0, -145).Named("Description");
        Buy = Popup.Card.PriceButton("BuyOffer", "", () => shop().CanAffordSelection).At(0, -320);
        Buy.Does(() => shop().PurchaseShopFurniture());
    }

    public SceneObject Oskel { get; }
    public IReadOnlyList<ShopFurniturePivot> Offers { get; }
    public Popup Popup { get; }
    public Image Picture { get; }
    public Label Description { get; }
    public KitButton Buy { get; }

    private static SceneObject BuildStall(SceneObject stall)
    {
        // Sorted by where they stand: the booth, then Oskel on his crate, then the counter.
        stall.Planted("market/stall").Pivoted(0.5f, 0.16f).At(0, 0.65f);
        var oskel = new PuppetParts(stall, "Oskel", "oskel", "market.oskel").At(0, 0.6f);
        var puppet = new TOskelController
        {
            spriteRenderer = oskel.Rig.Body,
            animator = oskel.Rig.Animator,
            dialogCanvas = oskel.Bubble,
            dialogTMP = oskel.Words,
            dialog = oskel.Lines,
        };
        oskel.Acting(puppet, "Wave", "Talk", "Happy").Object.Show();
        stall.Planted("market/counter");
        Canvas
            .InWorld(stall, "Sign", order: 0)
            .At(0, 0.29f)
            .Object.Plate(StringT.Of("market.sign"), 220, Palette.Cream, y: 318);
        return oskel.Object;
    }

    private static ShopFurniturePivot Offer(SceneObject square, int index, Func<ShopSceneManager> shop)
    {
        // Centres the row on x = 0: with four offers, (index - 1.5) * 1.8 gives -2.7, -0.9, 0.9
        // and 2.7. The 2f matters, since integer division would turn 1.5 into 1 and push the row
        // 0.9 to the right.
        var place = square
            .Child($"Offer{index}")
            .At((index - (OfferCount - 1) / 2f) * OfferSpacing, RugY + 0.15f)
            .Sized(1.7f, 2);
        var goods = Canvas.InWorld(place, "Goods", order: 0).Object;
        var face = goods.Group($"ChooseOffer{index}", 172, 220);
        var icon = face.Picture(null, 150).At(0, 22);
        var tag = face.Panel("Tag", 136, 60, Palette.Cream, radius: 24, lip: 8).At(0, -88).Object;
        tag.Picture("ui/gold-carrot", 58).At(-40, 8);

        // Goods and sold-out sign are separate canvases under one place, so either can be shown
        // without the other.
        var sold = Canvas.InWorld(place, "SoldOut", order: 0).Hidden().Object;
        // The tilt, 8 for even offers and -6 for odd ones, makes neighbouring signs differ.
        sold.Plate(StringT.Of("market.sold"), 150, Palette.Cream)
            .Object.Parent!.Rotated(index % 2 == 0 ? 8 : -6);
        return place.Add(
            new ShopFurniturePivot
            {
                canvas = goods,
                icon = icon,
                priceTMP = tag.Text("", 32, 76, 46).At(20, 4).Named("Price"),
                button = face.Tappable().DoesInWorld(() => shop().SelectShopFurniture(index)),
                soldOutObject = sold,
            }
        );
    }
}
