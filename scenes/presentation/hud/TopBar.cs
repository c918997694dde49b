/*
 * Builds the carrot, gold carrot and ticket counters and the UITopView that holds them. Plate
 * makes the bare look of a counter, and Counter adds the place, the drawing order and the input
 * feedback that the bar's own counters need. The side menu is built under the same body, so the
 * animator's slide and fade take it along with the counters.
 */
namespace Pellowick.Scenes;

/// <summary>The counters along the top of the screen.</summary>
public static class TopBar
{
    /// <summary>
    /// The height of the counters' centres. SideMenu measures its columns from it, so a change here
    /// moves them too.
    /// </summary>
    public const float Line = 872;

    public static UITopView Build(SceneObject canvas)
    {
        var bar = canvas.Child("TopBar");
        var body = bar.Child("Body");
        // Gold has two places, the middle and the right. It starts in the second, beside the
        // carrots, and the view gets both so that it can move the counter.
        var goldPlaces = (First: new Vector2(0, Line), Second: new Vector2(225, Line));
        var carrots = Counter(body, "Carrots", "ui/carrot", 380, new(-150, Line));
        var gold = Counter(body, "GoldCarrots", "ui/gold-carrot", 290, goldPlaces.Second);
        // The tickets hang 120 below the second gold place, at (225, 752), and stay hidden until
        // something shows them.
        var tickets = Counter(
            body,
            "ToyTickets",
            "ui/toy-ticket",
            290,
            goldPlaces.Second - new Vector2(0, 120)
        );
        tickets.Box.Hide();

        var fader = body.Add(new CanvasGroup());
        // Half a screen up from the resting place; both clips use it, so the bar leaves the way it
        // came.
        var away = new Vector2(0, Screen.Height / 2f);
        return bar.Add(
            new UITopView
            {
                animator = bar.Add(
                    new Animator { DefaultState = "UITopViewIn" }
                        .State(
                            "UITopViewIn",
                            new Clip(0.35f).Move(body, away, Vector2.Zero, Ease.OutCubic).Fade(fader, 0, 1)
                        )
                        .State(
                            "UITopViewOut",
                            new Clip(0.25f).Move(body, Vector2.Zero, away, Ease.InQuad).Fade(fader, 1, 0)
                        )
                ),
                animatorObject = body,
                UIMenuView = SideMenu.Build(body),
                GoldCarrotPlaces = goldPlaces,
                baseCarrot = carrots.Box,
                baseCarrotUX = carrots.Icon,
                baseCarrotTextUX = carrots.Number,
                goldCarrot = gold.Box,
                goldCarrotUX = gold.Icon,
                goldCarrotTextUX = gold.Number,
                blindboxTicket = tickets.Box,
                blindboxTicketUX = tickets.Icon,
                blindboxTicketTextUX = tickets.Number,
            }
        );
    }

    /// <summary>The look of a counter, for a scene that puts one of its own in the bar's line.</summary>
    public static (SceneObject Box, Image Icon, Label Number) Plate(
        SceneObject parent,
        string name,
        string icon,
        float width = 290
    )
    {
        // For a width of 380 the icon is centred at -190 + 50 = -140 and, being 116 wide, sticks
        // out 8 past the left edge. The number gets 380 - 130 = 250, from -91 to 159, and so keeps
        // clear of the icon.
        var box = parent.Panel(name, width, 104, radius: 47, lip: 10).Object;
        var picture = box.Picture(icon, 116).At(-width / 2 + 50, 12);
        var number = box.Text("0", 54, width - 130, 80).At(34, 5).Named("Amount");
        // A long amount must stay on one line, as the plate has no height for a second.
        number.Wrap = false;
        return (box, picture, number);
    }

    private static (SceneObject Box, InputFeedback Icon, InputFeedback Number) Counter(
        SceneObject parent,
        string name,
        string icon,
        float width,
        Vector2 place
    )
    {
        var (box, picture, number) = Plate(parent, name, icon, width);
        box.Solid().At(place);
        // A canvas of its own lets the counter be sorted by CanvasOrder.Counters instead of by its
        // place under the bar.
        box.Add(new Canvas { InScreenSpace = true, Order = CanvasOrder.Counters });

        return (
            box,
            picture.Object.Add(new InputFeedback()),
            number.Object.Add(new InputFeedback { interval = 0.07f })
        );
    }
}
