/*
 * Applies a location's core upgrades, stores them and keeps their cards in step. AddCoreUpgrade
 * handles a new purchase, while RestoreCoreUpgrades replays the saved ones; both put the effect
 * through ProcessCoreUpgrade. The restore also fills replacedUpgrades, which the cards and
 * IsOnOffer read, so it has to run before BuildUpgradeCards. Event locations keep their purchases
 * apart from the ordinary levels, and isEventLevel chooses between the two.
 */
using static Pellowick.Game.CoreData;

namespace Pellowick.Game;

public sealed partial class LevelManager
{
    private const float SpeedStep = 0.25f;

    /// <summary>The upgrades whose card a premium manager has taken the place of.</summary>
    private readonly HashSet<int> replacedUpgrades = [];

    /// <summary>Whether the upgrade has a card that can still be bought.</summary>
    public bool IsOnOffer(int index) => !IsBought(index) && !replacedUpgrades.Contains(index);

    /// <summary>Applies and stores an upgrade that has just been paid for.</summary>
    public void AddCoreUpgrade(int index, CoreData upgrade)
    {
        Hub.Boosts.Beneath(() => ProcessCoreUpgrade(index, upgrade.upgradeType));
        // Only a new purchase walks guests in like this; a restored one just raises the limit.
        // WelcomeGuest admits nobody beyond customerAmountMax, so UpgradeLocation has to have
        // raised it first.
        if (upgrade.upgradeType == UpgradeType.Customer)
            StartRoutine(SpawnMultipleCustomers((int)upgrade.upgradeEffect));
        if (isEventLevel)
            SaveManager.AddEventCoreUpgrade(index);
        else
            SaveManager.AddCoreUpgrade(currentLevel, index);
        SaveManager.SaveGame(true);
        MarkWhenAllBought();
    }

    public void BuildUpgradeCards()
    {
        var view = Hub.sceneRef.upgradeView;
        view.ClearUpgradeOption();
        view.Init(levelData);
        for (var index = 0; index < levelData.coreUpgrade.Count; index++)
        {
            // Skipped entries leave the numbering alone, because the index is also the key under
            // which a purchase is saved.
            if (!replacedUpgrades.Contains(index))
                view.SpawnUpgradeOption(index, IsBought(index));
        }
        MarkWhenAllBought();
    }

    public void ProcessCoreUpgrade(int index, UpgradeType type)
    {
        // Without stations there is nothing to index or multiply, so the upgrade has no effect.
        if (productionData.Count == 0)
            return;
        var upgrade = levelData.coreUpgrade[index];
        // A target of -1 means the whole location; any other value is a position in
        // productionData.
        if (upgrade.coreUpgradeTarget == -1)
            UpgradeLocation(type, upgrade.upgradeEffect);
        else
            UpgradeStation(productionData[upgrade.coreUpgradeTarget], type, upgrade.upgradeEffect);
    }

    /// <summary>
    /// Price replaces the station's multiplier, while Time divides what is there and so adds up:
    /// two Time upgrades of 2 bring a productionTime of 12 down to 3.
    /// </summary>
    private static void UpgradeStation(ProductionData station, UpgradeType type, float effect)
    {
        if (type == UpgradeType.Price)
            station.coreIncomeMultiplier = (int)effect;
        else if (type == UpgradeType.Time)
            station.productionTime /= effect;
        station.CalculateCurrentRevenue();
    }

    private static void Repeat(Action buy, float times)
    {
        // A times of 2 buys twice, and zero or less buys nothing.
        for (var i = 0; i < times; i++)
            buy();
    }

    private void UpgradeLocation(UpgradeType type, float effect)
    {
        switch (type)
        {
            case UpgradeType.AllPrice:
                Log.Info($"All Station Price x{effect}");
                foreach (var station in productionData)
                {
                    // Held apart from coreIncomeMultiplier, so a price upgrade for everything does
                    // not overwrite a station's own.
                    station.coreAllIncomeMultiplier = (int)effect;
                    station.CalculateCurrentRevenue();
                }
                break;
            case UpgradeType.Customer:
                customerAmountMax += (int)effect;
                break;
            case UpgradeType.Speed:
                SpeedUpCrew();
                break;
            // The guard covers both types. Where there are no waiters, Staff falls through to the
            // last case, while Waiter and Chef match nothing.
            case UpgradeType.Staff or UpgradeType.Waiter when HasWaiterSystem():
                Repeat(BuyWaiter, effect);
                break;
            case UpgradeType.Chef when HasWaiterSystem():
                Repeat(BuyChef, effect);
                break;
            case UpgradeType.Staff:
                Repeat(BuyStaff, effect);
                break;
        }
    }

    /// <summary>
    /// Each call adds 0.25, so two upgrades take a multiplier from 1 to 1.5. The raised value is
    /// stored as well as handed out, because Buy and SpawnManager give it to later arrivals.
    /// </summary>
    private void SpeedUpCrew()
    {
        if (HasWaiterSystem())
        {
            SetSpeed(waiterAI, waiterSpeedMultiplier += SpeedStep);
            SetSpeed([.. chefAI, .. managerUnits], chefSpeedMultiplier += SpeedStep);
        }
        else
            SetSpeed([.. staffAI, .. managerUnits], staffSpeedMultiplier += SpeedStep);
    }

    private bool IsBought(int index) =>
        isEventLevel
            ? SaveManager.GetEventCoreUpgrade(index)
            : SaveManager.GetCoreUpgrade(currentLevel, index);

    /// <summary>Each premium manager comes for free, in place of one of the first upgrades that add a cook.</summary>
    private void RestoreCoreUpgrades()
    {
        // In a cleared location the queue is empty, so no premium manager comes and no card is
        // replaced.
        var premium = new Queue<int>(levelCleared ? [] : PremiumManagers.Where(OwnsPremiumManager));
        var addsCook = HasWaiterSystem() ? UpgradeType.Chef : UpgradeType.Staff;
        foreach (var (index, upgrade) in levelData.coreUpgrade.Index())
        {
            if (IsBought(index))
                ProcessCoreUpgrade(index, upgrade.upgradeType);
            // With both managers owned and cook upgrades at 1, 4 and 6, Nell takes the place of 1,
            // Tansy that of 4, and 6 keeps its card.
            if (upgrade.upgradeType == addsCook && premium.TryDequeue(out var manager))
            {
                SpawnManager(manager);
                replacedUpgrades.Add(index);
                Log.Info($"removing one {index} {addsCook} upgrade, {premium.Count}, {premium.Count}");
            }
        }
    }

    /// <summary>
    /// A replaced upgrade counts as done just like a bought one, and a location without upgrades
    /// counts as complete.
    /// </summary>
    private void MarkWhenAllBought() =>
        Hub.sceneRef.upgradeView.completedObject.SetActive(
            !Enumerable.Range(0, levelData.coreUpgrade.Count).Any(IsOnOffer)
        );
}
