/*
 * Builds the framework's ready-made questions on top of the popup stack. Each public method names
 * a template and two handlers, and Ask fetches the popup, attaches them and pushes it. The buttons
 * do nothing beyond calling their handler, so a handler that should close the popup has to pop it
 * itself.
 */
namespace Pellowick.Framework;

public sealed partial class PopupNavigationController
{
    public const string ExitPopupName = "AppExitPopup";
    public const string GdprPopupName = "GDPR_OptOut";
    public const string CcpaPopupName = "CCPA_OptOut";
    public const string TrackingPopupName = "IOS14PopUp";

    /// <summary>The number that the tracking prompt's two events carry in their names.</summary>
    public static int iOSpromptText { get; set; }

    /// <summary>
    /// The exit question covers whatever popup is open, and cancelling brings that one back.
    /// </summary>
    public void GetExitPopup() => Ask(ExitPopupName, App.Quit, PopNavigationItem);

    public void GetGDPRPopup() => AskAlone(GdprPopupName, PopNavigationItem, PopNavigationItem);

    public void GetCCPAPopup() => AskAlone(CcpaPopupName, PopNavigationItem, PopNavigationItem);

    public void GetIOS14Popup() => AskAlone(TrackingPopupName, AllowTracking, DenyTracking);

    private void AskAlone(
        string popupName,
        NavigationItem.OpenCloseEvent accept,
        NavigationItem.OpenCloseEvent cancel
    )
    {
        // Emptying the stack first returns cached popups to the cache, so a prompt that is already
        // open can be found and used again. It also raises OnAllPopupsClosed before the prompt
        // appears.
        CloseAll();
        Ask(popupName, accept, cancel);
    }

    private void Ask(
        string popupName,
        NavigationItem.OpenCloseEvent accept,
        NavigationItem.OpenCloseEvent cancel
    )
    {
        // With neither a cached popup nor a template of that name, GetPopup logs an error and no
        // question is shown.
        if (GetPopup<ConfirmationPopup>(popupName) is not { } popup)
            return;
        popup.SetOnAccept(accept);
        popup.SetOnCancel(cancel);
        PushNavigationItem(popup);
    }

    private void AllowTracking()
    {
        PopNavigationItem();
        Services.Preferences.SetInt("HasiOS14PopupSent", 1);
        QMAnalyticsAdapter.SendEvent($"iOS14_PopUp_{iOSpromptText}_AUTHORIZED");
    }

    private void DenyTracking()
    {
        PopNavigationItem();
        // The en dash is part of the name under which this event is counted.
        QMAnalyticsAdapter.SendEvent($"iOS14_PopUp–{iOSpromptText}_Denied");
        // Written as text in ValueText.Culture, so whatever parses it must use the same culture.
        Services.Preferences.SetString("AppTrackingAskAgain", Clock.Now.ToString(ValueText.Culture));
    }
}
