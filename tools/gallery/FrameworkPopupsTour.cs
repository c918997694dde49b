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

        Show<AlertPopup>().message!.Text = "The soup is ready, and so is the spoon.";
        Shot("alert");
        Show<NotificationPopup>().Configure(new("A parcel has come for you.", Sprite.Get("ui/gift")));
        Shot("notification");
        Show<ModalWithClosePopup>().message!.Text = "Wipe the tables, water the beans and wake the tortoise.";
        Shot("modal");
        Show<CurtainObject>().EnterExitOnTime(1);
        Shot("curtain", afterSeconds: 0.25f);

        T Show<T>()
            where T : NavigationItem
        {
            popups.CloseAll();
            var popup = popups.GetPopup<T>()!;
            popups.PushNavigationItem(popup);
            return popup;
        }
    }
}
