namespace Pellowick.Game;

/// <summary>A table on the floor map, the cell its guest steps in from, and where its server stands.</summary>
public readonly record struct TablePlan(Cell Top, Cell WayIn, Cell Serving)
{
    public Cell Seat => Top.Above;
}
