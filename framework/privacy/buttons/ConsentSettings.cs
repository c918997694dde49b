namespace Pellowick.Framework;

/// <summary>The way back to the consent form, for a player who has answered it.</summary>
public sealed class ConsentSettings : Component
{
    static ConsentSettings() => Statics.OnNewGame(() => OnConsentSettingsShouldOpen = null);

    /// <summary>While it has handlers, opening the form is up to them.</summary>
    public static event Action? OnConsentSettingsShouldOpen;

    public required SceneObject button { get; init; }

    public static void OpenConsentSettings() =>
        (OnConsentSettingsShouldOpen ?? Services.Consent.ShowPrivacyOptions)();

    protected override void OnEnable()
    {
        if (Services.Consent.Status != ConsentStatus.Obtained)
            button.Hide();
    }
}
