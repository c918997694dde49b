/*
 * Builds the two forms in which payment appears: an amount that pops up over a guest, and a tip
 * that lies in the level as an object of its own. Both leave picture and text empty and give their
 * component a plain and a golden sprite to choose from.
 */
namespace Pellowick.Scenes;

/// <summary>The carrots that guests pay and leave behind.</summary>
public static class PaymentTemplates
{
    private static Sprite CarrotIcon => Sprite.Get("ui/carrot");
    private static Sprite GoldIcon => Sprite.Get("ui/gold-carrot");

    /// <summary>
    /// Starts hidden under the guest, who is also stored as originalParent, so the component still
    /// knows its owner if it is moved elsewhere.
    /// </summary>
    public static CarrotPopUp PopUp(SceneObject guest)
    {
        var popUp = guest.Child("Payment").Hidden();
        var row = Canvas
            .InWorld(popUp, "Amount", WorldOrder.Payments)
            .At(0, 1.55f)
            .Object.Group("Row")
            .PoppingIn();
        return popUp.Add(
            new CarrotPopUp
            {
                originalParent = guest,
                Fade = popUp.Add(new CanvasGroup()),
                carrotSprite = row.Picture(null, 64).At(-42, 0),
                carrotText = row.Text("", 44, 200).Outlined().Left().At(90, 0),
                baseCarrotSprite = CarrotIcon,
                goldCarrotSprite = GoldIcon,
            }
        );
    }

    /// <summary>
    /// Has no parent or position yet, so the caller must place it. Its Priority of 3 ranks above
    /// the table-tops' 2 and the stations' 1.
    /// </summary>
    public static CarrotPayment Tip()
    {
        var tip = new SceneObject("Tip");
        tip.Add(new BoxCollider { Size = new(1.1f, 0.9f), Priority = 3 });
        var face = Canvas.InWorld(tip, "Look", WorldOrder.Badges).Object.Group("Plate").PoppingIn();
        face.Picture("restaurant/glow", 210).At(0, 10);
        face.Picture("ui/sparkle", 40).At(42, 46).Pulsing(1.2f, 0.4f, 1.1f);
        return tip.Add(
            new CarrotPayment
            {
                carrotSprite = face.Picture(null, 88).At(0, 14).Pulsing(1, 1.16f, 1.1f),
                carrotText = face.Text("", 27, 140).Outlined().At(0, -32),
                baseCarrotSprite = Sprite.Get("restaurant/tip"),
                goldCarrotSprite = GoldIcon,
            }
        );
    }
}
