/*
 * Checks which events reach the analytics log as age and consent preferences vary. Tests store
 * preferences, add adapters and play a few frames so that AppStart can go out, then send events
 * through the static methods and read the log back.
 */
namespace Pellowick.Framework.Tests;

public sealed class AnalyticsTests : FrameworkTest
{
    private static IEnumerable<string> Sent => Services.LogOf("analytics").Recent;

    /// <summary>
    /// The Unrelated row is the control. Sixteen passes and fifteen does not, so the age limit is
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData("Unrelated", 1, true)]
    [InlineData("PlayerAge", 16, true)]
    [InlineData("PlayerAge", 15, false)]
    [InlineData("GDPROut", 2, false)]
    [InlineData("CCPAOut", 1, false)]
    [InlineData("GDPR_NonConsent", 1, false)]
    [InlineData("CCPA_NonConsent", 1, false)]
    public void Events_go_out_only_for_a_consenting_adult_and_only_once(string key, int stored, bool sends)
    {
        Services.Preferences.SetInt(key, stored);
        Root.Child("First").Add(new QMAnalyticsAdapter());
        Root.Child("Second").Add(new QMAnalyticsAdapter());
        Play(0.1);

        QMAnalyticsAdapter.SendEvent(
            "tutorial",
            new Dictionary<string, object>
            {
                ["step"] = 1.5,
                [""] = "lost",
                ["by"] = "tap",
            }
        );

        // Two adapters are present, yet AppStart appears once. The entry with the empty key is
        // left out.
        Assert.Equal(sends ? ["AppStart", "tutorial step=1.5 by=tap"] : [], Sent);
    }

    [Fact]
    public void Withdrawn_consent_stops_the_adapter_and_an_opt_out_stops_the_provider_too()
    {
        Root.Child("Adapter").Add(new QMAnalyticsAdapter());
        Play(0.1);

        Services.Preferences.SetInt("GDPR_NonConsent", 1);
        QMAnalyticsAdapter.SendEvent("dropped");
        // Non-consent silences the adapter only, so this event still goes out. CCPAOptOut(true)
        // then stops the provider, and GDPROptOut(false) does not lift that.
        AnalyticsProvider.SendEvents("ad_impression");
        CCPA.CCPAOptOut(true);
        CCPA.GDPROptOut(false);
        AnalyticsProvider.SendEvents("dropped");

        Assert.Equal(["AppStart", "ad_impression"], Sent);
        Assert.False(Services.Analytics.EngineReportingEnabled);
    }
}
