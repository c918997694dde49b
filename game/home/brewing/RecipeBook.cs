/*
 * Shows one recipe at a time and keeps its page, ingredient cells and arrows in step. RefreshPage
 * draws the current page from the recipe list and the save; TurnTo changes the page, redraws it
 * and then updates the arrows. The page number counts from zero and doubles as the recipe number
 * in the save, so the order of the recipe list matters to both.
 */
namespace Pellowick.Game;

/// <summary>A page for every recipe. One that is still unknown gives away only the ingredients the player has had.</summary>
public sealed class RecipeBook : Component
{
    private const string Unknown = "? ? ?";

    public required Animator animator { get; init; }
    public required Image recipeIMG { get; init; }
    public required Label recipeNameTMP { get; init; }
    public required Label recipeDescriptionTMP { get; init; }
    public required Label pageNumTMP { get; init; }
    public required SceneObject nxtPage { get; init; }
    public required SceneObject prvPage { get; init; }
    public required Func<IngredientRequired> ingredientRequiredObj { get; init; }
    public required SceneObject ingredientRequiredTransform { get; init; }
    public required Sprite unknownSprite { get; init; }

    /// <summary>Marks the recipes that yield an ingredient.</summary>
    public required SceneObject isBrewedIcon { get; init; }
    public IReadOnlyList<IngredientRequired> ingredientRequired { get; private set; } = [];
    public bool open { get; private set; }
    public int currentPageNum { get; private set; }

    private static IReadOnlyList<RecipeData.Data> Recipes => GameManager.Current.gameData.recipeData.dataList;

    public void RecipeBtn()
    {
        open = !open;
        AudioManager.instance?.PlaySFX(open ? "bookopen" : "bookclose");
        animator.Play(open ? "RecipeBookEnter" : "RecipeBookExit");
        // The save may have gained recipes or ingredients since the page was last drawn.
        if (open)
            RefreshPage();
    }

    /// <summary>
    /// TurnTo does not check the range; the arrows that CheckBtn hides at either end keep the page
    /// within the list.
    /// </summary>
    public void NextPage() => TurnTo(currentPageNum + 1);

    public void PrvPage() => TurnTo(currentPageNum - 1);

    public void RefreshPage()
    {
        var recipe = Recipes[currentPageNum];
        // A recipe that yields an ingredient is known once that ingredient is unlocked, because
        // BrewTea adds only drinks to recipeSaves.
        var known = recipe.isIngredient
            ? HasHad(recipe.ingredientNum)
            : SaveManager.data.recipeSaves.Exists(save => save.recipeNum == currentPageNum);

        pageNumTMP.Text = $"{currentPageNum + 1} / {Recipes.Count}";
        isBrewedIcon.Active = recipe.isIngredient;
        if (known)
            InventoryItem.ResultOf(recipe).ShowOn(recipeIMG, recipeNameTMP, recipeDescriptionTMP);
        else
            (recipeIMG.Sprite, recipeNameTMP.Text, recipeDescriptionTMP.Text) = (
                unknownSprite,
                Unknown,
                Unknown
            );

        // The old cells go first, or each redraw would add another set under the same parent.
        ingredientRequiredTransform.DestroyChildren();
        // A known recipe reveals every cell. Otherwise each is judged alone: if a recipe needs 5
        // and 14 and the player has had only 5, the second cell shows the unknown sprite.
        ingredientRequired =
        [
            .. recipe.ingredientsRequired.Select(number => AddCell(number, known || HasHad(number))),
        ];
    }

    public void CheckBtn()
    {
        // With three recipes, page 0 has no previous arrow and page 2 no next one; a single recipe
        // has neither.
        prvPage.Active = currentPageNum != 0;
        nxtPage.Active = currentPageNum < Recipes.Count - 1;
    }

    /// <summary>
    /// Needs at least one recipe, since RefreshPage indexes the list directly.
    /// </summary>
    protected override void OnStart() => TurnTo(0);

    // The book does not stay out while the brewing screen is away.
    protected override void OnDisable() => open = false;

    private static bool HasHad(int ingredientNum) =>
        SaveManager.data.ingredientUnlocked.Contains(ingredientNum);

    private void TurnTo(int page)
    {
        currentPageNum = page;
        RefreshPage();
        CheckBtn();
    }

    private IngredientRequired AddCell(int ingredientNum, bool revealed)
    {
        var cell = ingredientRequiredObj.Spawn(ingredientRequiredTransform);
        // The cell keeps its real number even while its picture is withheld.
        cell.ingredientNum = ingredientNum;
        cell.Display(revealed ? InventoryItem.Ingredient(ingredientNum).Icon : unknownSprite, quantity: null);
        return cell;
    }
}
