/*
 * Holds the privacy gates that Run passes after the intro: the notice, then the age gate, then the
 * consent form. The order matters, because AskForConsent needs the age to leave minors out. Gates
 * already passed are skipped.
 */
namespace Pellowick.Framework;

public sealed partial class SplashScreenController
{
    private const int GlobalAudienceAge = 36;

    /// <summary>
    /// Outside the European time check there is nothing to accept, so this is true at once.
    /// Elsewhere it turns true when GDPRPopUp.AcceptAndKill stores its key.
    /// </summary>
    private static bool gdprProcessCompleted =>
        !EuropeanTime.Applies || Services.Preferences.GetInt(GDPRPopUp.ShownKey) != 0;

    private static bool IsAgeGateDue => !CCPA.CanReceiveNotifications();

    /// <summary>The consent form, where one is required. A minor cannot consent, so is not asked.</summary>
    internal static IEnumerable<Wait> AskForConsent()
    {
        if (CCPA.isMinor())
            yield break;
        Services.Consent.DebugMode = false;
        yield return Wait.For(Services.Consent.ShowConsent());
    }

    private IEnumerable<Wait> PassGates()
    {
        Services.Preferences.SetString("UserType", EuropeanTime.Applies ? "EU" : "WW");
        UpdateBar(0.1f, 0.4f);
        if (!gdprProcessCompleted)
            yield return Wait.For(ShowNotice());

        UpdateBar(0.25f, 0.55f);
        if (IsAgeGateDue)
            yield return Wait.For(ShowAgeGate());
        AgeBoundServices?.Show();

        UpdateBar(0.33f, 0.7f);
        yield return Wait.For(AskForConsent());
    }

    private IEnumerable<Wait> ShowNotice()
    {
        var notice = SpawnGate(setup.GDPR).Require<GDPRPopUp>();
        // The panel must be active before the wait starts, or IsGDPROn would be false at the first
        // look and the notice would be passed over.
        notice.SetGDPRStatus(true);
        yield return Wait.For(WaitWhile(notice.IsGDPROn, 0.2f, 0.5f));
    }

    private IEnumerable<Wait> ShowAgeGate()
    {
        var gate = SpawnGate(setup.NumericAgeGate);
        gate.Show();
        ShowLogoWithGates();
        yield return Wait.Seconds(1);
        yield return Wait.For(WaitWhile(() => gate.Active, 0.3f, 0.65f));
    }

    /// <summary>
    /// A missing template throws and so stops the run, rather than letting the player past a gate
    /// that was not shown.
    /// </summary>
    private SceneObject SpawnGate(string path) =>
        Resources.Load<Func<SceneObject>>(path)?.Spawn(GateLayer)
        ?? throw new ContentException(
            DataAsset.FileOf(BasicSetupData.Path),
            $"no template has the path '{path}'"
        );
}
