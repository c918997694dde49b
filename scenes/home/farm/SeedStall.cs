/*
 * Builds the stall, its five packets and the shared card on which a seed is bought. A tap on a
 * packet selects its slot in the SeedShopManager, which holds the packets and the card's parts,
 * and the card's button then calls BuySeed on that manager.
 */
namespace Pellowick.Scenes;

/// <summary>The stall with its row of seed packets, and the card that sells one.</summary>
public static class SeedStall
{
    private const int Packets = 5;
    private const float Pitch = 110;

    public static void Build(HomeStage stage, Vector2 foot)
    {
        stage.Root.Prop("home/farm/seed-stall").At(foot).Scaled(0.92f);
        var counter = stage.Sign("SeedStall", foot);
        counter
            .Panel("Board", 220, 76, Palette.Wood, radius: 22, lip: 8)
            .At(0, 340)
            .Object.Text(StringT.Of("farm.seeds"), 40, 190)
            .Outlined()
            .At(0, 4);

        var card = new ItemCard(stage.Screen, "SeedOffer", Palette.Leaf, close: "ShopPurchasePopOut");
        var buy = card
            .Card.TextButton("BuySeed", "", 320, 128, icon: "ui/gold-carrot")
            .At(0, ItemCard.ButtonLine);
        // Takes the method from the current GameManager at once, not on closing, so one must exist
        // before the stall is built.
        card.Popup.Closed.Bind(GameManager.Current.SetUIClose);

        var shop = stage.Root.Add(
            new SeedShopManager
            {
                shopSlots = [.. Enumerable.Range(0, Packets).Select(number => Packet(counter, number))],
                SeedPurchasePopUp = card.Popup.Object,
                seedPurchasePopUpAnim = card.Popup.Animator,
                seedPurchaseIMG = card.Picture,
                seedPurchaseNameTMP = card.Name,
                seedPurchaseDescriptionTMP = card.Description,
                seedPurchasePriceTMP = buy.Caption!,
            }
        );
        // Bound here because the manager needs the button's caption before it can exist.
        buy.Does(shop.BuySeed);
    }

    private static SeedShopManager.ShopSlot Packet(SceneObject counter, int number)
    {
        // Centres the row on the counter: packets 0 to 4 stand at -220, -110, 0, 110 and 220.
        // Dividing by 2f keeps the row centred for an even count too.
        var place = counter.Group($"Seed{number}", Pitch, 210).At((number - (Packets - 1) / 2f) * Pitch, 135);
        // Finds the manager on the tap, as packets are built before it. The number must match the
        // packet's position in shopSlots.
        place.Tappable().Does(() => SeedShopManager.Current.SelectSlot(number));

        var tag = place.Panel("Price", 100, 52, radius: 16).At(0, -76).Object;
        tag.Picture("ui/gold-carrot", 44).At(-26, 2);
        var sold = place
            .Panel("Sold", 104, 54, Palette.Berry, radius: 14)
            .At(0, 26)
            .Rotated(10)
            .Hidden()
            .Object;
        sold.Text(StringT.Of("farm.sold"), 28, 90).Outlined();
        return new(place.Picture(null, 122).At(0, 38), sold, tag.Text("", 30, 48).At(18, 0));
    }
}
