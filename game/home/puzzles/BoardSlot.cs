namespace Pellowick.Game;

/// <summary>One cell of the shape board. A shape that is dropped here lies with its first cell on it.</summary>
public sealed class BoardSlot : Component, IPointerTarget
{
    /// <summary>The tile that shows while the cell is occupied.</summary>
    public required Image image { get; init; }

    public BoardManager? boardManager { get; set; }
    public (int Row, int Col) slotPosition { get; set; }

    public void OnDrop(ShapeSlotHandler dragged)
    {
        Log.Info($"OnDrop: {Object.Name} {dragged.slot.Object.Name}");
        Log.Info($"incomingDragHandler: {dragged.Object.Name}");
        if (boardManager?.PlacePiece(dragged.slot.shapeData.size, slotPosition.Row, slotPosition.Col) == true)
            AudioManager.instance?.PlaySFX("plant");
    }
}
