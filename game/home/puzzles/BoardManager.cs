/*
 * Keeps the puzzle's grid of 0s and 1s and mirrors it in the tile images of the slots. On start,
 * SetIndex tells each slot its board and position, and StartOver then makes the empty grid. A drop
 * on a slot arrives in PlacePiece, which writes the cells and redraws the tiles. It does not test
 * for a win: that takes a separate call to CheckForRecipeMatch, whose result is kept in IsSolved
 * and locks the board.
 */
namespace Pellowick.Game;

/// <summary>The shape puzzle: solved when the tiles on the board form a winning figure, anywhere on it.</summary>
public sealed class BoardManager : Component
{
    public int rows { get; init; } = 5;
    public int cols { get; init; } = 5;

    /// <summary>Row by row.</summary>
    public required IReadOnlyList<BoardSlot> boardSlots { get; init; }

    /// <summary>
    /// Only the board's figure is shifted to the corner before comparing, so a winner needs a 1 in
    /// its first row and in its first column. Turned or mirrored figures do not match.
    /// </summary>
    public IReadOnlyList<int[,]> winningCombinations { get; } =
    [
        new[,]
        {
            { 1, 1 },
        },
        new[,]
        {
            { 1, 0 },
            { 1, 0 },
            { 1, 1 },
        },
    ];

    /// <summary>1 where a tile lies.</summary>
    public int[,] board { get; private set; } = new int[0, 0];

    public bool IsSolved { get; private set; }

    public void SetIndex()
    {
        // Positions come from the order of the list, so with 5 columns index 7 becomes row 1,
        // column 2.
        if (boardSlots.Count != rows * cols)
        {
            Log.Error("The number of BoardSlots does not match the grid dimensions!");
            return;
        }
        foreach (var (index, slot) in boardSlots.Index())
            (slot.boardManager, slot.slotPosition) = (this, Math.DivRem(index, cols));
        Log.Info("Board slots indexed successfully.");
    }

    /// <summary>Places all of the piece or none of it.</summary>
    public bool PlacePiece(int[,] piece, int startRow, int startCol)
    {
        Log.Info($"pieceRows: {piece.GetLength(0)}");
        Log.Info($"pieceCols: {piece.GetLength(1)}");
        Log.Info($"piece: {ShapeData.Print(piece)}");
        // Only the 1s of the piece are tested and written, so its gaps may lie over tiles or past
        // the edge.
        var cells = ShapeData
            .Occupied(piece)
            .ConvertAll(cell => (Row: startRow + cell.Row, Col: startCol + cell.Col));
        if (IsSolved || !cells.TrueForAll(IsFree))
        {
            Log.Info("Invalid placement.");
            return false;
        }
        cells.ForEach(cell => board[cell.Row, cell.Col] = 1);
        ShowTiles();
        Log.Info("Piece placed successfully!");
        PrintBoard();
        return true;
    }

    public bool CheckForRecipeMatch()
    {
        var cells = ShapeData.Occupied(board);
        Log.Info(
            "Occupied Positions:\n" + string.Concat(cells.Select(cell => $"({cell.Row}, {cell.Col})\n"))
        );
        if (cells.Count == 0)
            return false;

        // Tiles at (2, 3) and (2, 4) shift by 2 and 3 to (0, 0) and (0, 1), which is the first
        // winner. An extra tile elsewhere breaks the match.
        var (top, left) = (cells.Min(cell => cell.Row), cells.Min(cell => cell.Col));
        var figure = cells.Select(cell => (cell.Row - top, cell.Col - left)).ToHashSet();
        IsSolved = winningCombinations.Any(winner => figure.SetEquals(ShapeData.Occupied(winner)));
        Log.Info(IsSolved ? "Recipe match found! Puzzle solved." : "No matching recipe found.");
        return IsSolved;
    }

    /// <summary>Single pieces never come off, but an unsolved board can be begun again.</summary>
    public void StartOver()
    {
        if (IsSolved)
            return;
        board = new int[rows, cols];
        ShowTiles();
    }

    public void PrintBoard() => Log.Info(ShapeData.Print(board));

    protected override void OnStart()
    {
        SetIndex();
        StartOver();
        Log.Info("Puzzle Initialized! Place pieces to solve.");
    }

    /// <summary>
    /// The bounds come first so that a piece hanging over the edge is refused before the grid is
    /// indexed.
    /// </summary>
    private bool IsFree((int Row, int Col) cell) =>
        cell is (>= 0, >= 0) && cell.Row < rows && cell.Col < cols && board[cell.Row, cell.Col] == 0;

    private void ShowTiles()
    {
        foreach (var slot in boardSlots)
            slot.image.Object.Active = !IsFree(slot.slotPosition);
    }
}
