/*
 * Brings managers into the location, spreads their modifiers and withdraws them again. A modifier
 * travels by two roads: ProcessModifierAll changes the guests and crew already present, and the
 * Hub's buff list is read whenever a unit is bought or a guest spawned. Timed hires live in the
 * save, from which CheckRedeemedManager restores those still running before it drops those that
 * have ended. A manager counts as present while FindManager finds its index in managerUnits.
 */
using static Pellowick.Game.CharacterData;
using static Pellowick.Game.CharacterData.UnitStats;

namespace Pellowick.Game;

public sealed partial class LevelManager
{
    public const int Nell = 1;
    public const int Tansy = 2;
    private const double HireMinutes = 5;

    /// <summary>Tansy owns this one, so she cannot also come to manage it.</summary>
    private const string TansysLocation = "0-2";

    /// <summary>
    /// The order matters: RestoreCoreUpgrades hands out the replaced cook upgrades in this
    /// sequence, so Nell comes before Tansy.
    /// </summary>
    private static readonly int[] PremiumManagers = [Nell, Tansy];

    public List<HiredUnit> managerUnits { get; } = [];

    /// <summary>
    /// An index other than these two gives false, since only they are owned through the premium
    /// data.
    /// </summary>
    public static bool OwnsPremiumManager(int index) =>
        (index == Nell && SaveManager.data.premiumData.hasNell)
        || (index == Tansy && SaveManager.data.premiumData.hasTansy);

    /// <summary>
    /// Each add-on is overwritten and not summed: a value of 10 followed by 20 of the same type
    /// leaves 20. Types meant for the crew match no case and leave the guest as he was.
    /// </summary>
    public static void ProcessModifierCustomer(Customer_AI guest, UnitStats stats)
    {
        switch (stats.modifierType)
        {
            case ModifierType.CustomerMoveSpeed:
                guest.speedMultiplierAddOn = stats.modifierValue;
                guest.UpdateBaseSpeed();
                break;
            case ModifierType.CustomerTipChance:
                guest.tipChanceMultiplierAddOn = stats.modifierValue;
                guest.UpdateTipChance();
                break;
            case ModifierType.CustomerTipIncrease:
                guest.tipIncreaseMultiplierAddOn = stats.modifierValue;
                break;
        }
    }

    public static void ProcessModifierStaff(Staff_AI staff, UnitStats stats) =>
        Modify(staff, stats, ModifierType.StaffMoveSpeed);

    public static void ProcessModifierChef(Chef_AI chef, UnitStats stats)
    {
        Log.Info($"ProcessModifierChef, unitStats.modifierValue: {stats.modifierValue}");
        Modify(chef, stats, ModifierType.ChefMoveSpeed);
    }

    public static void ProcessModifierWaiter(Waiter_AI waiter, UnitStats stats) =>
        Modify(waiter, stats, ModifierType.WaiterMoveSpeed);

    /// <summary>
    /// Each modifier goes to everybody, and the Process methods pick out those it concerns, so the
    /// caller need not know whom a type is for.
    /// </summary>
    public void ProcessModifierAll(UnitStats stats)
    {
        customerAI.ForEach(guest => ProcessModifierCustomer(guest, stats));
        staffAI.ForEach(staff => ProcessModifierStaff(staff, stats));
        chefAI.ForEach(chef => ProcessModifierChef(chef, stats));
        waiterAI.ForEach(waiter => ProcessModifierWaiter(waiter, stats));
    }

    public void SpawnManager(int index)
    {
        if (index == Tansy && Object.Scene?.Name == TansysLocation)
            return;
        // Managers work as cooks, so they take a home from the chefs' graph, or from the staff's
        // where there are no waiters. Without such a graph no manager comes.
        if ((HasWaiterSystem() ? GetEmptyChefPathway() : GetEmptyStaffPathway()) is not { } home)
            return;
        var stats = Hub.gameData.characterData.managers[index];
        HiredUnit unit = HasWaiterSystem() ? ChefTemplate(stats.prefab) : StaffTemplate(stats.prefab);
        (unit.hiredUnitView.isManager, unit.hiredUnitView.managerIndex) = (true, index);
        // Speed upgrades already bought count for a manager too, so the current multiplier is set
        // before the unit is placed.
        SetSpeed([unit], HasWaiterSystem() ? chefSpeedMultiplier : staffSpeedMultiplier);
        managerUnits.Add(Place(unit, stats.name, home));
        if (!stats.hasModifiers)
            return;
        // This covers those already here, and the Hub's list on the next line those still to come;
        // leaving out either would leave one group without the modifier.
        ProcessModifierAll(stats);
        Hub.AddManagerBuffToList(stats);
    }

