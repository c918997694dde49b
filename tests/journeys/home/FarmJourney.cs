/*
 * Plays the farm: buying seeds, planting, fertilizing, harvesting, unlocking plots and restocking
 * the stall. VisitFarm prepares a save and travels to the farm, after which the tests tap and
 * carry as a player would. Some call a plot's method directly to repeat an action that the screen
 * no longer offers. Gold, seeds and plots are then compared in the live or stored save.
 */
namespace Pellowick.Journeys;

public sealed class FarmJourney : Journey
{
    private const int Strawberry = 2;

    [Fact]
    public void ASeedIsBoughtPlantedFertilizedAndHarvestedOnce()
    {
        VisitFarm(save => (save.goldCarrot, save.fertilizer) = (50, 8));
        var number = Save.seedShopSave.shopSlotsSave[0].seedNum;
        var seed = Hub.gameData.ingredientData.dataList[number];
        Game.Tap("Seed0");
        Game.Tap("BuySeed");
        // The seed is sold by now, so tapping it again must not open its card.
        Game.Tap("Seed0");
        Assert.False(Hub.UIOpened);
        Assert.Equal(50 - seed.SeedPrice, StoredSave!.goldCarrot);

        Game.Tap("PlantTab");
        // This plot is still locked, so the seed stays in the inventory; the next carry, to Plot0,
        // uses it up.
        Game.Carry("Inventory/Cell0", "Plot1");
        Assert.Single(Save.seedSaves);
        Game.Carry("Inventory/Cell0", "Plot0");
        Assert.Empty(StoredSave.seedSaves);
        Game.Tap("CloseInventory");

        // One fertilizer replaces one hour of growth: a seed needing 3 hours would leave 8 - 3 =
        // 5.
        for (var hour = 0; hour < seed.SeedGrowHours; hour++)
            Game.Tap("Plot0Sign/Fertilize");
        Assert.Equal($"x {8 - seed.SeedGrowHours}", Game.TextOf("Fertilizer"));
        Game.Tap("Plot0Sign/Pick");
        Game.Tap("HarvestOnce");

        // -1 marks the plot as empty again.
        Assert.Equal(-1, StoredSave.farmSaves[0].ingredientNum);
        Assert.Equal(
            [(number, 1)],
            StoredSave.ingredientSaves.Select(held => (held.IngredientNum, held.qty))
        );
    }

    [Fact]
    public void AVideoDoublesTheHarvestButCannotPayForACropAlreadyTaken()
    {
        // No growTimeOA is given, which makes the crop ripe at once.
        VisitFarm(save => save.farmSaves = [new(0) { ingredientNum = Strawberry }]);
        Game.Tap("Plot0Sign/Pick");
        Game.Tap("HarvestTwice");
        Game.WatchVideo();
        Assert.Equal(2, Save.ingredientSaves.Single().qty);

        // Called directly, as a late video reward would be. The crop is gone, so the quantity must
        // stay at 2.
        FarmController.Current.farmSlots[0].HarvestDoubleReward();
        Assert.Equal(2, Save.ingredientSaves.Single().qty);
    }

    [Fact]
    public void APlotIsChargedOnceAndTheCardPlantsInTheFirstFreeOne()
    {
        VisitFarm(save =>
        {
            save.goldCarrot = 100;
            save.farmSaves = [new(0) { ingredientNum = Strawberry }];
            save.seedSaves = [new(Strawberry, 2)];
            save.ingredientSaves = [new(0, 1)];
        });
        Game.Tap("Plot2/Weeds");
        Game.Tap("Plot2Sign/Unlock");
        // Repeats the unlock behind the screen's back. The plot costs 40, so a second charge would
        // leave 20 instead of 60.
        FarmController.Current.farmSlots[2].Unlock();
        Assert.Equal(60, StoredSave!.goldCarrot);

        Game.Tap("PlantTab");
        Game.Tap("InventoryTab1");
        // Carries an ingredient, not a seed, which must leave the plot free for the seeds below.
        Game.Carry("Inventory/Cell0", "Plot2");
        Game.Tap("InventoryTab0");
        // Plot 0 is occupied and plot 1 locked, so the first attempt plants in plot 2. The second
        // finds no free plot and must keep its seed.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Game.Tap("Inventory/Cell0");
            Game.Tap("PlantSeed");
        }

        Assert.Equal(Strawberry, SaveManager.GetFarmSave(2)!.ingredientNum);
        Assert.Equal(1, Save.seedSaves.Single().qty);
    }

    [Fact]
    public void WhatCannotBePaidOpensTheShopAndTheBackKeyUnwindsIt()
    {
        // Growth is counted from the last time online, so the crop is unripe and its sign offers
        // fertilizing.
        VisitFarm(save =>
            save.farmSaves = [new(0) { ingredientNum = Strawberry, growTimeOA = save.lastOnlineOA }]
        );
        // Three purchases that cannot be paid, each ending in the cash shop. One row is written
        // with new[] because the outer array needs a typed element to infer its type from.
        foreach (
            var taps in new[]
            {
                ["Plot0Sign/Fertilize"],
                ["Plot1/Weeds", "Plot1Sign/Unlock"],
                new[] { "Seed0", "BuySeed" },
            }
        )
        {
            Array.ForEach(taps, target => Game.Tap(target));
            Game.Wait(1);
            Assert.True(Hub.sceneRef.cashShopView.baseObj.IsShown);
            Game.Back();
            Game.Wait(1.1f);
        }
        // Leaving the shop returns to the seed card that led there; one more Back closes that too.
        Assert.True(Game.CanTap("BuySeed"));

        Game.Back();
        Game.WaitUntil(() => !Hub.UIOpened);
        Assert.Single(Save.farmSaves);
        Assert.Empty(Save.seedSaves);
    }

    [Fact]
    public void TheStallRestocksOnAVisitTwoHoursLaterAndRipeCropsLightTheTab()
    {
        VisitFarm(save =>
        {
            save.goldCarrot = 50;
            save.farmSaves = [new(0) { ingredientNum = Strawberry, growTimeOA = save.lastOnlineOA }];
        });
        Game.Tap("Seed2");
        Game.Tap("BuySeed");

        // 118 minutes are too few, and the next 2 complete the two hours for both the stall and
        // the crop.
        ComeBackAfter(TimeSpan.FromMinutes(118), badge: false);
        Assert.True(Game.Sees("Seed2/Sold"));
        ComeBackAfter(TimeSpan.FromMinutes(2), badge: true);
        Assert.False(Game.Sees("Seed2/Sold"));

        void ComeBackAfter(TimeSpan time, bool badge)
        {
            Game.MoveClock(time);
            Game.Travel("TeaRoomTab");
            // Read from the tea room, before the farm is entered, because the badge is meant for a
            // player who is elsewhere.
            Assert.Equal(badge, Game.Sees("FarmTab/Badge"));
            Game.Travel("FarmTab");
        }
    }

    private void VisitFarm(Action<SaveManager.Data> prepare)
    {
        Start(save =>
        {
            save.Reach(2);
            // Runs last, so a test's own values win over those set by Reach.
            prepare(save);
        });
        Game.Travel("HomeTab");
        Game.Travel("FarmTab");
    }
}
