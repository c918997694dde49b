namespace Pellowick.Game;

/// <summary>The item in the player's hand, on its way to a plot, a guest or a renovation slot.</summary>
public sealed class UIDrag : Published<UIDrag>
{
    private const float EdgeShare = 0.2f;

    /// <summary>Keeps the picture clear of the finger.</summary>
    private static readonly Vector2 Lift = new(0, 0.64f);

    private bool hasLeftSheet;
    private bool guestsWereTalkable;

    public required Inventory inventory { get; init; }
    public required SpriteRenderer baseSprite { get; init; }

    /// <summary>Shown while the picture snaps to something that would take it.</summary>
    public required SpriteOutline outline { get; init; }

    /// <summary>World units a second.</summary>
    public float panSpeed { get; init; } = 6;
    public SceneObject? targetedObject { get; private set; }

    /// <summary>The slot that is previewing the dragged furniture.</summary>
    public RenovationSlot? renovationSlot { get; private set; }

    private static Vector2 Hand => Input.PointerInWorld + Lift;

    private int ItemNum => inventory.GetItemNum(inventory.selectedSlot);

    /// <summary>Starts to drag the inventory's selected item.</summary>
    public void Carry(Sprite? picture)
    {
        var scene = SceneController.Current;
        scene.DisablePanCamera();

        // Letting go over a guest must not also count as a tap on them.
        (guestsWereTalkable, scene.dialogueEnabled) = (scene.dialogueEnabled, false);
        if (inventory.inventoryType == Inventory.InventoryType.Furniture)
            HomeController.instance?.ShowRenoZones();
        baseSprite.Sprite = picture;
        hasLeftSheet = false;
        Object.Show();
        FollowMouse();
    }

    public void FollowMouse()
    {
        var target = TargetInReach();
        Preview(target?.Object.Get<RenovationSlot>());
        baseSprite.Object.Active = renovationSlot is null;
        baseSprite.Object.Position = target?.Object.Position ?? Hand;
        outline.Enabled = target is not null;
    }

    public void PanCamera()
    {
        var way = CameraController.EdgeUnderPointer(EdgeShare);

        // The sheet lies along the bottom edge, so a drag begins there without meaning to scroll.
        hasLeftSheet |= way.Y >= 0;
        if (hasLeftSheet)
            SceneController.Current.Push(way * panSpeed);
    }

    /// <summary>Drops the item. Over the interface, or over nothing that takes it, it goes back to the sheet.</summary>
    public void DetectSlot()
    {
        Log.Info("DetectSlot");
        targetedObject = TargetInReach()?.Object;
        EndDrag();

        if (targetedObject?.Get<RenovationSlot>() is { } slot)
        {
            slot.PlaceFurniture(ItemNum, inventory);
            renovationSlot = null;
        }
        else if (targetedObject?.Tag == "Talkable")
            HomeController.Current.ServeFood(ItemNum);
        else
        {
            PlantSeed(ItemNum);
            Preview(null);
            AudioManager.instance?.PlaySFX("uibob");
            inventory.OpenInventory();
        }
    }

    public void PlantSeed(int seedNum) => targetedObject?.Get<FarmSlot>()?.PlantSeed(seedNum);

    protected override void OnCreate()
    {
        PublishOverOthers();
        Object.Hide();
    }

    // After the scene's own handlers, which must still see the release as the end of a drag.
    protected override void LateUpdate()
    {
        PanCamera();
        FollowMouse();
        if (!Input.PointerHeld)
            DetectSlot();
    }

    private BoxCollider? TargetInReach() =>
        CheckInputUI.IsMouseOverUIWithIgnore() ? null : Physics.AllAt(Hand).Find(hit => Takes(hit.Object));

    private bool Takes(SceneObject target) =>
        (target.Tag, inventory.inventoryType) switch
        {
            ("FarmSlot", Inventory.InventoryType.Seed) => target.Require<FarmSlot>().IsFree,
            ("Talkable", Inventory.InventoryType.Food) => HomeController.Current.IsWaitingGuest(target),
            ("RenovationSlot", Inventory.InventoryType.Furniture) => true,
            _ => false,
        };

    private void Preview(RenovationSlot? slot)
    {
        if (slot == renovationSlot)
            return;
        renovationSlot?.RemoveFurniturePreview();
        renovationSlot = slot;
        slot?.AddFurniturePreview(ItemNum);
    }

    private void EndDrag()
    {
        HomeController.instance?.HideRenoZones();
        SceneController.Current.dialogueEnabled = guestsWereTalkable;
        SceneController.Current.EnablePanCamera();
        Object.Hide();
    }
}
