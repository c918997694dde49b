/*
 * Decides at creation which of two privacy buttons is active and holds the static handlers that
 * open what lies behind them. The California path runs from OpenDoNotSellMyDataSettings through
 * AskCalifornians, which only shows the question, to SetCCPATracking, which stores the answer.
 */
namespace Pellowick.Framework;

/// <summary>Shows whichever of the two privacy buttons applies to the player, if either does.</summary>
public sealed class ShowCCPAOrConsentOptions : Component
{
    public required SceneObject _doNotSellMyDataButton { get; init; }
    public required SceneObject _privacyOptionsButton { get; init; }

    public static void OpenPrivacyOptionsSettings() => Services.Consent.ShowPrivacyOptions();

    public static void OpenDoNotSellMyDataSettings() => AskCalifornians(SetCCPATracking);

    public static void AskCalifornians(Action<bool> setTracking) =>
        Services.Dialogs.Show(
            TextCatalog.Get("privacy.california.title"),
            TextCatalog.Format("privacy.california.body", Services.Settings.PrivacyPolicyLink),
            new DialogButton(TextCatalog.Get("privacy.california.opt-out"), () => setTracking(false)),
            new DialogButton(TextCatalog.Get("privacy.california.return"), () => setTracking(true))
        );

    public static void SetCCPATracking(bool value)
    {
        // The senses are opposite: true means tracking may go on, so it becomes an opt-out of
        // false. Only a refusal leads to the second dialog, whose button quits.
        CCPA.CCPAOptOut(!value);
        if (!value)
            Services.Dialogs.Show(
                "",
                TextCatalog.Get("privacy.california.reset"),
                new DialogButton(TextCatalog.Get("privacy.california.ok"), QuitApp)
            );
    }

    public static void QuitApp() => App.Quit();

    protected override void OnCreate()
    {
        var hasAnswered = Services.Consent.Status == ConsentStatus.Obtained;
        // At most one button is active, since the two conditions need opposite values of
        // hasAnswered. A minor gets neither, because Applies rules minors out too.
        _privacyOptionsButton.Active = hasAnswered && !CCPA.isMinor();
        _doNotSellMyDataButton.Active = !hasAnswered && ShowOnlyUSDandQA.Applies;
    }
}
