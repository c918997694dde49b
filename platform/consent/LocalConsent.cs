namespace Pellowick.Platform;

/// <summary>The desktop's consent service: a form drawn in the window, required where data protection law asks.</summary>
public sealed class LocalConsent : IConsent
{
    /// <summary>Shows the form, and reports when it has been answered.</summary>
    public delegate void Presenter(Action answered);

    public const string AnsweredKey = "LocalConsent.answered";

    /// <summary>Without one, the status stays unknown.</summary>
    public Presenter? Present { get; set; }

    public bool DebugMode { get; set; }

    public ConsentStatus Status =>
        Services.Preferences.GetInt(AnsweredKey) == 1 ? ConsentStatus.Obtained
        : Present is null ? ConsentStatus.Unknown
        : DebugMode || EuropeanTime.Applies ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public IEnumerable<Wait> ShowConsent()
    {
        if (Status != ConsentStatus.Required)
            yield break;
        ShowPrivacyOptions();
        yield return Wait.Until(() => Status == ConsentStatus.Obtained);
    }

    public void ShowPrivacyOptions() => Present?.Invoke(() => Services.Preferences.SetInt(AnsweredKey, 1));
}
