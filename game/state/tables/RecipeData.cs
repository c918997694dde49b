/*
 * Lists what can be brewed and exchanges the recipes' own names and descriptions with a
 * translation file. A row either is a drink with its own texts or yields an ingredient and borrows
 * that ingredient's. Exchange leaves out the second kind but still counts its position.
 */
namespace Pellowick.Game;

/// <summary>What can be brewed.</summary>
public sealed class RecipeData : ITranslatedTable
{
    public static string File => "tables/recipes.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    /// <summary>
    /// If row 4 yields an ingredient it adds no ids, and row 5 still gets Recipe_Name_5. On import
    /// the first of several entries with one id counts.
    /// </summary>
    public TableExchange Exchange =>
        new(
            "RecipeLocalisation.json",
            TableExchange.Numbered(
                dataList,
                row =>
                    row.isIngredient
                        ? []
                        : [("Recipe_Name", row._recipeName), ("Recipe_Description", row._recipeDescription)]
            )
        )
        {
            Exported = "Exported recipe localization to: ",
            Imported = "Imported recipe localization from: ",
            NotFound = "Localization file not found: ",
        };

    public void ExportRecipeLocalization() => Exchange.Export();

    public void ImportRecipeLocalization() => Exchange.Import();

    /// <summary>One recipe.</summary>
    public sealed class Data
    {
        /// <summary>The brew yields <see cref="ingredientNum"/>, whose picture and texts it shows.</summary>
        public bool isIngredient { get; init; }

        public StringT _recipeName { get; init; } = new();
        public StringT _recipeDescription { get; init; } = new();
        public Sprite? recipeSprite_large { get; init; }
        public Sprite? recipeSprite_small { get; init; }
        /// <summary>
        /// Check isIngredient before reading this: a row that leaves it unset holds 0, which is
        /// also a row number.
        /// </summary>
        public int ingredientNum { get; init; }
        public IReadOnlyList<int> ingredientsRequired { get; init; } = [];

        public bool IsNotIngredient => !isIngredient;
    }
}
