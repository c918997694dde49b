/*
 * Checks the numbers that a save holds against the row counts of the content tables, and names
 * each kind of thing that has a number out of range. UnknownIn asks References for one entry per
 * kind: its label, its table's row count and the numbers gathered from the save. The helpers
 * collect those numbers, Held from counted holdings and Filled from slots that may be empty. The
 * save is only read.
 */
namespace Pellowick.Game;

/// <summary>The table rows that a save names by number and the game looks up unchecked. Others, such as fish, may be unknown.</summary>
internal static class SavedRows
{
    private const int Empty = -1;

    /// <summary>The kinds of things of which the save names one that the tables do not have.</summary>
    public static IEnumerable<string> UnknownIn(SaveManager.Data save) =>
        References(save)
            .Where(table => table.Numbers.Any(number => number < 0 || number >= table.Rows))
            .Select(table => table.Kind);

    /// <summary>
    /// A number is a row's position, so a table of 10 rows takes 0 to 9, while 10 or an unfiltered
    /// -1 is unknown.
    /// </summary>
    private static (string Kind, int Rows, IEnumerable<int> Numbers)[] References(SaveManager.Data save)
    {
        var slots = save.AdsCampaignSave;
        return
        [
            (
                "manager",
                ContentJson.Table<CharacterData>().managers.Count,
                save.managerSave.Select(hire => hire.id)
            ),
            (
                "boost card",
                ContentJson.Table<AdsCampaignData>().data.Count,
                [.. Held(save.AdsCardSave), .. Filled([slots.card1, slots.card2, slots.card3])]
            ),
            ("item", ContentJson.Table<ItemData>().dataList.Count, Held(save.itemSaves)),
            ("ingredient", ContentJson.Table<IngredientData>().dataList.Count, Ingredients(save)),
            ("recipe", ContentJson.Table<RecipeData>().dataList.Count, Drinks(save)),
            ("piece of furniture", ContentJson.Table<NewFurnitureData>().data.Count, Furniture(save)),
        ];
    }

    /// <summary>
    /// Only the farm plots pass through Filled, since an empty plot holds -1; a -1 in the seed shop
    /// or the unlocked list counts as unknown.
    /// </summary>
    private static IEnumerable<int> Ingredients(SaveManager.Data save) =>
        [
            .. save.ingredientUnlocked,
            .. Held(save.ingredientSaves),
            .. Held(save.seedSaves),
            .. Filled(save.farmSaves.Select(plot => plot.ingredientNum)),
            .. save.seedShopSave.shopSlotsSave.Select(slot => slot.seedNum),
        ];

    private static IEnumerable<int> Drinks(SaveManager.Data save) =>
        [
            .. save.recipeSaves.Select(recipe => recipe.recipeNum),
            .. Held(save.foodSaves),
            .. Filled(save.guestSaves.Select(guest => guest.foodGivenNum)),
        ];

    private static IEnumerable<int> Furniture(SaveManager.Data save) =>
        [
            .. save.collectionLogData.furnitureObtained,
            .. Held(save.furniture),
            .. Filled(save.furnitureSaves.Select(slot => slot.furnitureNum)),
            .. Filled(save.shopSaves.SelectMany(stall => stall.storeItems)),
            .. save.homeSaves.SelectMany(grid => grid.furnituresInScene).Select(piece => piece.furnitureNum),
        ];

    private static IEnumerable<int> Held(IEnumerable<IHolding> holdings) =>
        holdings.Select(held => held.Number);

    /// <summary>
    /// Drops -1 alone, so another negative number, such as -2, still reaches the range test and is
    /// reported.
    /// </summary>
    private static IEnumerable<int> Filled(IEnumerable<int> slots) => slots.Where(number => number != Empty);
}
