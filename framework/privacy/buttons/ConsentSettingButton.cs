/*
 * Decides on enabling whether the consent button is visible, and while enabled answers requests to
 * open the consent settings. The form opens only after the player agrees to the leave prompt.
 */
namespace Pellowick.Framework;

/// <summary>Offers the consent form to adults in the United States who have not been asked.</summary>
public sealed class ConsentSettingButton : Component
{
    public required SceneObject button { get; init; }
    public required LeaveAppPrompt ShowExitPopup { get; init; }

    public void OnPrivacySettingsShouldOpen() => ShowExitPopup(Services.Consent.ShowPrivacyOptions);

    protected override void OnEnable()
    {
        ConsentSettings.OnConsentSettingsShouldOpen += OnPrivacySettingsShouldOpen;
        // All three conditions must hold, and they are checked only here. An adult who has opted
        // out counts as a minor, so the button stays hidden.
        button.Active =
            Services.Consent.Status != ConsentStatus.Obtained
            && Services.Device.Region == "US"
            && !CCPA.isMinor();
    }

    protected override void OnDisable() =>
        ConsentSettings.OnConsentSettingsShouldOpen -= OnPrivacySettingsShouldOpen;
}
