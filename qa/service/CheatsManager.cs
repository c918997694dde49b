/*
 * Applies redeemed codes, counts their uses and opens the cheat menu. RedeemJSONCheats checks the
 * text, changes the variables, calls the methods and counts the use last. The counts are static
 * and are stored in the preferences as JSON. Init loads them, and has to do so before they are
 * consulted, because they also decide whether the device is unlocked and the snapshot store
 * opened.
 */
using System.Text.RegularExpressions;

namespace Pellowick.Qa;

/// <summary>The hub's QA tool: it applies and counts redeemed codes, and opens the cheat menu.</summary>
public sealed partial class CheatsManager : QuillToolManager
{
    public delegate void NotifyCheatSystem(string message);

    public const string PopupName = "CheatsPopup";

    /// <summary>Holds the device's id while its tester wants the menu button.</summary>
    public const string MenuKey = "QA_MENU";

    private const string UsesKey = "CEMS";

    private static Dictionary<string, int> cheats = [];

    private SceneObject? menu;

    /// <summary>
    /// Static fields and listeners would otherwise carry over into a new game.
    /// </summary>
    static CheatsManager() =>
        Statics.OnNewGame(() =>
        {
            (cheats, SHDB, disableSnapShotsTimer, OnResultNotifyCheatSystem) = ([], null, false, null);
            OnSnapshotCreated.ClearListeners();
            ClearTransferListeners();
        });

    /// <summary>Feeds the cheat menu's result line.</summary>
    public static event NotifyCheatSystem? OnResultNotifyCheatSystem;

    public static CheatsManager? Instance => Quill.CheatsManager as CheatsManager;

    public required SceneObject MenuToShow { get; init; }

    public required Func<Button> MenuButtonTemplate { get; init; }

    /// <summary>
    /// One counted use of the unlock word is enough. The dictionary tells letter cases apart, so
    /// the name must have been counted in lower case.
    /// </summary>
    private static bool IsUnlocked =>
        cheats.ContainsKey(Services.Settings.CheatsUnlockWord.ToLowerInvariant());

    [GeneratedRegex("%%[0-9]%%")]
    private static partial Regex Placeholder { get; }

    public static void OpenCheatsMenu()
    {
        if (Quill.PopUp is not { } popups || popups.GetPopup<ModalWithClosePopup>(PopupName) is not { } popup)
            return;
        // Accept and close both just pop the popup; they are set before it is pushed.
        popup.SetOnAccept(popups.PopNavigationItem);
        popup.SetonClose(popups.PopNavigationItem);
        popups.PushNavigationItem(popup);
    }

    public static void TriggerResultNotification(string message) =>
        OnResultNotifyCheatSystem?.Invoke(message);

    public static int GetCheatUses(string name) => cheats.GetValueOrDefault(name);

    /// <summary>Whether this device is both unlocked and enrolled.</summary>
    public static bool CheckSubscribeMe() => IsUnlocked && IsEnrolled;

    /// <summary>Applies what the service answered to a code. A cheat with unfilled placeholders is refused whole.</summary>
    public static void RedeemJSONCheats(string json, string cheat)
    {
        // Tested on the raw text, before anything is applied: a text with %%0%% in it is refused,
        // and the message lists %%0%%.
        if (Placeholder.Matches(json) is { Count: > 0 } unfilled)
        {
            Tester.Tell(
                $"Missing parameters: {string.Join(',', unfilled)} in the cheat {cheat}",
                isLong: true
            );
            return;
        }
        if (QaJson.Read<CheatDefinition.cheat>(json) is not { } contents)
        {
            Tester.Warn($"The cheat {cheat} cannot be read");
            return;
        }
        Log.Info("Success");
        // If the variables are refused, no method is called and no use is counted.
        if (!TryApply(contents.Variables, cheat))
            return;
        // OfType drops null entries, which the JSON may contain.
        foreach (var call in contents.Methods?.OfType<CheatMethodInvokeInfo>() ?? [])
            CheatMethodInvoker.Invoke(call);
        // An empty name applies the cheat without counting it.
        if (cheat != "")
            Instance?.AddCheatUses(cheat);
    }

    /// <summary>The trimmed values of the text's first row; null when there is no text.</summary>
    public static List<string>? CleanParameters(string? parameter, out string cleanParameter)
    {
        // The text "5, gold" gives the values 5 and gold, and "5,gold" as the clean text. A text
        // of blanks gives an empty list, not null.
        var values = string.IsNullOrEmpty(parameter)
            ? null
            : CsvReader.Parse(parameter).FirstOrDefault([]).ConvertAll(value => value.Trim());
        cleanParameter = string.Join(',', values ?? []);
        return values;
    }

    /// <summary>Brings the button, the counts and the snapshot store in line with the preferences.</summary>
    public override void Init()
    {
        if (Services.Preferences.GetString(MenuKey) == AppFacts.DeviceId)
            ShowButtonInMenu();
        else
            HideButtonMenu();
        // Loaded before the test below, which looks for the unlock word among these counts.
        // Unreadable counts start again from none.
        cheats = QaJson.Read<Dictionary<string, int>>(Services.Preferences.GetString(UsesKey)) ?? [];
        if (IsUnlocked)
            UnlockSnapshots();
        else
            LockSnapshots();
    }

    /// <summary>
    /// Calling this again keeps the existing button and spawns no second one.
    /// </summary>
    public void ShowButtonInMenu() =>
        menu ??= MenuButtonTemplate.Spawn(MenuToShow).Does(OpenCheatsMenu).Object;

    public void HideButtonMenu()
    {
        menu?.Destroy();
        // Cleared so that ShowButtonInMenu can spawn a new button.
        menu = null;
    }

    public void AddCheatUses(string name)
    {
        // Counted first, because this name may be the unlock word, which makes IsUnlocked true for
        // the next test.
        cheats[name] = GetCheatUses(name) + 1;
        if (IsUnlocked && SHDB is null)
            UnlockSnapshots();
        Services.Preferences.SetString(UsesKey, QaJson.Write(cheats));
    }

    /// <summary>
    /// False tells the caller to stop. Format and overflow errors become a warning; other
    /// exceptions pass through.
    /// </summary>
    private static bool TryApply(VedevUzavazazi.SaveManager.OperationOnVariable[]? changes, string cheat)
    {
        try
        {
            return VedevUzavazazi.SaveManager.VariablesAssimilation(changes);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Tester.Warn($"The cheat {cheat} has a bad value: {e.Message}");
            return false;
        }
    }
}
