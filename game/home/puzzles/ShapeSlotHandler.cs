/*
 * Carries a shape with the pointer and, on release, hands it to the first board slot among the
 * pointer's hits. Placed or refused, the shape goes back to its own slot, ready for the next drag.
 * SetShapeData must have assigned the slot first, because the getter throws without it.
 */
namespace Pellowick.Game;

/// <summary>The part of a shape that is dragged. It is carried by its first tile, which is the one that is aimed.</summary>
public sealed class ShapeSlotHandler : Component, IDragHandler
{
    public required CanvasGroup canvasGroup { get; init; }

    public ShapeSlot slot
    {
        get => field ?? throw new InvalidOperationException($"{Object} belongs to no shape slot.");
        set;
    }

    public bool isDragging { get; private set; }

    public void OnBeginDrag(Pointer pointer)
    {
        (isDragging, canvasGroup.BlocksInput) = (true, false);
        slot.Object.BringToFront();
    }

    public void OnDrag(Pointer pointer)
    {
        if (isDragging)
            Object.ScreenPosition = pointer.Position;
    }

    public void OnEndDrag(Pointer pointer)
    {
        // Disabling the shape clears the flag, so a drag that ends afterwards drops nothing.
        if (isDragging)
            pointer
                .Hits.Select(hit => hit.Get<BoardSlot>())
                .FirstOrDefault(cell => cell is not null)
                ?.OnDrop(this);
        ReturnToSlot();
    }

    protected override void OnDisable() => ReturnToSlot();

    private void ReturnToSlot()
    {
        (isDragging, canvasGroup.BlocksInput) = (false, true);
        Object.LocalPosition = slot.defaultPosition;
    }
}
