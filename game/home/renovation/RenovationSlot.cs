/*
 * Holds up to two pieces: the one placed and a preview that hides it. AddFurniturePreview starts a
 * trial, which ends in RemoveFurniturePreview, bringing the old piece back, or in PlaceFurniture,
 * which keeps the new one and updates the inventory and the save. Restore takes the same path
 * through KeepPreview but leaves both of those alone.
 */
namespace Pellowick.Game;

/// <summary>A fixed place in the tea room that holds one piece of furniture.</summary>
public sealed partial class RenovationSlot : Component
{
    public required int SlotId { get; init; }
    public required SlotPos slotPos { get; init; }
    public required SceneObject indicatorObject { get; init; }
    public required SceneObject furniturePos { get; init; }
    public required BoxCollider slotCollider { get; init; }
    public required Func<NewFurnitureData.Data, NewFurniturePrefab> BuildPiece { get; init; }

    public NewFurniturePrefab? furniturePlaced
    {
        get => field.Alive();
        private set;
    }

    /// <summary>
    /// An empty slot gives -1, since 0 is a valid index into the furniture data.
    /// </summary>
    public int furniturePlacedNum => furniturePlaced?.furnitureNum ?? -1;

    /// <summary>The piece in view: the preview while there is one.</summary>
    public NewFurniturePrefab? furnitureObject => preview ?? furniturePlaced;
    public bool hasPreview => preview is not null;

    private NewFurniturePrefab? preview { get; set; }

    /// <summary>Stands a saved piece here.</summary>
    public void Restore(int itemNum)
    {
        AddFurniturePreview(itemNum);
        KeepPreview();
        Log.Info($"Collider of slot {SlotId} enabled: {furniturePlaced?.triggerCollider.Enabled}");
    }

    public void AddFurniturePreview(int itemNum)
    {
        furniturePlaced?.Object.Hide();
        preview = BuildPiece(GameManager.Current.gameData.furnitureData.data[itemNum]);
        (preview.furnitureNum, preview.slotId) = (itemNum, SlotId);
        // The collider stays off during the preview, and KeepPreview turns it on.
        preview.triggerCollider.Enabled = false;
        preview.UpdateSlotPos(slotPos);
        furniturePos.Adopt(preview.Object);
    }

    public void RemoveFurniturePreview()
    {
        preview?.Object.Destroy();
        preview = null;
        furniturePlaced?.Object.Show();
    }

    /// <summary>Keeps the previewed piece. One that stood here goes back to the inventory.</summary>
    public void PlaceFurniture(int itemNum, Inventory inventory)
    {
        // The itemNum must be that of the current preview, because it is what leaves the inventory
        // and enters the save.
        AudioManager.instance?.PlaySFX("take");
        // This has to run before KeepPreview, which overwrites the placed piece and its number. If
        // 4 stands here and 7 is placed, 4 goes back and 7 is taken out.
        if (furniturePlaced is not null)
            inventory.AddItemBackToInventory(furniturePlacedNum);
        KeepPreview();
        inventory.RemoveItemFromInventory(itemNum);
        inventory.OpenInventory();
        SaveManager.AddFurnitureSave(SlotId, itemNum);
        SaveManager.SaveGame(true);
    }

    private void KeepPreview()
    {
        furniturePlaced?.Object.Destroy();
        (furniturePlaced, preview) = (preview, null);
        furniturePlaced?.triggerCollider.Enabled = true;
    }
}
