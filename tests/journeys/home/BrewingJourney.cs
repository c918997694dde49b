/*
 * Plays the brewing table: carrying ingredients from the pantry into the pot, brewing them, and
 * reading the recipe book. OpenPotWith starts a save holding the given stock and opens the table,
 * and Drop carries an ingredient from whichever cell it is in. Pot and Pantry read the live state,
 * while StoredSave shows what was written. Many checks compare the two, since ingredients in the
 * pot must be neither lost nor doubled.
 */
namespace Pellowick.Journeys;

public sealed class BrewingJourney : Journey
{
    private const int Mint = 1;
    private const int Lemon = 3;
    private const int Tea = 5;
    private const int Oats = 10;
    private const int Clover = 14;
    private const int OatMilk = 15;

    /// <summary>
    /// Gives one number per slot, with -1 for an empty one.
    /// </summary>
    private static IEnumerable<int> Pot =>
        BrewingGameManager.Current.ingredientInPots.Select(slot => slot.ingredientNum);

    /// <summary>
    /// Stacks are spread out and sorted, so two of a kind appear twice and expected arrays must be
    /// in ascending order.
    /// </summary>
    private static IEnumerable<int> Pantry =>
        Save.ingredientSaves.SelectMany(held => Enumerable.Repeat(held.IngredientNum, held.qty)).Order();

    [Theory]
    [InlineData(new[] { Mint, Lemon, Mint }, "Mint cooler", new[] { 20 }, new int[0])]
    [InlineData(new[] { Oats, Oats }, "Oat milk", new int[0], new[] { OatMilk })]
    [InlineData(new[] { Mint, Lemon }, "Puddle water", new int[0], new int[0])]
    public void ABrewUsesUpThePotAndIsSaved(int[] ingredients, string name, int[] drinks, int[] left)
    {
        OpenPotWith(ingredients);
        Array.ForEach(ingredients, ingredient => Drop(ingredient, "PotOpening"));
        Assert.True(Game.Reads("???"));
        Game.Tap("Brew");
        Game.WaitFor("TakeBrew");
        Assert.True(Game.Reads(name));
        // Checked before the brew is taken: the stored save must already hold the result without
        // the used ingredients.
        Assert.Equal(left, StoredSave!.ingredientSaves.Select(held => held.IngredientNum));
        Assert.Equal(drinks, StoredSave.foodSaves.Select(held => held.IngredientNum));

        Game.Tap("TakeBrew");
        Game.Tap("CloseBrewing");
        Game.WaitUntil(() => Game.CanTap("Teapot"));
        Assert.Equal(left, Pantry);
    }

    [Fact]
    public void IngredientsMoveBetweenSlotsAndComeBackWhenThePotIsLeft()
    {
        int[] stock = [Mint, Lemon, Tea, Oats];
        OpenPotWith(stock);
        Drop(Mint, "PotSlot2");
        Drop(Lemon, "PotOpening");
        // Lemon went into slot 0, the first free one, so this drag onto a filled slot swaps the
        // two.
        Game.Drag("PotSlot2", "PotSlot0");
        Assert.Equal([Mint, -1, Lemon], Pot);

        // Slot 0 is taken, so Tea replaces Mint, which returns to the pantry. Oats fills slot 1,
        // and Mint then finds the pot full and stays where it was.
        Drop(Tea, "PotSlot0");
        Drop(Oats, "PotOpening");
        Drop(Mint, "Pot");
        Assert.Equal([Tea, Oats, Lemon], Pot);
        Game.Drag("PotSlot1", "Pantry/Cell5");
        Assert.Equal([Mint, Oats], Pantry);

        // A change of gold while Tea and Lemon are in the pot; once the table is left, the stored
        // save must again hold four ingredients.
        Hub.OnAddGoldCarrot(1);
        Game.Back();
        Assert.Equal(stock, Pantry);
        Assert.Equal(stock.Length, StoredSave!.ingredientSaves.Count);
    }

