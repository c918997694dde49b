namespace Pellowick.Game;

/// <summary>A square of a floor map; row 0 is the one next to the road.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Cell Above => this with { Row = Row - 1 };
    public Cell Below => this with { Row = Row + 1 };
    public Cell Left => this with { Column = Column - 1 };
    public Cell Right => this with { Column = Column + 1 };

    public Cell[] Neighbours => [Left, Right, Above, Below];

    public int StepsTo(Cell other) => Math.Abs(Column - other.Column) + Math.Abs(Row - other.Row);

    public override string ToString() => $"column {Column + 1}, row {Row + 1}";
}
