/*
 * Shows a pop-up with three fixed offers and a running balance, and pays out through the
 * LocalOfferwall it is given. Show builds the card and calls Row for each offer, which returns
 * that offer's button with completing and refreshing already bound. Show then binds the balance
 * and the animation to the same button, so these come after the payment they report. What is open
 * and what has been earned is read back from LocalOfferwall's static members and not kept here.
 */
namespace Pellowick.Scenes;

/// <summary>What opens in place of an offerwall: a few pretend offers, plainly labelled.</summary>
internal static class OfferwallPanel
{
    /// <summary>
    /// An Id does double duty: it is the key that LocalOfferwall knows the offer by and the end of
    /// its text's name, so "survey" needs the text "standin.offers.survey".
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("survey", "ui/tasks", 50),
        new("game", "ui/toy", 20),
        new("newsletter", "ui/news", 10),
    ];

    public static void Show(SceneObject canvas, LocalOfferwall wall, Action closed)
    {
        var popup = new Popup(
            canvas,
            "Offerwall",
            StringT.Of("standin.offers.title"),
            940,
            1180,
            Palette.Teal
        );
        var card = popup.Card;
        card.Text(StringT.Of("standin.offers.note"), 38, 820, 170).Quiet().At(0, 410);
        var balance = card.Pill("Balance", 620, 100, Color.White).At(0, -470).Object.Text("", 42, 570);
        var list = card.Column("Offers", 24).At(0, -35);
        foreach (var offer in Offers)
        {
            var button = Row(list, offer, wall);
            // Row's own handler has hidden the button by the time Celebrate is bound to run, which
            // does no harm because Celebrate takes nothing but its position.
            button.Does(ShowBalance).Does(() => Celebrate(card, button.Object, balance.Object, offer.Amount));
        }
        ShowBalance();

        popup.ClosedBy(popup.Close);
        popup.Object.Add(new BackCatcher(popup.Close));
        popup.Closed.Bind(popup.Object.Destroy);
        // Bound after Destroy, so the caller is told once the pop-up has been given up.
        popup.Closed.Bind(closed);
        popup.Object.Show();

        void ShowBalance() => balance.Localize(StringT.Of("standin.offers.balance"), LocalOfferwall.Balance);
    }

    private static KitButton Row(SceneObject list, Offer offer, LocalOfferwall wall)
    {
        var row = list.Panel($"Offer {offer.Id}", 840, 210, Palette.Paper).Object;
        row.Picture(offer.Icon, 140).At(-320, 0);
        row.Text(StringT.Of($"standin.offers.{offer.Id}"), 40, 370, 170).Left().At(-45, 0);
        var tick = row.Picture("ui/tick", 120).At(280, 0).Object;
        tick.Add(new OnActiveFeedback { animType = OnActiveFeedback.AnimType.MinExpand, interval = 0.4f });
        var button = row.TextButton(
                $"Earn{offer.Amount}",
                $"+{offer.Amount}",
                240,
                color: Palette.Gold,
                icon: "ui/gold-carrot"
            )
            .At(280, 0);
        // Run once before any press, so that an offer completed earlier opens with its tick.
        Refresh();
        return button.Does(() => wall.Complete(offer.Id, offer.Amount)).Does(Refresh);

        void Refresh()
        {
            // Button and tick share one place at (280, 0), and exactly one of them is active.
            button.Object.Active = LocalOfferwall.IsOpen(offer.Id);
            tick.Active = !button.Object.Active;
        }
    }

    /// <summary>
    /// The amount rises over the offer's tick and fades before it reaches the note above, and a gold carrot flies
    /// down to the balance.
    /// </summary>
    private static void Celebrate(SceneObject card, SceneObject from, SceneObject balance, int amount)
    {
        // The button lies inside a row of a column, so its position is turned into the card's own
        // coordinates, in which the number and the carrot are placed.
        var start = card.ToLocal(from.Position);
        var number = card.Text($"+{amount}", 64, 220)
            .Outlined(Palette.Gold)
            .Named("RisingAmount")
            .At(start + new Vector2(0, 20));
        number.Object.Add(new DamageSpawn { dmgTMP = number, moveUpSpeed = 80 });
        card.Picture("ui/gold-carrot", 110)
            .At(start)
            .Object.Add(new LerpToRectTransform { targetRectTransform = balance, lerpSpeed = 4 });
    }

    private sealed record Offer(string Id, string Icon, int Amount);
}
