namespace Pellowick.Game;

// The save list behind the current tab.
public sealed partial class Inventory
{
    /// <summary>How many kinds of item the current tab lists.</summary>
    public int Count => Holdings.Count;

    private static SaveManager.Data Record => SaveManager.data;

    private IReadOnlyList<IHolding> Holdings =>
        inventoryType == InventoryType.Furniture ? Record.furniture : Supplies;

    private List<SaveManager.Ingredient> Supplies =>
        inventoryType switch
        {
            InventoryType.Seed => Record.seedSaves,
            InventoryType.Ingredients => Record.ingredientSaves,
            _ => Record.foodSaves,
        };

    /// <summary>-1 when nothing is listed there.</summary>
    public int GetItemNum(int slotNum) => Holdings.ElementAtOrDefault(slotNum)?.Number ?? -1;

    /// <summary>-1 when the item is not listed.</summary>
    public int GetSlotNum(int itemNum) =>
        Holdings.Select(holding => holding.Number).ToList().IndexOf(itemNum);

    public InventoryItem? ItemAt(int slotNum) =>
        (GetItemNum(slotNum), inventoryType) switch
        {
            (< 0, _) => null,
            (var number, InventoryType.Seed) => InventoryItem.Seed(number),
            (var number, InventoryType.Ingredients) => InventoryItem.Ingredient(number),
            (var number, InventoryType.Food) => InventoryItem.Drink(number),
            (var number, _) => InventoryItem.Furniture(number),
        };

    /// <summary>Takes one; false when there was none.</summary>
    public bool RemoveItemFromInventory(int itemNum)
    {
        var taken =
            inventoryType == InventoryType.Furniture
                ? Record.furniture.Take(itemNum, 1)
                : Supplies.Take(itemNum, 1);
        if (taken)
            RefreshPage();
        return taken;
    }

    /// <summary>An item that is no longer listed goes to the end.</summary>
    public void AddItemBackToInventory(int itemNum)
    {
        if (inventoryType == InventoryType.Furniture)
            Record.furniture.Stack(new(itemNum));
        else
            Supplies.Stack(new(itemNum, 1));
        RefreshPage();
    }
}
