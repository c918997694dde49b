/*
 * Shows sample popups, one kind for each public method. Each passes Open a delegate that fills in
 * the popup and its callbacks; Open fetches the popup, runs the delegate and only then pushes it,
 * so it is not pushed half prepared. The callbacks lead to Close, which pops the navigation stack.
 * Instances serve only as a notification's handler and hold no state.
 */
namespace Pellowick.Qa;

/// <summary>Opens each of the framework's plain popups with a sample text, as a game would.</summary>
internal sealed class PopupSamples : IPopupHandler
{
    private const float WaitSeconds = 2;

    public static void Alert() =>
        Open<AlertPopup>(popup =>
        {
            popup.message?.Text = "This is an alert. The soup is ready.";
            popup.SetOnAccept(Close);
        });

    public static void Question() =>
        Open<ConfirmationPopup>(popup =>
        {
            // Both answers only close the popup, and its text is left as it stands.
            popup.SetOnAccept(Close);
            popup.SetOnCancel(Close);
        });

    public static void Notification(StoryAlertOpenMode mode) =>
        Open<NotificationPopup>(popup =>
        {
            var text = mode switch
            {
                StoryAlertOpenMode.waitToAutoClose => "This notification closes by itself.",
                StoryAlertOpenMode.waitToCloseByUserInput => "This notification's button comes in a moment.",
                _ => "This is a notification. A parcel has come.",
            };
            popup.Configure(new(text, Sprite.Get("ui/gift"), WaitSeconds, new PopupSamples(), mode));
            popup.SetOnAccept(Close);
        });

    public static void Modal() => Open<ModalPopup>(Fill);

    public static void ModalWithClose() =>
        Open<ModalWithClosePopup>(popup =>
        {
            Fill(popup);
            popup.SetonClose(Close);
        });

    public static void Curtain() =>
        Open<CurtainObject>(curtain =>
        {
            // Set before the curtain starts, so that its end cannot come without a callback to
            // close it.
            curtain._animationEndedCallback = Close;
            curtain.EnterExitOnTime(WaitSeconds);
        });

    void IPopupHandler.OnPopupFinish() => Close();

    private static void Fill(ModalPopup popup)
    {
        // A popup without a message field keeps its button but gets no text. ModalWithClose uses
        // this too and adds its own close callback.
        popup
            .message
            ?.Text =
                "This is a modal panel.\nIt has room for a longer text, or for controls of its caller's own.";
        popup.SetOnAccept(Close);
    }

    private static void Open<T>(Action<T> prepare)
        where T : NavigationItem
    {
        // Without a popup manager, or a popup of this type, the button silently does nothing.
        if (Quill.PopUp is not { } popups || popups.GetPopup<T>() is not { } popup)
            return;
        prepare(popup);
        popups.PushNavigationItem(popup);
    }

    private static void Close() => Quill.PopUp?.PopNavigationItem();
}
