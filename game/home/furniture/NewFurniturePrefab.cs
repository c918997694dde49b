namespace Pellowick.Game;

/// <summary>A piece of furniture in a renovation slot.</summary>
public sealed partial class NewFurniturePrefab : Component
{
    /// <summary>One look for each <see cref="RenovationSlot.SlotPos"/>.</summary>
    public required SceneObject[] furnitureDirections { get; init; }

    /// <summary>The piece's tap area; disabled on a preview.</summary>
    public required BoxCollider triggerCollider { get; init; }

    public int furnitureNum { get; set; }
    public int slotId { get; set; }

    public void UpdateSlotPos(RenovationSlot.SlotPos currentSlotPos)
    {
        if (!Enum.IsDefined(currentSlotPos))
            return;
        HideAll();
        furnitureDirections[(int)currentSlotPos].Show();
    }

    public void HideAll() => Array.ForEach(furnitureDirections, look => look.Hide());
}