    /// <summary>Those who are here keep what the manager gave them; only newcomers go without.</summary>
    public void RemoveManager(int index)
    {
        Log.Info($"RemoveManager, managerIndex: {index}");
        // An index that is not present ends the call here, before the Hub's list is touched.
        if (FindManager(index) is not { } unit)
            return;
        Hub.RemoveManagerBuffToList(Hub.gameData.characterData.managers[index]);
        managerUnits.Remove(unit);
    }

    /// <summary>Brings back the managers whose hire is still running, and forgets the others.</summary>
    public void CheckRedeemedManager()
    {
        var hires = SaveManager.data.managerSave;
        if (hires.Count == 0)
            return;
        Log.Info($"CheckRedeemedManager SaveManager.data.managerSave.Count: {hires.Count}");
        // Restoring has to come first, because it starts the clock of hires that have none, and
        // ForgetEndedHires judges by that clock.
        hires.ForEach(RestoreHire);
        ForgetEndedHires(hires);
        // Keeps both the start times just given and the removals.
        SaveManager.SaveGame(true);
    }

    /// <summary>
    /// The caller passes its role's own move-speed type, so a chef ignores StaffMoveSpeed. Cooking
    /// speed passes waiters by, request speed reaches all three roles, and other types change
    /// nothing.
    /// </summary>
    private static void Modify(HiredUnit unit, UnitStats stats, ModifierType ownMoveSpeed)
    {
        if (stats.modifierType == ownMoveSpeed)
        {
            unit.speedMultiplierAddOn = stats.modifierValue;
            unit.UpdateBaseSpeed();
        }
        else if (stats.modifierType == ModifierType.CookingSpeed && unit is not Waiter_AI)
        {
            unit.cookingSpeedMultiplierAddOn = stats.modifierValue;
            unit.UpdateCookingSpeed();
        }
        else if (stats.modifierType == ModifierType.RequestSpeed)
        {
            unit.requestSpeedMultiplierAddOn = stats.modifierValue;
            unit.UpdateRequestSpeed();
        }
    }

    private void RestoreHire(SaveManager.ManagerSave hire)
    {
        // A start of 0 marks a hire whose time has not begun; its five minutes run from now.
        if (hire.startOA == 0)
            hire.startOA = SaveManager.GetDateTimeNow();
        Log.Info($"CheckRedeemedManager spawn, timeSpan: {MinutesSince(hire)}");
        // A hire 3 minutes old is restored and one 6 minutes old is not. The second test keeps a
        // manager who is already here from being spawned twice.
        if (MinutesSince(hire) > HireMinutes || FindManager(hire.id) is not null)
            return;
        (Hub.managerIndex, Hub.hasHiredManager) = (hire.id, true);
        Hub.sceneRef.UIMenuView.ToggleManagerButton(false);
        SpawnManager(hire.id);
    }

    private static void ForgetEndedHires(List<SaveManager.ManagerSave> hires)
    {
        // Goes from the end, because a removal shifts the entries behind it: with 1 and 2 both
        // ended, removing 2 first leaves 1 where it was.
        for (var position = hires.Count - 1; position >= 0; position--)
        {
            Log.Info($"CheckRedeemedManager remove, timeSpan: {MinutesSince(hires[position])}");
            if (MinutesSince(hires[position]) < HireMinutes)
                continue;
            Log.Info($"CheckRedeemedManager, removed: {position}");
            SaveManager.RemoveManager(position);
        }
    }

    private static double MinutesSince(SaveManager.ManagerSave hire) =>
        Helpers.TimeSince(hire.startOA).TotalMinutes;

    public HiredUnit? FindManager(int index) =>
        managerUnits.Find(unit => unit.hiredUnitView.managerIndex == index);
}
