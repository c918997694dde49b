/*
 * Gives the cheat framework's functions a callable form, with the checks on typed input done
 * before anything is handed on. Enrolment takes a mail address and then a key, and snapshots take
 * a key of the same shape, so both key cheats share Accepts. The privacy dialogs end in
 * SetTracking, which records the choice and offers to close the app when tracking is refused.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pellowick.Qa;

/// <summary>The framework's own cheats: the menu, enrolment, snapshots, the touch overlay and the privacy dialogs.</summary>
[CheatClass("9D99A232-12D2-4E5C-B411-698E98A24CE7", "Contains the cheats for any Vedevuzavazazi based game")]
public sealed class RirazuruzevuzuDovivu : CheatDefinition
{
    private const int KeyLength = 6;

    [CheatMethod("C6189084-7BD0-4E3C-9FCC-7B7E8B67E6C4", "ñUnveilTool: Snapshots, GodMode...", true)]
    public static void OpenCheatsPopup()
    {
        // Open popups are closed before the menu opens; in the other order CloseAll would run with
        // the menu already up.
        Quill.PopUp?.CloseAll();
        CheatsManager.OpenCheatsMenu();
    }

    /// <summary>
    /// Missing arguments become empty strings. CallQuillCheat answers an empty cheat with the
    /// failure event and sends no request.
    /// </summary>
    [CheatMethod("6C9C9D04-B4DB-47E5-8701-D0FB6A007882", "Run a cheat", true)]
    public static void RunCheat(string? cheat, string? parameter) =>
        HttpPasswordRequest.CallQuillCheat(cheat ?? "", parameter ?? "");

    [CheatMethod("BBA2DE0D-49D3-41B4-8624-6407988B71D5", "Subscribe a user to cheats system", true)]
    public static void SubscribeUser(string? email)
    {
        var address = (email ?? "").ToLowerInvariant();
        // A bare name is completed with the studio's domain, so "Ana" becomes "ana@" followed by
        // StudioMailDomain. Text that already has an "@" keeps its own domain. Either form must
        // still pass IsValidEmail.
        if (!address.Contains('@'))
            address += $"@{Services.Settings.StudioMailDomain}";
        if (PasswordController.IsValidEmail(address))
        {
            CheatsManager.SubscribeMe(address);
            return;
        }
        Services.Dialogs.Toast($"SubscribeMe: Not subscribed (Invalid email address: {address})");
        Log.Error($"ñEnrollPhone - Invalid email address: {address}");
    }

    /// <summary>
    /// The key goes on only after Accepts, whose NotNullWhen attribute lets the compiler treat it
    /// as non-null here.
    /// </summary>
    [CheatMethod("FAAC838E-BC28-468F-9750-78F4275EDF6B", "Validate device to use cheats system", true)]
    public static void VerifyUser(string? key)
    {
        if (Accepts(key, nameof(VerifyUser)))
            CheatsManager.VerifyMe(key);
    }

    [CheatMethod("E0CDC787-6BB0-4C13-9543-D3C2858D0830", "Download Snapshot", true)]
    public static void DownloadSnapshot(string? key)
    {
        if (Accepts(key, nameof(DownloadSnapshot)))
            CheatsManager.DownloadSnapshot(key);
    }

    [CheatMethod(
        "4EC3BB66-D2A3-46C4-B4E5-90176608AC5F",
        "Show touch points in screen. Param: With cross = true",
        true
    )]
    public static void ShowPointers(bool withCross) => PointerInput.Toggle(withCross);

    [CheatMethod("4ED13DC3-8578-436B-B207-66BEDFF9606B", "Open CCPA Popup", true)]
    public static void OpenCCPAPopup() => ShowCCPAOrConsentOptions.AskCalifornians(SetCCPATracking);

    /// <summary>
    /// The buttons pass whether tracking is allowed, not whether the player opts out: "Opt Out"
    /// sends false and "Return to Settings" sends true.
    /// </summary>
    [CheatMethod("F306C6F4-969E-459F-86F0-293556639FA0", "Open GDPR Popup", true)]
    public static void OpenGDPRPopup() =>
        Services.Dialogs.Show(
            "Are you a resident of the EU/UK?",
            "Residents of the EU/UK may opt out of in-game advertisements by tapping the Opt Out button below. "
                + $"Please review our Privacy Policy {Services.Settings.PrivacyPolicyLink} for more information.",
            new DialogButton("Opt Out", () => SetGDPRTracking(false)),
            new DialogButton("Return to Settings", () => SetGDPRTracking(true))
        );

    public static void SetCCPATracking(bool value) => SetTracking(CCPA.CCPAOptOut, value);

    public static void SetGDPRTracking(bool value) => SetTracking(CCPA.GDPROptOut, value);

    public static void QuitApp() => App.Quit();

    private static void SetTracking(Action<bool> optOut, bool allowed)
    {
        // The setters take the opposite sense, so the value is turned round: allowed false calls
        // optOut(true). The choice is recorded before the dialog appears, whose Ok button quits
        // the app.
        optOut(!allowed);
        if (!allowed)
            Services.Dialogs.Show("", "Closing App", new DialogButton("Ok", QuitApp));
    }

    private static bool Accepts([NotNullWhen(true)] string? key, string cheat)
    {
        // The length is tested first, which also rules out null, so Typed.Integer sees only
        // strings of six characters. "12345" fails on length alone.
        if (key is { Length: KeyLength } && Typed.Integer(key) is not null)
            return true;
        Tester.Warn($"{cheat} - Invalid key: {key}");
        return false;
    }
}
