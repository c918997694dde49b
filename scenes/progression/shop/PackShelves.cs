/*
 * Turns the shop's packs into cards, shelf by shelf, and gathers the controls that CashShopView
 * needs. Fill makes a grid for one shelf, picks the wide or the tall layout for its cards and
 * passes the layout's buy button to AddControls, which wires it. AddControls also appends to
 * Buttons and FirstPurchases, so these lists are complete only after Fill has run for the last
 * shelf.
 */
using static Pellowick.Game.ShopData;

namespace Pellowick.Scenes;

/// <summary>Makes the packs' cards, and collects what the shop needs of them.</summary>
internal sealed class PackShelves(IReadOnlyList<Pack> packs)
{
    private const float Gap = 14;

    public List<CashShopView.ShopButton> Buttons { get; } = [];
    public List<CashShopView.FirstPurchase> FirstPurchases { get; } = [];

    /// <summary>Adds a grid with the packs of one shelf. A single column gets wide cards.</summary>
    public SceneObject Fill(SceneObject page, Shelf shelf, int columns)
    {
        // Adding one gap before the division and taking it off afterwards makes the cells and the
        // gaps between them fill the shelf. One column gives 930, two give 944 / 2 - 14 = 458, and
        // three about 300.7.
        var cell = new Vector2((ShopScreen.ShelfWidth + Gap) / columns - Gap, columns == 1 ? 320 : 470);
        var grid = page.Group(shelf.ToString(), ShopScreen.ShelfWidth);
        var layout = grid.Add(
            new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = Gap,
                FitsContent = true,
            }
        );
        // The cards keep the order of the packs in the table. A shelf without packs gives an empty
        // grid.
        foreach (var pack in packs.Where(pack => pack.shelf == shelf))
        {
            var card = grid.Panel($"Pack {pack.suffix}", cell.X, cell.Y, TintOf(shelf)).Object;
            AddControls(card, pack, columns == 1 ? LayWide(card, pack) : LayTall(card, pack));
        }
        // Applied after the loop, because the grid fits its content and the cards have to be there
        // first.
        layout.Apply();
        return grid;
    }

    private static Color TintOf(Shelf shelf) =>
        Color.Hex(
            shelf switch
            {
                Shelf.Specials or Shelf.Gold => "#ffefbd",
                Shelf.Managers or Shelf.Coupons => "#fde0d6",
                Shelf.Cards => "#ebe0f7",
                _ => "#d9f0ea",
            }
        );

    /// <summary>
    /// The offsets are meant for a card of 930 by 320: the picture ends at x -140 and the texts
    /// begin at -120.
    /// </summary>
    private static KitButton LayWide(SceneObject card, Pack pack)
    {
        card.Picture(pack.picture.Name, 300, 270).At(-290, 0);
        card.Text(pack.title, 46, 490).Left().At(125, 108);
        card.Text(pack.contents, 32, 560, 100).Quiet().Left().At(160, 24);
        return card.TextButton("Buy", "", 320, 104).At(280, -88);
    }

    /// <summary>
    /// Widths follow the card, with 16 free on either side, because this layout serves several
    /// column counts. In two columns the button is capped at 320; in three it shrinks to about 269.
    /// </summary>
    private static KitButton LayTall(SceneObject card, Pack pack)
    {
        var width = card.Size.X - 32;
        card.Picture(pack.picture.Name, 240, 200).At(0, 116);
        card.Text(pack.title, 36, width).At(0, -12);
        card.Text(pack.contents, 30, width, 76).Quiet().At(0, -72);
        return card.TextButton("Buy", "", Math.Min(width, 320), 100).At(0, -168);
    }

    /// <summary>
    /// The icon's middle lies 44 in from the card's upper right corner, which leaves 12 around its
    /// 64 pixels. The larger picture is given as a function, so it is made only when asked for.
    /// </summary>
    private static void AddInformation(SceneObject card, Pack pack)
    {
        var icon = card.Picture("ui/info", 64).Named("Info").At(card.LocalRect.Max - new Vector2(44)).Object;
        var info = icon.Add(
            new IAPInfo
            {
                infoObj = () => new SceneObject("PackPicture").Picture(pack.picture.Name, 400, 340).Object,
                informatioText = icon.Add(new UIText { Texts = [new() { text = pack.information }] }),
            }
        );
        icon.Tappable().OnTap(hub => hub.sceneRef.cashShopView.OpenInformation(info));
    }

    /// <summary>
    /// The caption of the buy button is its price label, left empty here for the view. The "owned"
    /// text lies hidden on the same face, so the view can swap the one for the other.
    /// </summary>
    private void AddControls(SceneObject card, Pack pack, KitButton buy)
    {
        AddInformation(card, pack);
        buy.OnTap(hub => hub.sceneRef.cashShopView.Buy(pack));
        // The price has to stay on one line of the button.
        buy.Caption!.Wrap = false;
        var owned = buy.Face.Text(StringT.Of("shop.owned"), 38, buy.Face.Size.X - 24).Hidden().Object;
        var view = new CashShopButton
        {
            canvasGroup = card.Add(new CanvasGroup()),
            button = buy,
            costTMP = buy.Caption,
            costGroupObj = buy.Caption.Object,
            checkBar = owned,
        };
        Buttons.Add(new(card.Add(view), pack.suffix));

        // The pack is already in Buttons by now; only one with a first purchase title goes on to
        // get the badge and an entry in FirstPurchases.
        if (pack.firstPurchase is not { } title)
            return;
        var badge = card.Pill("FirstPurchase", 176, 56, Palette.Berry)
            .At(card.LocalRect.Min.X + 92, card.LocalRect.Max.Y - 36)
            .Rotated(8)
            .Object;
        badge.Text(StringT.Of("shop.first-double"), 30, 156).Outlined();
        FirstPurchases.Add(new(title, [badge]));
    }
}
