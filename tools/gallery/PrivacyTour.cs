/*
 * Follows a player from the settings to the privacy center and through the California opt-out.
 */
namespace Pellowick.Tools;

internal sealed class PrivacyTour : Tour
{
    protected override void Walk()
    {
        // Set before Start, which begins the game with them. ToOffset keeps the same instant and
        // changes only the local time, to four hours behind UTC.
        Options = Options with
        {
            Clock = DriverOptions.Midday.ToOffset(TimeSpan.FromHours(-4)),
            Settings = settings => settings.PrivacyPolicyLink = "https://example.com/privacy",
            Preferences = preferences => preferences.DeleteKey(LocalConsent.AnsweredKey),
        };
        Start();
        Game.OpenSettings();
        Game.Tap("SettingsTab2");
        Game.Tap("PrivacyCenterButton");
        Shot("center");
        Game.Tap("California");
        Shot("california");
        Game.Tap(TextCatalog.Get("privacy.california.return"));
        Game.Tap("DoNotSell");
        Shot("opt-out");
        Game.Tap("ConfirmOptOut");
        Shot("opted-out");
    }
}
