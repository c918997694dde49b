/*
 * Gives or takes what a player can own, for the panel's buttons. Where a number is checked, the
 * check comes first and a refusal changes nothing. The change then goes through the hub or a
 * manager, or straight into the save data. GetAll, Award and SetPremiumLevels hold the work that
 * several buttons share, and each ends with a save; the carrot and furniture methods call none
 * themselves.
 */
namespace Pellowick.Qa;

// Currencies and collections.
public static partial class DebugManager
{
    private const int TopPremiumLevel = 20;
    private const int HighestExponent = 81;

    /// <param name="tier">The power of ten.</param>
    public static void AddCarrot(int amount, int tier)
    {
        if (Tester.Checks(amount, int.MaxValue) && Tester.Checks(tier, HighestExponent))
            Hub.OnAddCarrot(new Carrot(amount, tier));
    }

    /// <summary>
    /// Adds 100 at tier 81, that is 100×10^81, through the same checks as a typed amount.
    /// </summary>
    public static void AddMaxCarrot() => AddCarrot(100, HighestExponent);

    public static void RemoveCarrot(int amount, int tier)
    {
        if (Tester.Checks(amount, int.MaxValue) && Tester.Checks(tier, HighestExponent))
            Hub.OnRemoveCarrot(new Carrot(amount, tier));
    }

    public static void AddGoldCarrot(int amount) => RedeemCodeManager.RedeemAddGoldCarrot(amount);

    public static void AddBlindboxTicket(int amount)
    {
        // The limit is the room left in an int, so the sum cannot overflow: with 5 tickets held,
        // at most 2147483642 can be added.
        if (!Tester.Checks(amount, int.MaxValue - data.blindboxTicket))
            return;
        Hub.OnAddBlindBox(amount);
        Log.Info($"AddBlindboxTicket: {amount}");
    }

    public static void GetThreeFishAttempt()
    {
        // Sets the tries to 3 whatever was left, so pressing twice does not give 6.
        data.fishEnergy = 3;
        SaveManager.SaveGame(true);
    }

    public static void ResetPremiumBuff() => SetPremiumLevels(0);

    public static void MaxPremiumBuff() => SetPremiumLevels(TopPremiumLevel);

    public static void GetAllFish() => GetAll(Tables.fishData.dataList.Count, SaveManager.AddFish);

    public static void GetAllBugs() => GetAll(Tables.bugData.dataList.Count, SaveManager.AddBug);

    public static void GetAllFoods() => GetAll(Tables.recipeData.dataList.Count, SaveManager.AddFood);

    public static void GetAllIngredients() =>
        GetAll(Tables.ingredientData.dataList.Count, row => SaveManager.AddIngredient(row, 1));

    public static void GetAllSeeds() =>
        GetAll(
            Tables.ingredientData.dataList.Count,
            row =>
            {
                // A seed goes by its ingredient's row number; brewed ingredients are passed over
                // and get none.
                if (!Tables.ingredientData.dataList[row].IsBrewed)
                    SaveManager.AddSeed(row, 1);
            }
        );

    /// <summary>Is stored with the next save.</summary>
    public static void GetFurniture(int id)
    {
        if (Tester.Checks(id, Tables.furnitureData.data.Count - 1))
            SaveManager.AddFurniture(id, 1);
    }

    /// <inheritdoc cref="GetFurniture"/>
    public static void GetAllFurniture()
    {
        for (var id = 0; id < Tables.furnitureData.data.Count; id++)
            SaveManager.AddFurniture(id, 100);
    }

    public static void GetDiary(int index) => Award(index, Tables.diaryData.data.Count, Hub.GetDiaryPopUp);

    public static void GetAchievement(int index) =>
        Award(index, Tables.achievementData.data.Count, Hub.GetAchievementPopUp);

    private static void Award(int row, int rows, Action<int> award)
    {
        // Rows count from 0, so the last of 30 is 29. A refused row is neither awarded nor saved.
        if (!Tester.Checks(row, rows - 1))
            return;
        award(row);
        SaveManager.SaveGame(false);
    }

    private static void GetAll(int rows, Action<int> add)
    {
        for (var row = 0; row < rows; row++)
            add(row);
        // One save after the loop covers all rows; an empty table adds nothing but still saves.
        SaveManager.SaveGame(true);
    }

    private static void SetPremiumLevels(int level)
    {
        var levels = data.premiumData;
        // All nine upgrades get the same level, 0 or 20. One that is left out here is reached by
        // neither button.
        levels.tipPLv = levels.gemPLv = levels.adRevEffLv = levels.offRevMultiLv = levels.tipMultiLv = level;
        levels.offRewardDurLv = levels.adRevDurLv = levels.customerMovSpdLv = levels.adRevMultiLv = level;
        SaveManager.SaveGame(true);
    }
}
