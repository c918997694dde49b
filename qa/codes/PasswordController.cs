/*
 * Handles a press in the game's code field. SendReward limits how often codes go out, then either
 * runs a local code or leaves the text to the base class and its services. The replies come back
 * through OnRewardSuccess and OnRewardFail, which write to the field and end the busy time.
 * Granted codes are remembered in the preferences, so that each is rewarded once.
 */
using System.Text.RegularExpressions;

namespace Pellowick.Qa;

/// <summary>The game's code field, which shows the outcome in the field itself.</summary>
public sealed partial class PasswordController : PasswordsControllerBase
{
    public const string TapMarksCode = "ñDrawTapMarks";
    public const string CrossMarksCode = "ñDrawXhairTapMarks";

    private const string UsedKey = "CodesUsed";
    private const double SecondsBetweenPresses = 0.5;
    private const float PatienceSeconds = 2;
    private const int OldestAge = 65;

    // In the time since the program started, which no scene load resets.
    private double waitToClick = -1;
    /// <summary>
    /// Measured on Time.Now, unlike waitToClick. It runs out by itself after PatienceSeconds, so a
    /// lost reply cannot lock the field.
    /// </summary>
    private double busyUntil;

    public bool isCheatBeingProcessed => Time.Now < busyUntil;

    [GeneratedRegex(
        """^(?!\.)("([^"\r\\]|\\["\r\\])*"|([-a-z0-9!#$%&'*+/=?^_`{|}~]|(?<!\.)\.)*)(?<!\.)@[a-z0-9][\w\.-]*[a-z0-9]\.[a-z][a-z\.]*[a-z]$""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex MailAddress { get; }

    public static bool IsValidEmail(string email) => MailAddress.IsMatch(email);

    public void SendReward()
    {
        if (Time.Real - waitToClick < SecondsBetweenPresses)
            return;
        // Recorded before the busy check, so a press that is turned away as busy also restarts the
        // half second.
        waitToClick = Time.Real;
        if (isCheatBeingProcessed)
            return;
        busyUntil = Time.Now + PatienceSeconds;
        var (code, _) = Split(inputText);
        if (IsCheat(code))
            CheckLocalCheats(code);
        else
            OnButtonClick();
    }

    protected override void OnAccept() => SendReward();

    protected override void OnRewardSuccess(RewardResponse? reply)
    {
        // Null means that the cheats service knew the code. There is no reward to apply, so the
        // field keeps its text.
        if (reply is null)
            return;
        // Used codes are stored as "abc,xyz,". With a comma put in front, the search for ",abc,"
        // finds whole codes only, so "bc" is not taken for "abc".
        var used = Services.Preferences.GetString(UsedKey);
        if (
            reply.game != AppFacts.ProductName
            || $",{used}".Contains($",{GrantedCode},", StringComparison.Ordinal)
        )
        {
            inputText = "u.u";
            return;
        }
        Services.Preferences.SetString(UsedKey, $"{used}{GrantedCode},");
        inputText = reply.reply ?? "";
        CheckExistingRewardBundlesAndDo(reply);
        busyUntil = 0;
    }

    protected override void OnRewardFail(RewardResponse? reply)
    {
        inputText = "WRONG CODE!";
        busyUntil = 0;
    }

    private static void CheckLocalCheats(string code)
    {
        Log.Info("CheckLocalCheats");
        // A code can be in the cheats list and still do nothing here; only these two switch the
        // touch marks, the second with crosses.
        if (code is TapMarksCode or CrossMarksCode)
            PointerInput.Toggle(code == CrossMarksCode);
    }

    /// <summary>The service also sends "GEMS" and "COINS", which this game has no use for.</summary>
    private static void CheckExistingRewardBundlesAndDo(RewardResponse reply)
    {
        foreach (var bundle in reply.bundles ?? [])
        {
            // The age is kept between 1 and 65, so a quantity of 0 becomes 1 and 80 becomes 65.
            // Null bundles and other reward types are passed over.
            if (bundle?.reward_type?.ToUpperInvariant() == "AGEGATE")
                PlayerAge.Years = Math.Clamp(bundle.quantity, 1, OldestAge);
        }
    }
}
