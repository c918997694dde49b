/*
 * Lists the panel's buttons, group by group, and ties each to a method of DebugManager, of the
 * sample classes or of the panel itself. OnCreate calls Groups once and hands each group to the
 * template; a tap then comes back to Run, which calls the action and, if it is marked Restarts,
 * restarts the game. Actions that take numbers are lambdas, so the fields are read at the tap and
 * not when the buttons are built.
 */
using static Pellowick.Qa.DebugManager;

namespace Pellowick.Qa;

// The buttons, in their order. A and B in a caption stand for the two fields; a bad number there counts as 0.
public sealed partial class DebugViewController
{
    private const int CitiesWithButtons = 5;

    /// <summary>
    /// Whole numbers only: a blank field, "1e3" or 3000000000, which is too large for an int, reads
    /// as 0. Such a field therefore means city 0, location 0 or row 0 to the actions that take one.
    /// </summary>
    private int A => Typed.Integer(FieldA.Text) ?? 0;

    private int B => Typed.Integer(FieldB.Text) ?? 0;

    /// <summary>
    /// Reads the same field as A but allows fractions and exponents, so "1e3" is 1000 here. A value
    /// too large for a float, such as "1e40", is not finite and counts as 0.
    /// </summary>
    private float Speed => Typed.Number(FieldA.Text) ?? 0;

    public IReadOnlyList<(string Title, DebugAction[] Actions)> Groups() =>
        [
            ("Jump to a location, and restart", [.. Jumps()]),
            ("Change, and restart", Shortcuts()),
            ("Progress", Progress()),
            ("Wallet", Wallet()),
            ("Collections", Collections()),
            ("Timers", Timers()),
            ("Speeds", Speeds()),
            ("Game", Session()),
            ("Ads, prompts and promotions", Promotions()),
            ("The framework's other screens", Samples()),
        ];

    /// <summary>
    /// One button for each pair, city by city: C:0, L:0 comes first, then C:0, L:1. Each lambda
    /// keeps its own pair. The numbers are not matched with the tables here; ForceTestLevel turns
    /// down a pair that does not exist.
    /// </summary>
    private static IEnumerable<DebugAction> Jumps() =>
        from city in Enumerable.Range(0, CitiesWithButtons)
        from level in Enumerable.Range(0, LocationData.LocationsPerCity)
        select new DebugAction($"C:{city}, L:{level}", () => ForceTestLevel(city, level), Restarts: true);

    /// <summary>
    /// These need no typed number. Reset relies on its restart, as it clears what is stored but
    /// leaves the running game as it is.
    /// </summary>
    private static DebugAction[] Shortcuts() =>
        [
            new("Reset", ResetGame, Restarts: true),
            new("Skip Intro", SkipIntroTutorial, Restarts: true),
            new("Skip All", SkipAllTutorial, Restarts: true),
            new("Skip DblTimeTut", SkipToDoubleTimeTutorial, Restarts: true),
            new("MaxStation", SetThisLevelStationToOneMinusMax, Restarts: true),
            new("MaxCoreUpg", SetThisLevelCoreUpgradeMax, Restarts: true),
        ];

    private static DebugAction[] Timers() =>
        [
            new("Show time away", ShowOfflineTime),
            new("Away 2 h more", AddTwoHourOfflineTime),
            new("Away 30 min", Set30MinutesOfflineTime),
            new("New day", SetAsNewDayForDailies),
            new("Save a day older", AgeSaveByOneDay),
            new("Bugs due", ResetAllBugOA),
            new("New tea guests", RefreshGuests),
        ];

    private static DebugAction[] Session() =>
        [
            new("Save", SaveGame),
            new("Load", LoadGame, Restarts: true),
            new("Restart", RestartInstance),
            new("Screen size", GetScreenSize),
            new("Manager button", ShowManagerButton),
        ];

