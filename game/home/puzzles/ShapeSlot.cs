namespace Pellowick.Game;

/// <summary>Where a shape waits to be dragged onto the board. The supply never runs out.</summary>
public sealed class ShapeSlot : Component
{
    public const float TileSize = 200;

    public required ShapeData shapeData { get; init; }
    public required ShapeSlotHandler shapeSlotHandler { get; init; }
    public required Func<SceneObject> tilePrefab { get; init; }

    /// <summary>Where the shape returns after a drag.</summary>
    public Vector2 defaultPosition { get; private set; }

    /// <summary>A shape's rows run to the right, and its columns down.</summary>
    public static Vector2 PlaceOf((int Row, int Col) cell) => new Vector2(cell.Row, -cell.Col) * TileSize;

    /// <summary>Builds the tiles, and centres the shape in the slot.</summary>
    public void SetShapeData()
    {
        var (rows, cols) = (shapeData.size.GetLength(0), shapeData.size.GetLength(1));
        foreach (var cell in ShapeData.Occupied(shapeData.size))
            tilePrefab.Spawn(shapeSlotHandler.Object).At(PlaceOf(cell));
        Object.Size = new Vector2(rows, cols) * TileSize;
        defaultPosition = -PlaceOf((rows - 1, cols - 1)) / 2;
        shapeSlotHandler.At(defaultPosition).slot = this;
    }

    protected override void OnStart() => Log.Info($"{Object.Name} Initialized");
}
