/*
 * Sets up the privacy center for the main stage. Build registers a portrait and a landscape
 * template with FrameworkPopups, then adds the controller to a layer that also serves as the
 * parent of its popups. Both templates come from one method, which lays out the card, its buttons
 * and two follow-up popups for opting out, and ties them together through a PrivacyCenterPopup.
 * The California button stays outside that component and has one of its own.
 */
namespace Pellowick.Scenes;

/// <summary>The privacy center's controller, and the templates that it opens.</summary>
public static class PrivacyCenter
{
    private const float ButtonWidth = 800;

    public static void Build(MainStage stage)
    {
        FrameworkPopups.Register(PrivacyCenterController.PORTRAIT_POPUP, _ => Template(new(940, 1240)));
        FrameworkPopups.Register(PrivacyCenterController.LANDSCAPE_POPUP, _ => Template(new(1400, 1060)));
        var layer = stage.Layer("PrivacyCanvas", CanvasOrder.Prompts + 1);
        layer.Add(new PrivacyCenterController { popupParent = layer });
    }

    /// <summary>
    /// One layout serves both sizes, because the icons and buttons are placed from the card's top
    /// edge. Portrait, 1240 high, puts the icons at 410 and the button column at -290, with a body
    /// 240 high; landscape, 1060 high, gives 320, -200 and 60.
    /// </summary>
    private static SceneObject Template(Vector2 size)
    {
        var popup = new StackedPopup(
            "PrivacyCenter",
            StringT.Of("privacy.center.title"),
            size.X,
            size.Y,
            Palette.Teal
        );
        var (card, top) = (popup.Card, size.Y / 2);
        card.Medallion("ui/shield").At(0, top - 210);
        card.Text(StringT.Of("privacy.center.body"), 40, size.X - 120, size.Y - 1000).At(0, 170);
        var buttons = card.Column("Buttons", 18).At(0, 330 - top);
        var close = card.CloseButton("ClosePrivacyCenter");
        // The one close button fills both the accept and the close field. The link addresses are
        // read from Services.Settings here, so the settings must be installed before a popup is
        // made.
        var center = new PrivacyCenterPopup
        {
            title = popup.Title,
            _acceptButton = close,
            closeBtn = close,
            esrbIconGlobal = card.Picture("ui/globe", 120).At(-250, top - 210),
            esrbIconKids = card.Picture("ui/heart", 120).At(250, top - 210),
            doNotSellBtn = buttons.TextButton(
                "DoNotSell",
                StringT.Of("privacy.center.choices"),
                ButtonWidth,
                icon: "ui/lock"
            ),
            privacyPolicyBtn = Link(
                buttons,
                "PrivacyPolicy",
                StringT.Of("privacy.policy"),
                Services.Settings.PrivacyPolicyLink
            ),
            termsOfServiceBtn = Link(
                buttons,
                "TermsOfService",
                StringT.Of("privacy.terms"),
                Services.Settings.TermsOfServiceLink
            ),
            optOutPopup = OptOut(popup.Card.Parent!),
        };
        California(buttons);
        card.Add(new BackCatcher(center.DoClosePopup));
        return popup.Finish(center);
    }

    /// <summary>Grey while the page has no address.</summary>
    private static Button Link(SceneObject buttons, string name, StringT caption, string address)
    {
        var link = buttons
            .TextButton(name, caption, ButtonWidth, color: Palette.Paper, icon: "ui/globe")
            .Button;
        link.Interactable = address != "";
        return link;
    }

    /// <summary>
    /// The button starts hidden, and ShowOnlyUSDandQA receives it as an object to show. The
    /// currency is passed as a function, so it is read when asked for and gives null while there is
    /// no GameManager.
    /// </summary>
    private static void California(SceneObject buttons)
    {
        var button = buttons
            .TextButton(
                "California",
                StringT.Of("privacy.center.california"),
                ButtonWidth,
                color: Palette.Paper,
                icon: "ui/pin"
            )
            .Does(ShowOnlyUSDandQA.OnClickCCPA)
            .Hidden();
        buttons.Add(
            new ShowOnlyUSDandQA
            {
                objectsToShow = [button.Object],
                StoreCurrency = () => GameManager.instance?.sceneRef.cashShopView.StoreCurrency,
            }
        );
    }

    /// <summary>
    /// Two popups share one OptOutPopup, which sits on the question and reaches the second through
    /// resetAppMessage and optoutResetBtn. The caller passes the card's parent, so both popups lie
    /// beside the card and not inside it.
    /// </summary>
    private static OptOutPopup OptOut(SceneObject screen)
    {
        var question = Message(
            screen,
            "OptOut",
            StringT.Of("privacy.opt-out.title"),
            StringT.Of("privacy.opt-out.body"),
            "ui/lock"
        );
        var done = Message(
            screen,
            "OptedOut",
            StringT.Of("privacy.opted-out.title"),
            StringT.Of("privacy.opted-out.body"),
            "ui/tick"
        );
        var optOut = question.Object.Add(
            new OptOutPopup
            {
                optOutBtn = question
                    .Card.TextButton("ConfirmOptOut", StringT.Of("privacy.opt-out.accept"), 480)
                    .At(0, -290),
                closeBtn = question.Card.CloseButton("CloseOptOut"),
                optoutResetBtn = done
                    .Card.TextButton("CloseGame", StringT.Of("privacy.opted-out.accept"), 480)
                    .At(0, -290),
                resetAppMessage = done.Object,
            }
        );
        question.Object.Add(new BackCatcher(optOut.OnCloseClicked));
        // No action is given here, unlike on the question, so going back does not dismiss this
        // message and its button is the way on.
        done.Object.Add(new BackCatcher());
        return optOut;
    }

    private static Popup Message(SceneObject screen, string name, StringT title, StringT body, string icon)
    {
        var popup = new Popup(screen, name, title, 820, 820);
        popup.Card.Medallion(icon).At(0, 200);
        popup.Card.Text(body, 42, 710, 260).At(0, -70);
        return popup;
    }
}