    private DebugAction[] Progress() =>
        [
            new("Go to C:A, L:B", () => ForceTestLevel(A, B), Restarts: true),
            new("Fill here, go to A", () => ClearThisLevel(A), Restarts: true),
            new("Clear city A", () => UnlockAndClearAllLocationInCity(A), Restarts: true),
            new("Open city A", () => UnlockCityAllLocation(A), Restarts: true),
            new("End of city 0", SetupNewCityProgression, Restarts: true),
            new("No decorations", ResetAllDecoration),
        ];

    private DebugAction[] Wallet() =>
        [
            new("Add A×10^B", () => AddCarrot(A, B)),
            new("Take A×10^B", () => RemoveCarrot(A, B)),
            new("Max carrots", AddMaxCarrot),
            new("Add A gold", () => AddGoldCarrot(A)),
            new("Add A toy tickets", () => AddBlindboxTicket(A)),
            new("3 fishing tries", GetThreeFishAttempt),
        ];

    private DebugAction[] Collections() =>
        [
            new("All fish", GetAllFish),
            new("All bugs", GetAllBugs),
            new("All drinks", GetAllFoods),
            new("All ingredients", GetAllIngredients),
            new("All seeds", GetAllSeeds),
            new("All furniture", GetAllFurniture),
            new("Furniture A", () => GetFurniture(A)),
            new("Diary page A", () => GetDiary(A)),
            new("Achievement A", () => GetAchievement(A)),
            new("Max upgrades", MaxPremiumBuff),
            new("Reset upgrades", ResetPremiumBuff),
        ];

    /// <summary>
    /// Passes Speed rather than A, so that a fraction such as one half is not read as 0.
    /// </summary>
    private DebugAction[] Speeds() =>
        [
            new("Staff speed A", () => SetAllStaffSpeed(Speed)),
            new("Chef speed A", () => SetAllChefSpeed(Speed)),
            new("Waiter speed A", () => SetAllWaiterSpeed(Speed)),
            new("Guest speed A", () => SetAllCustomerSpeed(Speed)),
            new("Game speed A", () => SetGameSpeed(Speed)),
        ];

    private DebugAction[] Samples() =>
        [
            new("Alert", PopupSamples.Alert),
            new("Question", PopupSamples.Question),
            new("Curtain", PopupSamples.Curtain),
            new("Notification", () => PopupSamples.Notification(StoryAlertOpenMode.wait)),
            new("Late button", () => PopupSamples.Notification(StoryAlertOpenMode.waitToCloseByUserInput)),
            new("Self-closing", () => PopupSamples.Notification(StoryAlertOpenMode.waitToAutoClose)),
            new("Modal", PopupSamples.Modal),
            new("Modal with X", PopupSamples.ModalWithClose),
            new("First run", ShowFirstRun),
            new("Store tester", StartStoreTester),
        ];

    private DebugAction[] Promotions() =>
        [
            new("Test video", Object.Require<TestAdScript>().CallAd),
            new("Ad test suite", AdsManager.OpenTestSuite),
            new("Exit prompt", () => Quill.PopUp?.GetExitPopup()),
            new("EU prompt", () => Quill.PopUp?.GetGDPRPopup()),
            new("California prompt", () => Quill.PopUp?.GetCCPAPopup()),
            new("Tracking prompt", () => Quill.PopUp?.GetIOS14Popup()),
            new("Banner", CrossPromoExample.ShowBanner),
            new("Banner, sliding", CrossPromoExample.ShowBannerAnimated),
            new("Icon", CrossPromoExample.ShowIcon),
            new("Icon, popping", CrossPromoExample.ShowIconAnimated),
            new("Rectangle", () => CrossPromoExample.ShowRectangle(animated: true)),
            new("Pop-up", CrossPromoExample.ShowPopup),
            new("Pop-up, popping", CrossPromoExample.ShowPopupAnimated),
            new("Full screen", CrossPromoExample.ShowFullscreen),
        ];
}
