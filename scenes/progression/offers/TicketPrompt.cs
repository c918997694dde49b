/*
 * Builds the prompt and the AdsView that answers it. The ticket count's label is made along with
 * the view, and the two buttons come afterwards because they bind the view's methods. Using a
 * ticket goes to PromptYes and watching the video to PromptNo.
 */
namespace Pellowick.Scenes;

/// <summary>Asks a player who holds ads tickets whether to spend one or to watch the video.</summary>
public static class TicketPrompt
{
    public static AdsView Build(MainStage stage)
    {
        var popup = new Popup(
            stage.Prompts,
            "TicketPrompt",
            StringT.Of("offers.ticket.title"),
            880,
            900,
            Palette.Teal
        );
        var halo = popup.Card.Medallion("ui/ticket", 300).At(0, 210);
        // The view lives under the stage's root and not on the popup, which it holds as
        // adPromptObj, so hiding the prompt doesn't hide the view.
        var view = stage
            .Root.Child("AdsView")
            .Add(
                new AdsView
                {
                    adPromptObj = popup.Object,
                    adsTicketQty = halo.Pill("Tickets", 190, 80, Color.White)
                        .At(130, -110)
                        .Object.Text("", 46, 160),
                }
            );

        popup.Card.Text(StringT.Of("offers.ticket.body"), 42, 760, 130).At(0, -25);
        popup
            .Card.TextButton("UseTicket", StringT.Of("offers.ticket.yes"), 640, icon: "ui/ticket")
            .At(0, -180)
            .Does(view.PromptYes);
        popup
            .Card.TextButton(
                "WatchVideo",
                StringT.Of("offers.ticket.no"),
                640,
                color: Palette.Gold,
                icon: "ui/video"
            )
            .At(0, -325)
            .Does(view.PromptNo);
        // Dismissal has a method of its own: closing the prompt must not count as choosing the
        // video.
        popup.DismissedBy(view.CloseAdPrompt);
        return view;
    }
}
