namespace Pellowick.Game;

// Holding a piece in renovation mode takes it back into the hand.
public sealed partial class NewFurniturePrefab
{
    public float holdThreshold { get; init; } = 0.5f;
    public bool isPointerDown { get; private set; }
    public float pointerDownTimer { get; private set; }

    private bool IsUnderPointer =>
        Physics.At(Input.PointerInWorld) == triggerCollider && !CheckInputUI.IsMouseOverUIWithIgnore();

    protected override void Update()
    {
        if (Input.PointerPressed)
            (isPointerDown, pointerDownTimer) = (IsUnderPointer, 0);
        // A finger that scrolls the room stays on whatever it pressed, and means nothing by it.
        else if (!Input.PointerHeld || SceneController.Current.isDragging)
            isPointerDown = false;
        if (!isPointerDown)
            return;

        pointerDownTimer += Time.Delta;
        if (pointerDownTimer >= holdThreshold && HomeController.instance is { renovationModeOn: true } room)
            TakeBack(room.inventory);
    }

    private void TakeBack(Inventory inventory)
    {
        AudioManager.instance?.PlaySFX("take");
        isPointerDown = false;

        // Renovation outlasts a look at another tab, whose list is no place for furniture.
        inventory.inventoryType = Inventory.InventoryType.Furniture;
        inventory.AddItemBackToInventory(furnitureNum);
        inventory.selectedSlot = inventory.GetSlotNum(furnitureNum);
        SaveManager.RemoveFurnitureSave(slotId);
        UIDrag.Current.Carry(InventoryItem.Furniture(furnitureNum).Icon);
        inventory.CloseInventory();
        Object.Destroy();
    }
}
