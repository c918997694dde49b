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
            "Are you a resident of California?",
            "The CCPA provides that California residents may opt out of the sale of their personal information by "
                + "tapping the “Opt Out” button below. Opting out will deactivate in-game advertisements. "
                + $"Please review our Privacy Policy {Services.Settings.PrivacyPolicyLink} for more information.",
            new DialogButton("Opt Out", () => setTracking(false)),
            new DialogButton("Return to Settings", () => setTracking(true))
        );

    public static void SetCCPATracking(bool value)
    {
        CCPA.CCPAOptOut(!value);
        if (!value)
            Services.Dialogs.Show(
                "",
                "In order to apply your privacy choices, the game will now reset.",
                new DialogButton("Ok", QuitApp)
            );
    }

    public static void QuitApp() => App.Quit();

    protected override void OnCreate()
    {
        var hasAnswered = Services.Consent.Status == ConsentStatus.Obtained;
        _privacyOptionsButton.Active = hasAnswered && !CCPA.isMinor();
        _doNotSellMyDataButton.Active = !hasAnswered && ShowOnlyUSDandQA.Applies;
    }
}
