/*
 * Builds the card for one item, leaving its picture, name, description, count and rarity for the
 * attached view to fill.
 */
namespace Pellowick.Scenes;

/// <summary>The card that describes one fish, bug or piece of furniture.</summary>
public static class ItemDescriptionScreen
{
    public static ItemDescriptionPopUp Build(MainStage stage)
    {
        var popup = new Popup(stage.PopUps, "ItemDescription", "", 820, 820, Palette.Teal);
        var card = popup.Card;
        var disc = card.Patch("Disc", 380, 380, Palette.Paper, Shape.Round).At(0, 130).Object;
        // The quantity and rarity pills share one spot, so the view is given both and should show
        // only one of them.
        var quantity = card.Pill("Quantity", 400, 84, Palette.Paper).At(0, -310).Object;
        quantity.Text(StringT.Of("furnishing.owned"), 36, 240).At(-50, 0);
        var rarity = card.Pill("Rarity", 340, 84).At(0, -310);

        // The rarity colours and texts are separate lists read by the same index, so both must
        // keep the order of the rarity enum.
        var view = new ItemDescriptionPopUp
        {
            animator = popup.Animator,
            itemImg = disc.Picture(null, 310),
            itemNameTMP = popup.Title,
            itemDescriptionTMP = card.Text("", 36, 700, 160).Quiet().At(0, -160).Named("Description"),
            qtyObject = quantity,
            qtyTMP = quantity.Text("", 44, 100).At(120, 0).Named("Count"),
            rarityDisplay = rarity,
            rarityTMP = rarity.Object.Text("", 40, 300).Outlined(),
            rarityColors = Rarities.Colors,
            rarityText = Rarities.Names(card),
        };
        popup.LeftBy(view.OnClose);
        return popup.Object.Add(view);
    }
}
