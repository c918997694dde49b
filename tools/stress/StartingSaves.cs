/*
 * Fills a save with progress and then with possessions, all drawn from the caller's Random. Middle
 * and Late choose a location and a measure of plenty; Settle furnishes the place and adds a
 * history, and Stock hands out the goods. The same seed and starting save repeat the same choices
 * only while the draws keep their order, so a draw added or moved changes what every later one
 * gives.
 */
namespace Pellowick.Tools;

/// <summary>Players some way into the game, no two alike, with things to use in every feature.</summary>
public static class StartingSaves
{
    /// <summary>In the second city, with little to spend.</summary>
    public static void Middle(SaveManager.Data save, Random dice)
    {
        // The upper bound is exclusive, so this gives locations 7 to 13.
        Settle(save, dice, dice.Next(7, 14));
        Stock(save, dice, plenty: 2);
        save.goldCarrot = dice.Next(60);
    }

    /// <summary>In the last three cities, and often at the very end, with plenty of everything.</summary>
    public static void Late(SaveManager.Data save, Random dice)
    {
        // Locations count from 0 through all the cities, so the last one is their total less one.
        var last = ContentJson.Table<LocationData>().data.Sum(city => city.sceneReference.Count) - 1;
        // One time in four it is the very last location. Otherwise 0 up to three cities' worth
        // less one is taken off, which can also leave the last.
        Settle(save, dice, dice.OneIn(4) ? last : last - dice.Next(3 * LocationData.LocationsPerCity));
        Stock(save, dice, plenty: 8);
        save.goldCarrot = dice.Next(5000);
        (save.premiumData.hasNoAds, save.premiumData.hasStarvine) = (dice.OneIn(3), dice.OneIn(3));
    }

    private static void Settle(SaveManager.Data save, Random dice, int location)
    {
        save.Furnish(
            LocationPlan.Load($"{Helpers.GetIntForCityCheck(location)}-{location}"),
            dice.NextSingle()
        );
        // These dates count in days, so the save becomes one day older for each location passed:
        // at location 10 it was created ten days earlier.
        save.createdOA -= location;
        GiveAPast(save, dice);
    }

    private static void GiveAPast(SaveManager.Data save, Random dice)
    {
        var log = save.collectionLogData;
        (log.fishObtained, log.bugObtained, log.furnitureObtained) = ([0, 2], [1, 3], [0, 4]);
        (save.fishCaught, save.bugCaught) = ([new(2)], [new(3)]);
        log.achievements = [new(0)];
        save.recipeSaves = [new(0, 1), new(3, 0)];
        save.managerSave = [new(dice.Next(3))];
        save.AdsCampaignSave.card1 = dice.Next(20);
        save.gachaponSave = [new(Cities.Cloverdell) { toyCollected = [new(1)] }];
        // Four plots, each with a number from -1 to 7 and a time at most a quarter of a day, or
        // six hours, before the player was last online.
        save.farmSaves =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(plot => new SaveManager.FarmSave(plot)
                {
                    ingredientNum = dice.Next(-1, 8),
                    growTimeOA = save.lastOnlineOA - dice.NextDouble() / 4,
                }),
        ];
        save.Seat(zone: dice.Next(4), guest: dice.Next(9));
    }

    /// <summary>
    /// Plenty sets both the number of kinds, twice its value, and the most of each. With 2 there
    /// are four kinds with 1 or 2 of each; with 8 the sixteen asked for exceed the crops, so all 15
    /// are held.
    /// </summary>
    private static void Stock(SaveManager.Data save, Random dice, int plenty)
    {
        const int Crops = 15;
        save.ingredientSaves = [.. Some(Crops).Select(crop => new SaveManager.Ingredient(crop, Amount()))];
        // Taken from the ingredients just drawn, so whatever is held is also unlocked. Seeds are
        // drawn separately and may be of other crops.
        save.ingredientUnlocked = [.. save.ingredientSaves.Select(held => held.IngredientNum)];
        save.seedSaves = [.. Some(Crops).Select(crop => new SaveManager.Ingredient(crop, Amount()))];
        save.foodSaves =
        [
            .. Some(ContentJson.Table<RecipeData>().dataList.Count)
                .Select(drink => new SaveManager.Ingredient(drink, Amount())),
        ];
        save.furniture =
        [
            .. Some(ContentJson.Table<NewFurnitureData>().data.Count)
                .Select(piece => new SaveManager.Item(piece, Amount())),
        ];
        save.itemSaves = [new(0, 5 * Amount()), new(1, 5 * Amount())];
        (save.fertilizer, save.blindboxTicket, save.adsTicket) = (Amount(), Amount(), Amount() - 1);
        (save.commonFurnitureCoupon, save.rareFurnitureCoupon) = (Amount(), Amount());

        int Amount() => 1 + dice.Next(plenty);

        // Equal weights make a plain shuffle, and taking from its front never repeats a row. A
        // table with fewer rows than asked for gives them all.
        IEnumerable<int> Some(int rows) => dice.Shuffled(Enumerable.Range(0, rows), _ => 1).Take(2 * plenty);
    }
}
