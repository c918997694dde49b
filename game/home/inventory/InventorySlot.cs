/*
 * Tells a tap from a hold on one inventory cell. A press selects the cell and, if it has an item,
 * starts a timer that Update advances. Once holdTime has passed with the pointer still over the
 * cell, PickUp runs; a release without a pick-up opens the item's pop-up instead.
 */
namespace Pellowick.Game;

/// <summary>A cell of the inventory: a tap describes its item, and a hold picks it up.</summary>
public class InventorySlot : Component, IPressHandler
{
    public Inventory? inventory { get; set; }

    /// <summary>The list index that this cell shows.</summary>
    public int slotNum { get; set; }
    public required Image itemIcon { get; init; }
    public required SceneObject qtyOBj { get; init; }
    public required Label qtyTMP { get; init; }
    public required InputFeedback inputFeedback { get; init; }
    public float holdTime { get; init; } = 0.5f;
    public bool dragable { get; init; } = true;
    public bool isHeld { get; private set; }
    public float timer { get; private set; }
    public bool isDragging { get; private set; }

    /// <summary>
    /// Item number 0 is a real item. Without an inventory the comparison is null &gt;= 0, which is
    /// false, so the cell counts as empty.
    /// </summary>
    private bool HasItem => inventory?.GetItemNum(slotNum) >= 0;

    /// <summary>Without a picture the cell is empty; without a quantity it has no badge.</summary>
    public void Display(Sprite? picture, int? quantity)
    {
        itemIcon.Sprite = picture;
        itemIcon.Enabled = picture is not null;
        qtyOBj.Active = quantity is not null;
        qtyTMP.Text = $"{quantity}";
    }

    public void OnPointerDown(Pointer pointer)
    {
        // UIDrag finds the item it carries through selectedSlot, so this has to be set before a
        // hold can end in PickUp.
        inventory?.selectedSlot = slotNum;
        (timer, isHeld, isDragging) = (0, HasItem, false);
    }

    public void OnPointerUp(Pointer pointer)
    {
        EndHold();
        if (!isDragging && HasItem && Object.IsShown)
        {
            inputFeedback.OnButtonInput();
            inventory?.InventoryPopUpOpen();
        }
        // Cleared after the check above, so that the release that ends a drag opens no pop-up.
        isDragging = false;
    }

    protected override void Update()
    {
        if (!isHeld || !dragable || inventory is null)
            return;

        timer += Time.Delta;
        if (!Object.CoversScreenPoint(Input.PointerPosition))
            EndHold();
        else if (timer >= holdTime)
        {
            EndHold();
            isDragging = true;
            inputFeedback.OnButtonInput();
            PickUp(inventory);
        }
    }

    protected override void OnDisable() => EndHold();

    protected virtual void PickUp(Inventory from) => from.ItemPickUp(slotNum);

    private void EndHold() => (isHeld, timer) = (false, 0);
}
