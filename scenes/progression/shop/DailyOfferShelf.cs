/*
 * Lays out the shop's row of four video rewards with a countdown beneath it. The constructor makes
 * the row first, since Add hangs its cards there. The shop's view receives the labels and cards
 * from here and keeps them up to date.
 */
namespace Pellowick.Scenes;

/// <summary>The four rewards for a video, and the time until they are renewed.</summary>
internal sealed class DailyOfferShelf : IPlaced
{
    public DailyOfferShelf(SceneObject page)
    {
        // Four cards of 222 and three gaps of 14 make 888 + 42 = 930, exactly
        // ShopScreen.ShelfWidth. A change to one of these needs a change to the others.
        Object = page.Row("DailyOffers", spacing: 14).Sized(0, 330);
        Gold = Add("GoldOffer", "ui/gold-carrot", 10, shop => shop.PlayGoldCarrotAds());
        BlindBox = Add("BlindBoxOffer", "ui/toy-ticket", 1, shop => shop.PlayBlindboxAds());
        Fertilizer = Add("FertilizerOffer", "ui/fertilizer", 1, shop => shop.PlayFertilizerAds());
        Coupon = Add("CouponOffer", "ui/coupon", 1, shop => shop.PlayCommonFurnitureAds());
        Countdown = page.Text("", 32, ShopScreen.ShelfWidth, 44).Quiet().Named("Countdown");
    }

    public SceneObject Object { get; }
    public Offer Gold { get; }
    public Offer BlindBox { get; }
    public Offer Fertilizer { get; }
    public Offer Coupon { get; }
    public Label Countdown { get; }

    /// <summary>
    /// The amount is only printed on the card: play is called without it, so a new number here
    /// doesn't change the reward. The button starts with an empty caption, which becomes the
    /// offer's Left label.
    /// </summary>
    private Offer Add(string name, string icon, int amount, Action<CashShopView> play)
    {
        var card = Object.Panel(name, 222, 330, Color.White).Object;
        card.Patch("Plate", 170, 170, Palette.Paper, Shape.Round).At(0, 58).Object.Picture(icon, 136);
        card.Text($"x{amount}", 44, 120).Outlined().Right().At(34, -8);
        var watch = card.TextButton("Watch", "", 194, 100, Palette.Gold, "ui/video")
            .At(0, -100)
            .OnTap(hub => play(hub.sceneRef.cashShopView));
        return new(card, watch.Caption!);
    }

    /// <param name="Left">Tells how many are left today.</param>
    public sealed record Offer(SceneObject Card, Label Left);
}
