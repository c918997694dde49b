namespace Pellowick.Game;

/// <summary>A cell of the brewing screen, whose ingredient is dragged to the pot rather than into the world.</summary>
public sealed class BrewingInventorySlot : InventorySlot
{
    protected override void PickUp(Inventory from) =>
        BrewingGameManager.Current.StartDraggingIngredient(
            itemIcon.Sprite,
            from.GetItemNum(slotNum),
            selectedSlot: null
        );
}
