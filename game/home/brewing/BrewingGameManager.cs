namespace Pellowick.Game;

/// <summary>The brewing screen: what is in the pot, and what it turns into.</summary>
public sealed partial class BrewingGameManager : Published<BrewingGameManager>
{
    /// <summary>Tea leaves and clover.</summary>
    public static readonly IReadOnlyList<int> LessonIngredients = [5, 14];

    public enum BrewResult
    {
        Fail,
        Pass,
    }

    public required IReadOnlyList<IngredientInPot> ingredientInPots { get; init; }
    public required Inventory inventory { get; init; }
    public required Image recipeDisplayIMG { get; init; }
    public required Label recipeNameTMP { get; init; }
    public required Animator brewingAnimator { get; init; }
    public required SceneObject brewingTutorial { get; init; }
    public required SceneObject exitBtn { get; init; }

    public required SceneObject brewCompletedPopUP { get; init; }
    public required Image brewCompletedIcon { get; init; }
    public required Label brewCompletedNameTMP { get; init; }
    public required Label brewCompletedDescrptionTMP { get; init; }
    public required Sprite BadDrinkSprite { get; init; }
    public required (StringT Name, StringT Description) badDrinkText { get; init; }

    /// <summary>From the tap that opens the pot to the one that closes it, whatever the fades between show.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>What the last brew made; null when it failed.</summary>
    public RecipeData.Data? bestRecipe { get; private set; }
    public BrewResult bestResult => bestRecipe is null ? BrewResult.Fail : BrewResult.Pass;

    public bool HoldsLessonIngredients => !LessonIngredients.Except(PotContents).Any();

    private static GameManager Hub => GameManager.Current;
    private static SaveManager.Data Record => SaveManager.data;
    private static IReadOnlyList<RecipeData.Data> Recipes => Hub.gameData.recipeData.dataList;

    private IEnumerable<int> PotContents =>
        ingredientInPots.Where(slot => slot.IsFilled).Select(slot => slot.ingredientNum);

    /// <summary>The first recipe that the pot's contents make, or -1.</summary>
    private int RecipeInPot => Recipes.ToList().FindIndex(recipe => EvaluateRecipe(recipe, PotContents));

    /// <summary>Order does not matter, but repeats count. An empty pot makes nothing.</summary>
    public static bool EvaluateRecipe(RecipeData.Data recipe, IEnumerable<int> ingredientInPotList) =>
        recipe.ingredientsRequired.Count > 0
        && recipe.ingredientsRequired.Order().SequenceEqual(ingredientInPotList.Order());

    public void OpenPot()
    {
        if (Hub.UIOpened)
            return;
        AudioManager.instance?.PlaySFX("uibob");
        PublishOverOthers();
        IsOpen = true;
        Hub.SetUIOpen();
        Hub.OpenBrew();
    }

    public void ClosePot()
    {
        AudioManager.instance?.PlaySFX("uibob");
        Hub.CloseBrew();
        IsOpen = Hub.UIOpened = false;
        exitBtn.Hide();
        brewCompletedPopUP.Hide();
        ReturnIngredientInHand();
        ClearPot(addBackIngredients: true);
        // Anything saved while the pot was full has stored the pantry without its contents.
        SaveManager.SaveGame(true);
        SceneController.Current.ResetCameraPosition();
        if (!Record.tutorialData.servingTeaTut)
            TutorialManager.instance?.ServeTeaTutorial01();
    }

    public void SetupPot() => ClearPot(addBackIngredients: false);

    public void ClearPot(bool addBackIngredients)
    {
        foreach (var slot in ingredientInPots)
        {
            if (addBackIngredients && slot.IsFilled)
                inventory.AddItemBackToInventory(slot.ingredientNum);
            slot.ingredientNum = IngredientInPot.Nothing;
        }
        UpdateRecipeDisplay();
    }

    /// <summary>Previews the pot's drink, but only one that has been brewed before.</summary>
    public void UpdateRecipeDisplay()
    {
        var number = RecipeInPot;
        Preview(
            Record.recipeSaves.Exists(save => save.recipeNum == number) ? InventoryItem.Drink(number) : null
        );
    }

    public void StartBrew()
    {
        if (!Record.tutorialData.brewingTut && !PassLesson())
            return;
        exitBtn.Hide();
        brewingAnimator.Play("BrewingAnimation");
    }

    /// <summary>Called by the brewing animation as it ends.</summary>
    public void BrewTea()
    {
        Log.Info("brewing tea");
        var number = RecipeInPot;
        bestRecipe = Recipes.ElementAtOrDefault(number);
        ClearPot(addBackIngredients: false);

        // The drink and its page of the recipe book are stored together.
        using (SaveManager.Together())
        {
            if (bestRecipe is { isIngredient: true })
            {
                SaveManager.AddIngredient(bestRecipe.ingredientNum, 1);
                inventory.RefreshPage();
            }
            else if (bestRecipe is not null)
            {
                SaveManager.AddFood(number);
                SaveManager.AddRecipe(number, (int)bestResult);
            }
            ShowBrewResult();
            SaveManager.SaveGame(true);
        }
    }

    public void ShowBrewResult()
    {
        Log.Info("show brew result");
        var result = bestRecipe is null
            ? new(BadDrinkSprite, badDrinkText.Name, badDrinkText.Description)
            : InventoryItem.ResultOf(bestRecipe);
        brewCompletedPopUP.Show();
        result.ShowOn(brewCompletedIcon, brewCompletedNameTMP, brewCompletedDescrptionTMP);
        Preview(bestRecipe is null ? null : result);
        AudioManager.instance?.PlaySFX("brewresult");
        brewingAnimator.Play("ResetState");
        exitBtn.Show();
    }

    protected override void OnCreate() => PublishOverOthers();

    protected override void OnEnable()
    {
        SetupPot();
        inventory.Init();

        // The lesson bars the way out only while it can be finished.
        var inLesson =
            !Record.tutorialData.brewingTut
            && LessonIngredients.All(number => inventory.GetSlotNum(number) >= 0);
        brewingTutorial.Active = inLesson;
        exitBtn.Active = !inLesson;
    }

    private void Preview(InventoryItem? item)
    {
        recipeDisplayIMG.Sprite = item?.Icon;
        recipeDisplayIMG.Enabled = item is not null;
        if (item is null)
            recipeNameTMP.Text = "???";
        else
            recipeNameTMP.Localize(item.Name);
    }

    private bool PassLesson()
    {
        if (!HoldsLessonIngredients)
        {
            TutorialManager.instance?.DidntPutInIngredient();
            return false;
        }

        Record.tutorialData.brewingTut = true;
        brewingTutorial.Hide();
        CountUnusedAsHeld(true);
        SaveManager.SaveGame(true);
        CountUnusedAsHeld(false);
        return true;
    }
}
