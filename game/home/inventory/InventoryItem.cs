/*
 * Turns rows of the ingredient, recipe and furniture tables into one common shape: an icon, a name
 * and a description. Each factory takes a number as a list index, reads the current game data and
 * copies three fields into the record, which ShowOn then writes to a picture and two labels.
 */
namespace Pellowick.Game;

/// <summary>How a seed, an ingredient, a drink or a piece of furniture is presented.</summary>
public sealed record InventoryItem(Sprite? Icon, StringT Name, StringT Description)
{
    private static GameManager.GameData Tables => GameManager.Current.gameData;

    public static InventoryItem Seed(int number)
    {
        // A seed shares its row with the ingredient of the same number, so 3 gives the seed's
        // fields here and the ingredient's in Ingredient.
        var row = Tables.ingredientData.dataList[number];
        return new(row.seedIcon, row.seeedName, row.seedDescription);
    }

    public static InventoryItem Ingredient(int number)
    {
        var row = Tables.ingredientData.dataList[number];
        return new(row.ingredientIcon, row.ingredientName, row.ingredientDescription);
    }

    public static InventoryItem Drink(int number)
    {
        var row = Tables.recipeData.dataList[number];
        return new(row.recipeSprite_small, row._recipeName, row._recipeDescription);
    }

    public static InventoryItem Furniture(int number)
    {
        var row = Tables.furnitureData.data[number];
        return new(row.icon, row.name, row.description);
    }

    /// <summary>What a recipe yields, with its large picture.</summary>
    public static InventoryItem ResultOf(RecipeData.Data recipe) =>
        recipe.isIngredient
            ? Ingredient(recipe.ingredientNum)
            : new(recipe.recipeSprite_large, recipe._recipeName, recipe._recipeDescription);

    public void ShowOn(Image picture, Label name, Label description)
    {
        picture.Sprite = Icon;
        name.Localize(Name);
        description.Localize(Description);
    }
}
