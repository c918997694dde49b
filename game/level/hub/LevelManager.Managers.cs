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

    private static readonly int[] PremiumManagers = [Nell, Tansy];

    public List<HiredUnit> managerUnits { get; } = [];

    public static bool OwnsPremiumManager(int index) =>
        (index == Nell && SaveManager.data.premiumData.hasNell)
        || (index == Tansy && SaveManager.data.premiumData.hasTansy);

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

    public static void ProcessModifierUnit(HiredUnit unit, UnitStats stats)
    {
        switch (stats.modifierType, unit)
        {
            case
            (ModifierType.StaffMoveSpeed, Staff_AI)
            or
            (ModifierType.ChefMoveSpeed, Chef_AI)
            or (ModifierType.WaiterMoveSpeed, Waiter_AI):
                unit.speedMultiplierAddOn = stats.modifierValue;
                unit.UpdateBaseSpeed();
                break;
            case (ModifierType.CookingSpeed, not Waiter_AI):
                unit.cookingSpeedMultiplierAddOn = stats.modifierValue;
                unit.UpdateCookingSpeed();
                break;
            case (ModifierType.RequestSpeed, _):
                unit.requestSpeedMultiplierAddOn = stats.modifierValue;
                unit.UpdateRequestSpeed();
                break;
        }
    }

    public void ProcessModifierAll(UnitStats stats)
    {
        foreach (var guest in customerAI)
            ProcessModifierCustomer(guest, stats);
        foreach (var unit in staffAI.Concat<HiredUnit>(chefAI).Concat(waiterAI))
            ProcessModifierUnit(unit, stats);
    }

    public void SpawnManager(int index)
    {
        if (index == Tansy && Object.Scene?.Name == TansysLocation)
            return;
        if ((HasWaiterSystem() ? GetEmptyChefPathway() : GetEmptyStaffPathway()) is not { } home)
            return;
        var stats = Hub.gameData.characterData.managers[index];
        HiredUnit unit = HasWaiterSystem() ? ChefTemplate(stats.prefab) : StaffTemplate(stats.prefab);
        (unit.hiredUnitView.isManager, unit.hiredUnitView.managerIndex) = (true, index);
        SetSpeed([unit], HasWaiterSystem() ? chefSpeedMultiplier : staffSpeedMultiplier);
        managerUnits.Add(Place(unit, stats.name, home));
        if (!stats.hasModifiers)
            return;
        ProcessModifierAll(stats);
        Hub.AddManagerBuffToList(stats);
    }

    /// <summary>Those who are here keep what the manager gave them; only newcomers go without.</summary>
    public void RemoveManager(int index)
    {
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
        foreach (var hire in hires)
        {
            if (hire.startOA == 0)
                hire.startOA = SaveManager.GetDateTimeNow();
            if (MinutesSince(hire) > HireMinutes || FindManager(hire.id) is not null)
                continue;
            (Hub.managerIndex, Hub.hasHiredManager) = (hire.id, true);
            Hub.sceneRef.UIMenuView.ToggleManagerButton(false);
            SpawnManager(hire.id);
        }
        hires.RemoveAll(hire => MinutesSince(hire) >= HireMinutes);
        SaveManager.SaveGame(true);
    }

    private static double MinutesSince(SaveManager.ManagerSave hire) =>
        (Clock.Now - DateTime.FromOADate(hire.startOA)).TotalMinutes;

    public HiredUnit? FindManager(int index) =>
        managerUnits.Find(unit => unit.hiredUnitView.managerIndex == index);
}
