namespace Pellowick.Platform;

/// <summary>The service that asks for, and keeps, the player's consent to the use of their data.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>While set, the form is required wherever the player is.</summary>
    bool DebugMode { get; set; }

    /// <summary>Shows the form if it is required, and ends when it has been answered.</summary>
    IEnumerable<Wait> ShowConsent();

    /// <summary>Lets the player answer again.</summary>
    void ShowPrivacyOptions();
}
