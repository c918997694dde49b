/*
 * Numbers the active children in order and turns each number into a row and column, measured from
 * a box whose height may first be fitted to the rows.
 */
namespace Pellowick.Engine;

/// <summary>Rows of equal cells from the top down, centred across the object.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; set; }

    protected override void Arrange()
    {
        var children = Object.Children;
        var pitch = CellSize + new Vector2(Spacing);
        if (FitsContent)
        {
            var count = 0;
            for (var i = 0; i < children.Count; i++)
                count += children[i].Active ? 1 : 0;
            // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
            var rows = (count + Columns - 1) / Columns;
            Object.Size = Object.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing) + 2 * Padding };
        }

        // Read after the resize, which can change the box.
        var box = Object.LocalRect;
        var first = new Vector2(
            box.Center.X - (Columns - 1) * pitch.X / 2,
            box.Max.Y - Padding - CellSize.Y / 2
        );
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            // Y grows upwards, so later rows subtract.
            CenterAt(children[i], first + new Vector2(column, -row) * pitch);
        }
    }
}
