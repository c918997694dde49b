namespace Pellowick.Game;

/// <summary>A shape for the board: a grid in which 1 is a tile and 0 a gap.</summary>
public sealed class ShapeData
{
    public int[,] size { get; init; } = new int[2, 2];

    /// <summary>Where a grid holds a 1, row by row.</summary>
    public static List<(int Row, int Col)> Occupied(int[,] grid) =>
        [
            .. from row in Enumerable.Range(0, grid.GetLength(0))
            from col in Enumerable.Range(0, grid.GetLength(1))
            where grid[row, col] == 1
            select (row, col),
        ];

    public static string Print(int[,] grid) =>
        string.Join('\n', grid.Cast<int>().Chunk(grid.GetLength(1)).Select(row => string.Join(' ', row)));

    public void Display() => Log.Info(Print(size));
}
