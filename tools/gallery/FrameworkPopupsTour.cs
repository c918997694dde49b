/*
 * Opens the framework's popups one after another and photographs each. The first four come from
 * their own getters, while the others go through Show, which returns the popup for the caller to
 * fill.
 */
namespace Pellowick.Tools;

internal sealed class FrameworkPopupsTour : Tour
{
    protected override void Walk()
    {
        Start();
        var popups = Quill.PopUp!;

        popups.GetExitPopup();
        Shot("exit");
        popups.GetGDPRPopup();
        Shot("gdpr");
        popups.GetCCPAPopup();
        Shot("ccpa");
        popups.GetIOS14Popup();
        Shot("tracking");

        // The callers fill these in; texts that the game shows elsewhere stand in, in the gallery's language.
        Show<AlertPopup>().message!.Text = TextCatalog.Get("fair.won");
        Shot("alert");
        Show<NotificationPopup>().Configure(new(TextCatalog.Get("offers.claim.body"), Sprite.Get("ui/gift")));
        Shot("notification");
        Show<ModalWithClosePopup>().message!.Text = TextCatalog.Get("settings.replace.about");
        Shot("modal");
        Show<CurtainObject>().EnterExitOnTime(1);
        Shot("curtain", afterSeconds: 0.25f);

        T Show<T>()
            where T : NavigationItem
        {
            // Whatever is still open, the getters' popups included, is closed first, so that the
            // picture has one popup in it. The new one is pushed before the caller sets its text.
            popups.CloseAll();
            var popup = popups.GetPopup<T>()!;
            popups.PushNavigationItem(popup);
            return popup;
        }
    }
}
