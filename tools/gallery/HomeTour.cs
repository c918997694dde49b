/*
 * Tours the tea room and the farm in two separate games. The first, stocked by Stock, runs through
 * Brew, Serve, Renovate and Farm, where each method takes over the screen that the last one left.
 * Lessons then starts a second game with a smaller save and switches single tutorials back on to
 * picture their hints.
 */
namespace Pellowick.Tools;

internal sealed class HomeTour : Tour
{
    protected override void Walk()
    {
        Start(Stock);
        Game.Travel("HomeTab");
        Shot("tea-room");
        Brew();
        Serve();
        Renovate();
        Game.Travel("FarmTab");
        Farm();
        Lessons();
    }

    /// <summary>
    /// Later steps pick pantry and inventory cells by position, such as Pantry/Cell1, so a change
    /// to what is stocked here can change what they pick up.
    /// </summary>
    private static void Stock(SaveManager.Data save)
    {
        save.Reach(2);
        (save.goldCarrot, save.fertilizer) = (240, 3);
        save.ingredientUnlocked = [5, 14, 1, 3, 2, 10, 9, 8, 12];
        // Built from the unlocked list, which must therefore be set first; each number in it is
        // paired with 2.
        save.ingredientSaves =
        [
            .. save.ingredientUnlocked.Select(number => new SaveManager.Ingredient(number, 2)),
        ];
        save.recipeSaves = [new(0, 1)];
        save.foodSaves = [new(8, 1), new(11, 2), new(15, 1)];
        save.seedSaves = [new(2, 1), new(8, 2)];
        save.furniture = [new(3), new(7), new(12)];
        save.furnitureSaves = [new(0, 1), new(1, 9), new(2, 0), new(5, 5), new(6, 14)];
        save.farmSaves =
        [
            Planted(0, 12, 7),
            Planted(1, 3, 1.5),
            Planted(2, 7, 0.2),
            Planted(3, 11, 9),
            new(4),
        ];
        save.Seat(zone: 3, guest: 1);
        // Serve offers its drink to the guest in zone 1 and depends on this seat.
        save.Seat(zone: 1, guest: 0);

        // Dates of this kind count in days, so hours are divided by 24: 1.5 hours ago is 0.0625
        // days before. The age is measured from the save's own lastOnlineOA, not from the clock.
        SaveManager.FarmSave Planted(int plot, int seed, double hoursAgo) =>
            new(plot) { ingredientNum = seed, growTimeOA = save.lastOnlineOA - hoursAgo / 24 };
    }

    private void Brew()
    {
        Game.Tap("Teapot");
        Game.Carry("Pantry/Cell0", "PotOpening");
        Game.Carry("Pantry/Cell1", "PotOpening");
        Shot("brewing");
        Game.Tap("RecipeBookButton");
        Shot("recipe-book");
        Game.Tap("CloseRecipeBook");
        Game.Tap("Brew");
        Shot("boiling", afterSeconds: 1.5f);
        Shot("brewed", afterSeconds: 1);
        Game.Tap("TakeBrew");
        Game.Tap("CloseBrewing");
    }

    private void Serve()
    {
        Game.Tap("TeaTrolley");
        Shot("drinks");
        // Carry is split into its steps here so that the picture can be taken while the drink is
        // still held over the guest.
        Game.PickUp("Inventory/Cell1");
        Game.MoveTo(Game.PointOf("Zone1/WaitingGuest"));
        Shot("offering");
        Game.Release(Game.PointOf("Zone1/WaitingGuest"));
        Shot("verdict", afterSeconds: 2.5f);
        Game.Tap(Screen.Center);
    }

    private void Renovate()
    {
        Game.Tap("RenovateTab");
        Game.PickUp("Inventory/Cell0");
        // Held over the slot for the picture, and let go only afterwards.
        Game.MoveTo(Game.PointOf("RenovationSlot3"));
        Shot("renovating");
        Game.Release(Game.PointOf("RenovationSlot3"));
        Game.Tap("CloseInventory");
    }

    private void Farm()
    {
        Game.Tap("Plot5/Weeds");
        Shot("farm");
        Game.Tap("Seed1");
        Shot("seed-offer");
        Game.Tap("BuySeed");
        Shot("seed-bought");
        Game.Tap("Plot0Sign/Pick");
        Shot("harvest", afterSeconds: 1.2f);
        Game.Tap("HarvestOnce");
        Game.Tap("PlantTab");
        Game.Tap("Inventory/Cell0");
        Shot("seed-card", afterSeconds: 1.5f);
    }

    private void Lessons()
    {
        Start(save =>
        {
            save.Reach(2);
            save.ingredientUnlocked = [5, 14];
            save.ingredientSaves = [new(5, 1), new(14, 1)];
            save.Seat(zone: 3, guest: 1);
        });
        Game.Travel("HomeTab");
        // Cleared before the tap on the teapot, so that the lesson is due when the pot opens.
        Save.tutorialData.brewingTut = false;
        Game.Tap("Teapot");
        Shot("brewing-lesson", afterSeconds: 1.3f);
        Game.Carry("Pantry/Cell0", "PotOpening");
        // Takes cell 0 again, unlike Brew, which takes cells 0 and 1 from a pantry that pairs each
        // ingredient with 2 instead of 1.
        Game.Carry("Pantry/Cell0", "PotOpening");
        Game.Tap("Brew");
        Game.Tap("TakeBrew");
        Game.Tap("CloseBrewing");

        Save.tutorialData.servingTeaTut = false;
        Game.Tap("TeaTrolley");
        Shot("serving-lesson");
        // No zone is needed in the name, as this save seats a single guest.
        Game.Carry("Inventory/Cell0", "WaitingGuest");
        Shot("diary-page", afterSeconds: 2.5f);
        Game.Back();
        Shot("tip", afterSeconds: 1.5f);

        // The clock moves before the trip, so the farm opens at the later hour.
        Game.MoveClock(TimeSpan.FromHours(10));
        Game.Travel("FarmTab");
        Shot("new-farm-at-night");
    }
}
