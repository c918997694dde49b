namespace Pellowick.Game;

// The ingredient in the player's hand. Every drop ends in a slot or back in the inventory.
public sealed partial class BrewingGameManager
{
    private static readonly Vector2 Lift = new(0, 40);

    private bool unusedCountsAsHeld;

    /// <summary>The picture under the pointer.</summary>
    public required Image selectedIngredient { get; init; }

    /// <summary>The pot's opening, which fills the first empty slot.</summary>
    public required SceneObject ingredientDropZone { get; init; }
    public int selectedIngredientNum { get; private set; } = IngredientInPot.Nothing;

    /// <summary>The slot that the ingredient came from; null when it came from the inventory.</summary>
    public IngredientInPot? selectedIngredientInPot { get; private set; }
    public bool isDragging => selectedIngredientNum != IngredientInPot.Nothing;

    public void StartDraggingIngredient(
        Sprite? ingredientSprite,
        int ingredientNum,
        IngredientInPot? selectedSlot
    )
    {
        AudioManager.instance?.PlaySFX("uibob");
        (selectedIngredientNum, selectedIngredientInPot) = (ingredientNum, selectedSlot);
        selectedIngredient.Sprite = ingredientSprite;
        selectedIngredient.Object.Show();
        FollowMouse();
        if (selectedSlot is null)
            inventory.RemoveItemFromInventory(ingredientNum);
    }

    public void FollowMouse() => selectedIngredient.Object.Position = Input.PointerPosition + Lift;

    public void TryPlaceIngredient()
    {
        var point = Input.PointerPosition;
        var slot = ingredientInPots.FirstOrDefault(slot => slot.Object.CoversScreenPoint(point));
        if (ingredientDropZone.CoversScreenPoint(point))
            slot ??= ingredientInPots.FirstOrDefault(slot => !slot.IsFilled);

        if (slot is null)
            ReturnIngredientInHand();
        else
            HandleSlotPlacement(slot);
    }

    /// <summary>What the slot held goes to where the dragged ingredient came from.</summary>
    public void HandleSlotPlacement(IngredientInPot slot)
    {
        if (selectedIngredientInPot is { } origin)
            origin.ingredientNum = slot.ingredientNum;
        else if (slot.IsFilled)
            inventory.AddItemBackToInventory(slot.ingredientNum);
        slot.ingredientNum = selectedIngredientNum;
        AudioManager.instance?.PlaySFX("uibob");
        EmptyHand();
    }

    protected override void Update()
    {
        if (!isDragging)
            return;
        FollowMouse();
        if (!Input.PointerHeld)
            TryPlaceIngredient();
    }

    // The pot is not part of the save, and the game may never come back from the background.
    protected override void OnPause(bool paused)
    {
        CountUnusedAsHeld(paused);
        if (paused)
            SaveManager.SaveGame(true);
    }

    /// <summary>Lends what is in the pot and in the hand to the record, for a save, or takes it out again.</summary>
    private void CountUnusedAsHeld(bool held)
    {
        if (held == unusedCountsAsHeld)
            return;
        unusedCountsAsHeld = held;
        foreach (var number in isDragging ? PotContents.Append(selectedIngredientNum) : PotContents)
        {
            if (held)
                inventory.AddItemBackToInventory(number);
            else
                inventory.RemoveItemFromInventory(number);
        }
    }

    private void ReturnIngredientInHand()
    {
        if (isDragging)
            inventory.AddItemBackToInventory(selectedIngredientNum);
        EmptyHand();
    }

    private void EmptyHand()
    {
        (selectedIngredientNum, selectedIngredientInPot) = (IngredientInPot.Nothing, null);
        selectedIngredient.Object.Hide();
        UpdateRecipeDisplay();
    }
}
