/*
 * Answers privacy questions from stored preferences and records the two opt-outs. Storing either
 * one also updates the engine's analytics switch, so the two stay in step.
 */
namespace Pellowick.Framework;

/// <summary>The player's privacy state. Nothing is cached, so a change holds from the next question on.</summary>
public static class CCPA
{
    public const string AgeKey = "PlayerAge";

    private const string GdprKey = "GDPROut";
    private const string CcpaKey = "CCPAOut";
    private const int AdultFrom = 16;
    /// <summary>
    /// Stands in when no age is stored, so an unanswered player counts as an adult unless opted
    /// out.
    /// </summary>
    private const int AssumedAge = 99;
    private const int Unanswered = 999;

    public static bool isGDPR() => Services.Preferences.GetInt(GdprKey) != 0;

    public static bool isCCPA() => Services.Preferences.GetInt(CcpaKey) != 0;

    public static bool isGDPRorCCPAOut() => isGDPR() || isCCPA();

    /// <summary>Whoever has opted out gets a child's protections too.</summary>
    public static bool isMinor() =>
        Services.Preferences.GetInt(AgeKey, AssumedAge) < AdultFrom || isGDPRorCCPAOut();

    /// <summary>
    /// Asks whether an age is stored, not how high it is: 5 gives true, a missing answer false.
    /// </summary>
    public static bool CanReceiveNotifications() =>
        Services.Preferences.GetInt(AgeKey, Unanswered) != Unanswered;

    public static void GDPROptOut(bool value) => StoreOptOut(GdprKey, value);

    public static void CCPAOptOut(bool value) => StoreOptOut(CcpaKey, value);

    public static void SetEngineAnalytics() => Services.Analytics.EngineReportingEnabled = !isGDPRorCCPAOut();

    private static void StoreOptOut(string key, bool value)
    {
        Services.Preferences.SetInt(key, value ? 1 : 0);
        // Both opt-outs are read again, so clearing one while the other is set keeps reporting
        // off.
        SetEngineAnalytics();
    }
}
