namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>How many of one ingredient, seed or drink the player holds.</summary>
    public sealed class Ingredient(int ingredientNum, int qty) : IHolding
    {
        public int IngredientNum = ingredientNum;
        public int qty = qty;

        int IHolding.Number => IngredientNum;

        ref int IHolding.Count => ref qty;
    }
}
