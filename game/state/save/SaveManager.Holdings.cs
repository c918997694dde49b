/*
 * Each kind held is one entry with a count, in a list per category. Adding goes through Stack,
 * which merges by number, and removing through Take, which drops an entry that reaches zero; their
 * results tell whether an entry existed, and SaveIf or the caller acts on that. Furniture, fish
 * and bugs are also entered in the catalogue of things ever obtained, which removal here leaves
 * alone.
 */
namespace Pellowick.Game;

// What the player holds. Ingredients, seeds and drinks save when a known entry changes; the rest is the caller's to save.
public static partial class SaveManager
{
    public static void AddIngredient(int ingredientNum, int qty)
    {
        // Stack answers false for a kind not held, including one that was used up. AddOnce then
        // keeps the unlocked list free of repeats.
        if (data.ingredientSaves.Stack(new(ingredientNum, qty)))
            SaveGame(true);
        else
            UnlockIngredient(ingredientNum);
    }

    public static void RemoveIngredient(int ingredientNum, int qty) =>
        SaveIf(data.ingredientSaves.Take(ingredientNum, qty));

    public static void AddSeed(int ingredientNum, int qty) =>
        SaveIf(data.seedSaves.Stack(new(ingredientNum, qty)));

    public static void RemoveSeed(int ingredientNum, int qty) =>
        SaveIf(data.seedSaves.Take(ingredientNum, qty));

    public static void AddFood(int foodNum) => SaveIf(data.foodSaves.Stack(new(foodNum, 1)));

    public static void RemoveFood(int foodNum, int qty) => SaveIf(data.foodSaves.Take(foodNum, qty));

    /// <summary>Keeps the best tier brewed.</summary>
    public static void AddRecipe(int recipe, int tier)
    {
        var known = data.recipeSaves.Find(save => save.recipeNum == recipe);
        // With tier 2 known, brewing tier 1 or 2 changes nothing, while tier 3 is stored and
        // saved. A first brew is added without a save.
        if (known is null)
        {
            data.recipeSaves.Add(new(recipe, tier));
        }
        else if (tier > known.tierNum)
        {
            known.tierNum = tier;
            SaveGame(true);
        }
    }

    public static void AddItem(int itemNum) => data.itemSaves.Stack(new(itemNum));

    /// <summary>
    /// True means only that an entry existed, not that it covered the quantity: taking 5 from 2
    /// removes the entry and still returns true. Check the count beforehand.
    /// </summary>
    public static bool RemoveItem(int itemNum, int qty) => data.itemSaves.Take(itemNum, qty);

    public static bool GetItem(int itemNum) => GetItemSaveData(itemNum) is not null;

    public static Item? GetItemSaveData(int itemNum) => data.itemSaves.Holding(itemNum);

    /// <summary>A new kind goes first, where the inventory shows it at once.</summary>
    public static void AddFurniture(int id, int amount)
    {
        // Stack would append a new kind at the end, so the lookup and the insertion at the front
        // are done here.
        if (data.furniture.Holding(id) is { } held)
        {
            Wallets.Credit(ref held.itemQty, amount);
            return;
        }
        data.furniture.Insert(0, new(id, amount));
        AddFurnitureObtained(id);
    }

    public static bool RemoveFurniture(int itemNum, int quantity) => data.furniture.Take(itemNum, quantity);

    public static void AddFish(int newItem)
    {
        data.fishCaught.Stack(new(newItem));
        AddFishObtained(newItem);
        Catalogue.fishCaught++;
        // Comes last so that its save, made only while the fishing event has a record, includes
        // the new fish, its catalogue entry and the counter.
        OnFishCaught(newItem);
    }

    public static bool RemoveFish(int itemNum, int qty) => data.fishCaught.Take(itemNum, qty);

    /// <summary>Whether the player holds such a fish.</summary>
    public static bool GetFishIndex(int newItem) => data.fishCaught.Holding(newItem) is not null;

    /// <summary>
    /// Sums what is held now, so it falls when fish are removed, unlike the catalogue's counter.
    /// </summary>
    public static int GetTotalFishCaught() => data.fishCaught.Sum(fish => fish.itemQty);

    public static void AddBug(int newItem)
    {
        data.bugCaught.Stack(new(newItem));
        AddBugObtained(newItem);
        Catalogue.bugCaught++;
    }

    public static bool RemoveBug(int itemNum, int qty) => data.bugCaught.Take(itemNum, qty);

    /// <summary>Whether the player holds such a bug.</summary>
    public static bool GetBugIndex(int newItem) => data.bugCaught.Holding(newItem) is not null;

    public static int GetTotalBugCaught() => data.bugCaught.Sum(bug => bug.itemQty);
}
