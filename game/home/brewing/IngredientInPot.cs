namespace Pellowick.Game;

/// <summary>One of the pot's slots. Pressing it takes its ingredient into the hand.</summary>
public sealed class IngredientInPot : Component, IPressHandler
{
    public const int Nothing = -1;

    public required Image ingredientIMG { get; init; }

    public int ingredientNum
    {
        get;
        set
        {
            field = value;
            ingredientIMG.Enabled = IsFilled;
            ingredientIMG.Sprite = IsFilled ? InventoryItem.Ingredient(value).Icon : null;
        }
    } = Nothing;

    public bool IsFilled => ingredientNum != Nothing;

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsFilled)
            return;
        BrewingGameManager.Current.StartDraggingIngredient(ingredientIMG.Sprite, ingredientNum, this);
        ingredientNum = Nothing;
    }

    // The screen handles the drop, wherever it happens.
    void IPressHandler.OnPointerUp(Pointer pointer) { }
}
