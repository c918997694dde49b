namespace Pellowick.Framework;

/// <summary>Stores a yes or a no to analytics. It holds from the next event on.</summary>
public static class SetPrivacyPreferences
{
    public static void EnableGDPRTracking() =>
        Services.Preferences.SetInt(QMAnalyticsAdapter.GdprNonConsentKey, 0);

    public static void DisableGDPRTracking() =>
        Services.Preferences.SetInt(QMAnalyticsAdapter.GdprNonConsentKey, 1);

    public static void EnableCCPATracking() =>
        Services.Preferences.SetInt(QMAnalyticsAdapter.CcpaNonConsentKey, 0);

    public static void DisableCCPATracking() =>
        Services.Preferences.SetInt(QMAnalyticsAdapter.CcpaNonConsentKey, 1);
}
