/*
 * Wires the privacy center's buttons to the consent form, the opt-out popup, the two web pages and
 * the close action. PrivacyCenterController spawns it, calls Init and then opens it. Closing goes
 * back through that controller, which destroys the spawned object.
 */
namespace Pellowick.Framework;

/// <summary>The privacy center: the do-not-sell entry, the policy and the terms.</summary>
public sealed class PrivacyCenterPopup : AlertPopup
{
    private PrivacyCenterController? privacyCenterController;

    public required Image esrbIconGlobal { get; init; }
    public required Image esrbIconKids { get; init; }
    public required Button doNotSellBtn { get; init; }
    public required Button privacyPolicyBtn { get; init; }
    public required Button termsOfServiceBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required OptOutPopup optOutPopup { get; init; }
    public string privacyUrl { get; init; } = Services.Settings.PrivacyPolicyLink;
    public string termsUrl { get; init; } = Services.Settings.TermsOfServiceLink;

    public static void OpenURL(string url) => GoToWebsite.Go_to_website(url);

    public static void OpenGDPRPopup() => Services.Consent.ShowPrivacyOptions();

    /// <summary>
    /// Gives this popup and the nested opt-out popup the same controller. Until it has run, the
    /// close button does nothing, because DoClosePopup skips a null controller.
    /// </summary>
    public void Init(PrivacyCenterController controller) =>
        privacyCenterController = optOutPopup.PrivacyCenterController = controller;

    public void OpenPrivacyOptions()
    {
        // A player whom the consent form concerns, answered or not, is sent to that form. With
        // another status the do-not-sell button shows the opt-out popup instead.
        if (Services.Consent.Status is ConsentStatus.Obtained or ConsentStatus.Required)
            OpenGDPRPopup();
        else
            OpenCcpaPopup();
    }

    public void OpenCcpaPopup() => optOutPopup.Object.Show();

    public void OpenPrivacyPolicy() => OpenURL(privacyUrl);

    public void OpenTermsOfService() => OpenURL(termsUrl);

    public void DoClosePopup() => privacyCenterController?.ClosePrivacyCenter();

    protected override void OnCreate()
    {
        base.OnCreate();
        doNotSellBtn.Clicked.AddListener(OpenPrivacyOptions);
        privacyPolicyBtn.Clicked.AddListener(OpenPrivacyPolicy);
        termsOfServiceBtn.Clicked.AddListener(OpenTermsOfService);
        closeBtn.Clicked.AddListener(DoClosePopup);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both icons get the same state on every enabling. A missing setup record counts as not
        // verified and hides them.
        esrbIconGlobal.Object.Active = esrbIconKids.Object.Active =
            BasicSetupData.Load()?.ESRBVerified ?? false;
    }
}
