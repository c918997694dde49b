namespace Pellowick.Game;

/// <summary>A cell of the recipe book, which shows one ingredient of a recipe.</summary>
public sealed class IngredientRequired : InventorySlot
{
    public int ingredientNum { get; set; }
}
