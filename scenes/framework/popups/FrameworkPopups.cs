/*
 * Registers builders in Resources for popups of the framework's popup stack, under PopupPath plus
 * the popup's name. FrameworkHub calls Register before it adds the PopupNavigationController. A
 * builder lays out a StackedPopup, puts widgets on its card and passes Finish a component whose
 * fields point at those widgets. Texts come from the ids below "popups.".
 */
namespace Pellowick.Scenes;

/// <summary>The templates that the framework's popup stack makes its popups from.</summary>
public static class FrameworkPopups
{
    private const float Width = 860;
    private const float Height = 820;
    /// <summary>
    /// Foot buttons are 350 wide, so centres at -195 and 195 leave a gap of 40 between them and end
    /// at 370, inside the card's half width of 430.
    /// </summary>
    private const float ButtonOffset = 195;

    public static void Register()
    {
        RegisterQuestion(PopupNavigationController.ExitPopupName, "exit", "ui/teacup", Palette.Carrot);
        RegisterQuestion(PopupNavigationController.GdprPopupName, "gdpr", "ui/lock", Palette.Teal);
        RegisterQuestion(PopupNavigationController.CcpaPopupName, "ccpa", "ui/lock", Palette.Teal);
        RegisterQuestion(PopupNavigationController.TrackingPopupName, "tracking", "ui/video", Palette.Teal);

        // These go by the names of their kinds, and their callers write the message.
        RegisterQuestion(nameof(ConfirmationPopup), "question", "ui/help", Palette.Carrot);
        Register(nameof(AlertPopup), Alert);
        Register(nameof(NotificationPopup), Notification);
        Register(nameof(ModalPopup), Modal);
        Register(nameof(ModalWithClosePopup), PlainModalWithClose);
        Register(nameof(CurtainObject), Curtain.Build);
    }

    /// <summary>Makes a template known to the stack. It gets the name that its object must have.</summary>
    public static void Register(string name, Func<string, SceneObject> template) =>
        Resources.Register(PopupNavigationController.PopupPath + name, () => template(name));

    /// <summary>Gives a filled card its accept and close buttons.</summary>
    public static SceneObject ModalWithClose(StackedPopup popup, Label? message = null) =>
        popup.Finish(
            new ModalWithClosePopup
            {
                _title = popup.Title,
                _message = message,
                _acceptButton = popup.FootButton("Accept", Say("done")),
                _closeButton = popup.Card.CloseButton(),
            }
        );

    /// <summary>
    /// Covers the popups with two answers, which differ only in texts, icon and banner colour. The
    /// topic picks four texts: "exit" gives popups.exit.title, .cancel, .accept and .message. The
    /// lambda ignores its argument, since Register would pass the same name again.
    /// </summary>
    private static void RegisterQuestion(string name, string topic, string icon, Color banner) =>
        Register(
            name,
            _ =>
            {
                var popup = new StackedPopup(name, Say($"{topic}.title"), Width, Height, banner);
                popup.Card.Medallion(icon).At(0, 200);
                var cancel = popup.FootButton("Cancel", Say($"{topic}.cancel"), -ButtonOffset, Palette.Paper);
                var accept = popup.FootButton("Accept", Say($"{topic}.accept"), ButtonOffset);
                return popup.Finish(
                    new ConfirmationPopup
                    {
                        title = popup.Title,
                        message = Message(popup, Say($"{topic}.message")),
                        _acceptButton = accept,
                        acceptTitle = accept.Caption,
                        _cancelButton = cancel,
                        cancelTitle = cancel.Caption,
                    }
                );
            }
        );

    private static SceneObject Alert(string name)
    {
        var popup = new StackedPopup(name, Say("alert.title"), Width, Height);
        popup.Card.Medallion("ui/info").At(0, 200);
        var accept = popup.FootButton("Accept", Say("ok"));
        return popup.Finish(
            new AlertPopup
            {
                title = popup.Title,
                message = Message(popup, ""),
                _acceptButton = accept,
                acceptTitle = accept.Caption,
            }
        );
    }

    /// <summary>
    /// Instead of a medallion there is a picture that starts empty at the same height, and the
    /// component receives it as iconRenderer.
    /// </summary>
    private static SceneObject Notification(string name)
    {
        var popup = new StackedPopup(name, Say("notification.title"), Width, Height, Palette.Gold);
        var accept = popup.FootButton("Accept", Say("ok"));
        return popup.Finish(
            new NotificationPopup
            {
                title = popup.Title,
                iconRenderer = popup.Card.Picture(null, 220).At(0, 200),
                message = Message(popup, ""),
                _acceptButton = accept,
                acceptTitle = accept.Caption,
            }
        );
    }

    private static SceneObject Modal(string name)
    {
        var popup = new StackedPopup(name, Say("alert.title"), Width, Height);
        return popup.Finish(
            new ModalPopup
            {
                _title = popup.Title,
                _message = LongMessage(popup),
                _acceptButton = popup.FootButton("Accept", Say("done")),
            }
        );
    }

    /// <summary>
    /// The card holds only a message; ModalWithClose adds both buttons and finishes the popup.
    /// </summary>
    private static SceneObject PlainModalWithClose(string name)
    {
        var popup = new StackedPopup(name, Say("alert.title"), Width, Height);
        return ModalWithClose(popup, LongMessage(popup));
    }

    /// <summary>
    /// The box is 260 high and centred 65 below the card's middle, so it runs from 65 down to -195.
    /// That keeps it above the foot buttons, whose top edge is at -228 on a card 820 high.
    /// </summary>
    private static Label Message(StackedPopup popup, Wording wording) =>
        popup.Card.Text(wording, 42, Width - 130, 260).At(0, -65).Named("Message");

    /// <summary>
    /// Stretches the message for cards without a medallion: 500 high around 60 runs from 310 down
    /// to -190, still clear of the foot button.
    /// </summary>
    private static Label LongMessage(StackedPopup popup) =>
        Message(popup, "").Sized(Width - 130, 500).At(0, 60);

    private static StringT Say(string id) => StringT.Of($"popups.{id}");
}
