/*
 * Builds the popup where core upgrades are bought, and the card from which its list is filled.
 * Build wires the bottom bar's tab to the popup's toggle, ties the carrot menu to the popup's
 * opening and closing, and returns a view that holds the list's content, the Card factory and the
 * note for a finished list. It reads stage.Bottom at once, so the bottom bar must exist before
 * this runs, while stage.Top is read only when the popup opens or closes.
 */
namespace Pellowick.Scenes;

/// <summary>The list of core upgrades.</summary>
public static class UpgradeScreen
{
    private const float CardWidth = 900;

    public static UpgradeView Build(MainStage stage)
    {
        stage.Bottom.upgTab.OnTap(hub => hub.OpenUpgradeToggle());
        var popup = new Popup(
            stage.PopUps,
            "Upgrades",
            StringT.Of("hud.upgrades.title"),
            980,
            1260,
            Palette.Leaf
        );
        popup.Card.At(0, 10);
        popup.DismissedBy(hub => hub.CloseUpgrade());

        // The wallet stays bright above the dimmed world while the player shops.
        popup.Opening.AtStart(() => stage.Top.ToggleCarrotMenuInfront(true));
        popup.Closed.Bind(() => stage.Top.ToggleCarrotMenuInfront(false));

        var list = popup.Card.ScrollList("UpgradeList", CardWidth + 30, 1130).At(0, -24);
        // Each opening puts the scroll offset back to zero, so the place left by an earlier visit
        // is not kept.
        popup.Opening.AtStart(() => list.Offset = default);
        return popup.Object.Add(
            new UpgradeView
            {
                animator = popup.Animator,
                upgradeGroupContent = list.Content,
                CardTemplate = Card,
                completedObject = AllBought(popup.Card),
            }
        );
    }

    /// <summary>
    /// Handed to the view as a method, not as a built object, so each call gives a new card whose
    /// button, clip and handlers belong to it alone.
    /// </summary>
    private static UpgradeGroupView Card()
    {
        // The outer object keeps its size in the list while the body inside it slides, so the
        // moving part does not drag the card's own place along.
        var card = new SceneObject("Core upgrade").Sized(CardWidth, 184);
        var body = card.Panel("Body", CardWidth, 184, Color.White, lip: 8).Object;
        var tile = body.Patch("Tile", 144, 144, Palette.Paper).At(-360, 4).Object;
        var buy = body.BlankButton("Buy", 236, 116).At(312, 4);
        buy.Face.Picture("ui/carrot", 66).At(-74, 0);
        // The price keeps clear of the button's edge, shrinking if a word such as "Free" is long.
        var cost = buy.Caption = buy.Face.Text("", 44, 124, 70).At(26, 0);
        cost.Wrap = false;

        // In 0.2 seconds the body travels one full card width (0 to 900) and fades out. The fade
        // needs a CanvasGroup on the body, so that its children fade with it.
        var slide = new Clip(0.2f)
            .Move(body, Vector2.Zero, new(CardWidth, 0), Ease.InQuad)
            .Fade(body.Add(new CanvasGroup()), 1, 0);
        return card.Add(
            new UpgradeGroupView
            {
                iconImage = tile.Picture(null, 116),
                priceModifierObject = Marker(tile, "ui/arrow-up", Palette.Leaf),
                speedModifierObject = Marker(tile, "ui/clock", Palette.Teal),
                titleTMP = body.Text("", 40, 440, 56).Left().At(-46, 42),
                descriptionTMP = body.Text("", 31, 440, 88).Left().Quiet().At(-46, -26),
                costTMP = cost,
                FreePrice = StringT.Of("hud.upgrades.free"),
                button = buy,
                buttonHandler = card.Add(
                    new MiscEventHandler
                    {
                        onActiveAction = new(() => buy.Button.Interactable = true),
                        onInactiveAction = new(() => buy.Button.Interactable = false),
                    }
                ),
                root = card.Add(new Animator().State("slide", slide)),
            }
        );
    }

    /// <summary>
    /// On the 144-wide tile the pill reaches 52 + 29 = 81 to the right, 9 past the edge at 72. Both
    /// markers of a card take this same corner, so the spot suits one at a time.
    /// </summary>
    private static SceneObject Marker(SceneObject tile, string icon, Color color)
    {
        var marker = tile.Pill("Marker", 58, 58, color).At(52, -48).Object;
        marker.Picture(icon, 42);
        return marker;
    }

    /// <summary>
    /// Stays hidden until the view, which receives it as completedObject, shows it. Rays and trophy
    /// share one centre, with the rays added first to lie behind.
    /// </summary>
    private static SceneObject AllBought(SceneObject card)
    {
        var note = card.Child("AllBought").Hidden();
        note.Picture("hud/rays", 560).At(0, 150).Turning(24);
        note.Picture("ui/trophy", 280).At(0, 150);
        note.Text(StringT.Of("hud.upgrades.done"), 64, 800).At(0, -190);
        note.Text(StringT.Of("hud.upgrades.done-note"), 38, 680, 130).Quiet().At(0, -300);
        return note;
    }
}