    [Fact]
    public void PausingOrQuittingWithAFullPotNeitherLosesNorDoubles()
    {
        OpenPotWith([Tea, Clover]);
        Drop(Tea, "PotOpening");
        Game.Pause();
        // The stored copy counts the Tea in the pot, while the live pantry does not. A kill during
        // the pause would therefore lose nothing.
        Assert.Equal(2, StoredSave!.ingredientSaves.Count);
        Game.Resume();
        Assert.Equal([Clover], Pantry);

        // Restarts with Clover in the hand and Tea in the pot, and both have to come back.
        Game.PickUp("Pantry/Cell0");
        Restart();
        Assert.Equal([Tea, Clover], Pantry);
    }

    [Fact]
    public void TheLessonHasAnExitOnlyWhenItCannotBeFinished()
    {
        // This stock cannot complete the lesson, so the player needs a way out. With Tea and
        // Clover the exit stays hidden.
        OpenPotWith([Tea, Mint], inLesson: true);
        Assert.True(Game.CanTap("CloseBrewing"));

        OpenPotWith([Tea, Clover], inLesson: true);
        Assert.False(Game.Sees("CloseBrewing"));
        string hint = StringT.Of("brewing.lesson");
        Drop(Tea, "PotOpening");
        Assert.True(Game.Reads(hint));
        Drop(Clover, "PotOpening");
        Game.Wait(0.5f);
        Assert.False(Game.Reads(hint));
        Game.Tap("Brew");
        Assert.True(StoredSave!.tutorialData.brewingTut);
        // The lesson's brew leaves both stacks in the stored save, unlike an ordinary brew, which
        // uses up the pot.
        Assert.Equal(2, StoredSave.ingredientSaves.Count);
        Game.Tap("TakeBrew");
        Game.Tap("CloseBrewing");
    }

    [Fact]
    public void TheBookRevealsARecipeOnceItIsBrewed()
    {
        OpenPotWith([Tea, Mint]);
        Game.Tap("RecipeBookButton");
        Assert.False(Game.Sees("RecipeBook/PreviousPage"));
        var book = Game.Find("RecipeBook").Require<RecipeBook>();
        // Before the recipe is brewed, its page names one ingredient and hides the other.
        Assert.Equal(
            ["home/ingredients/tea", "home/unknown"],
            book.ingredientRequired.Select(cell => cell.itemIcon.Sprite!.Name)
        );
        Game.Tap("RecipeBook/NextPage");
        Assert.Equal("? ? ?", Game.TextOf("RecipeName"));
        Game.Tap("CloseRecipeBook");

        Drop(Tea, "PotOpening");
        Drop(Mint, "PotOpening");
        Game.Tap("Brew");
        Game.Tap("TakeBrew");
        Game.Tap("RecipeBookButton");
        Game.Wait(0.5f);
        Assert.Equal("Mint tea", Game.TextOf("RecipeName"));
    }

    [Fact]
    public void TheLastPageOfThePantryFoldsAwayWhenItIsEmptied()
    {
        // Nine different ingredients need one cell more than the first page has, so number 8 sits
        // alone in the first cell of the second.
        OpenPotWith([.. Enumerable.Range(0, 9)]);
        Assert.False(Game.Sees("Pantry/PreviousPage"));
        Game.Tap("Pantry/NextPage");
        Assert.False(Game.Sees("Pantry/NextPage"));

        Game.Carry("Pantry/Cell0", "PotOpening");

        Assert.Equal([8, -1, -1], Pot);
        // Taking the last item off that page must lead back to page 0, not leave an empty page
        // open.
        Assert.Equal(0, BrewingGameManager.Current.inventory.pageNo);
    }

    private void OpenPotWith(int[] ingredients, bool inLesson = false)
    {
        Start(save =>
        {
            save.Reach(2);
            // The flag means the lesson is finished, hence the negation.
            save.tutorialData.brewingTut = !inLesson;
            save.ingredientUnlocked = [.. ingredients.Distinct()];
            save.ingredientSaves =
            [
                .. ingredients
                    .CountBy(number => number)
                    .Select(held => new SaveManager.Ingredient(held.Key, held.Value)),
            ];
        });
        Game.Travel("HomeTab");
        Game.Tap("Teapot");
        Game.Aim("Brew");
    }

    private void Drop(int ingredient, string target) =>
        Game.Carry($"Pantry/Cell{BrewingGameManager.Current.inventory.GetSlotNum(ingredient)}", target);
}
