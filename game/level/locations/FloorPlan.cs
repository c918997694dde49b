namespace Pellowick.Game;

/// <summary>
/// Reads a floor map: '.' floor, 'E' the entrance in the first row, 'T' a table with its seat in the cell
/// above, a run of one digit the table-tops of that station with the cooks above them, 'C' a food counter
/// with waiters above and chefs below, and '*' an ornament.
/// </summary>
public sealed class FloorPlan
{
    public const int MaxColumns = 7;
    public const float CellWidth = 1f;
    public const float CellHeight = 1.1f;

    /// <summary>Every location has its road at this height, where the intro expects it.</summary>
    public const float RoadY = 4.2f;

    private const float Top = RoadY - 1.2f;

    private readonly string[] rows;
    private readonly HashSet<Cell> seats;

    /// <exception cref="FormatException">The map does not describe a restaurant that can work.</exception>
    public FloorPlan(string[] rows)
    {
        this.rows = rows;
        Require(rows.Length > 0 && rows.All(row => row.Length == Columns), "needs rows of one length");
        Require(Columns <= MaxColumns, $"is wider than {MaxColumns} cells");
        foreach (var cell in Cells)
            Require(".ETC*0123456789".Contains(this[cell]), $"has an unknown '{this[cell]}' at {cell}");
        Require(Find('E') is [{ Row: 0 }], "needs one entrance, in its first row");

        Entrance = Find('E')[0];
        seats = [.. Find('T').Select(table => table.Above)];
        Stations = [.. "0123456789".Select(Find).TakeWhile(run => run.Count > 0)];
        Require(Stations.Count > 0, "has no station 0");
        Require(
            Stations.Sum(run => run.Count) == Cells.Count(cell => char.IsDigit(this[cell])),
            "skips a station number"
        );
        Require(seats.Count > 0, "has no table");
        Walkable = ReachableFrom(Entrance);
        Tables = [.. Find('T').OrderBy(table => table.StepsTo(Stations[0][0])).Select(PlanTable)];
        Counters = [.. Find('C').OrderBy(counter => counter.StepsTo(Tables[0].Top))];
        Ornaments = Find('*');
        CheckWorkPlaces();
    }

    public int Columns => rows[0].Length;
    public int Rows => rows.Length;

    /// <summary>The floor in the world, with a rim round its cells.</summary>
    public Rect Area => Rect.Between(new(-HalfWidth, Top - (Rows + 0.1f) * CellHeight), new(HalfWidth, Top));

    /// <summary>The middle of the gate, on the floor's upper edge.</summary>
    public Vector2 Gate => PositionOf(Entrance) with { Y = Top };

    public Cell Entrance { get; }

    /// <summary>The free cells that can be reached from the entrance.</summary>
    public IReadOnlyList<Cell> Walkable { get; }

    /// <summary>In seating order: the nearest to the first station opens first.</summary>
    public IReadOnlyList<TablePlan> Tables { get; }

    /// <summary>For each station, the cells of its table-tops from left to right.</summary>
    public IReadOnlyList<IReadOnlyList<Cell>> Stations { get; }

    public IReadOnlyList<Cell> Counters { get; }
    public IReadOnlyList<Cell> Ornaments { get; }

    private float HalfWidth => (Columns / 2f + 0.3f) * CellWidth;

    private IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select new Cell(column, row);

    private char this[Cell cell] =>
        cell.Row >= 0 && cell.Row < Rows && cell.Column >= 0 && cell.Column < Columns
            ? rows[cell.Row][cell.Column]
            : ' ';

    /// <summary>Where a walker in this cell has its feet.</summary>
    public Vector2 PositionOf(Cell cell) =>
        new((cell.Column - (Columns - 1) / 2f) * CellWidth, Top - (cell.Row + 0.75f) * CellHeight);

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new FormatException($"the floor {problem}");
    }

    private List<Cell> Find(char mark) => [.. Cells.Where(cell => this[cell] == mark)];

    private List<Cell> ReachableFrom(Cell start)
    {
        List<Cell> found = [start];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var next in found[i].Neighbours)
            {
                if (this[next] == '.' && !seats.Contains(next) && !found.Contains(next))
                    found.Add(next);
            }
        }
        return found;
    }

    private TablePlan PlanTable(Cell table)
    {
        var seat = table.Above;
        Require(this[seat] == '.', $"has no room for a seat above the table at {table}");
        var servingPlaces = new[] { table.Left, table.Right }
            .OrderBy(side => side.StepsTo(Stations[0][0]))
            .Append(table.Below)
            .Where(Walkable.Contains)
            .ToList();
        var waysIn = seat.Neighbours.Where(Walkable.Contains).OrderBy(Entrance.StepsTo).ToList();
        Require(servingPlaces.Count > 0 && waysIn.Count > 0, $"has no way to the table at {table}");
        return new TablePlan(table, waysIn[0], servingPlaces[0]);
    }

    private void CheckWorkPlaces()
    {
        foreach (var run in Stations)
        {
            Require(
                run.Skip(1).SequenceEqual(run.SkipLast(1).Select(cell => cell.Right)),
                $"splits the station at {run[0]}"
            );
            foreach (var top in run)
                Require(Walkable.Contains(top.Above), $"has no way to the table-top at {top}");
        }
        foreach (var counter in Counters)
        {
            Require(
                Walkable.Contains(counter.Above) && Walkable.Contains(counter.Below),
                $"has no way to both sides of the counter at {counter}"
            );
        }
    }
}
