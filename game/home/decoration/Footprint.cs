namespace Pellowick.Game;

/// <summary>The floor that a piece takes on the decoration grid, measured from its cell.</summary>
public readonly record struct Footprint(Vector2 Size, Vector2 Offset)
{
    public static Footprint Of(FurnitureData.GridType gridType) =>
        gridType switch
        {
            FurnitureData.GridType.OneByTwo => new(new(2.56f, 1.28f), new(0.32f, 0)),
            FurnitureData.GridType.TwoByTwo => new(new(2.56f), new(0.32f)),
            _ => new(new(1.28f), Vector2.Zero),
        };
}
