/*
 * Lays out the graphs that guests and crew walk on, and keeps the nodes where they sit, serve,
 * cook and hand over food. The constructor lays the road and the crew graphs, adds destinations in
 * the order of the floor plan, and bakes last, because baking gives each node a route entry for
 * each destination known by then. Without counters, cooks and servers share a single graph; with
 * counters, they get one each.
 */
using static Pellowick.Game.EnumState;

namespace Pellowick.Scenes;

/// <summary>The baked graphs of a location, and their destinations in the order of its floor plan.</summary>
public sealed class LocationGraphs
{
    private const float OffScreen = 5.1f;

    private readonly SceneObject parent;
    private readonly FloorPlan floor;

    public LocationGraphs(SceneObject parent, FloorPlan floor)
    {
        (this.parent, this.floor) = (parent, floor);
        // The fields must be set before this point, since LayRoad and LayCrewGraphs read the floor
        // from them.
        var guests = new GraphBuilder(parent, "Guests", floor, floor.Walkable);
        Arrival = LayRoad(guests);
        // Each seat branches off the cell by which its table is reached. Destinations are numbered
        // as they are added, so Seats[2] has table index 2, and ServingPoints follows the same
        // numbering.
        Seats =
        [
            .. floor.Tables.Select(table =>
                guests.Destination(TaskState.Table, guests[table.WayIn], floor.PositionOf(table.Seat))
            ),
        ];

        var (cooks, servers) = LayCrewGraphs();
        ServingPoints =
        [
            .. floor.Tables.Select(table => servers.Destination(TaskState.Table, table.Serving)),
        ];
        // Machine indices run on across the runs: after a run of three tops, the next run starts
        // at 3. A table-top listed twice would make ToDictionary throw.
        WorkPoints = floor
            .Stations.SelectMany(run => run)
            .ToDictionary(top => top, top => cooks.Destination(TaskState.Machine, top.Above));
        // A counter has one node in each graph, the cooks' below it and the servers' above, and
        // both carry the same index, which links placing to picking up.
        CounterPoints =
        [
            .. floor.Counters.Select(counter =>
                (
                    cooks.Destination(TaskState.FoodTable, counter.Below),
                    servers.Destination(TaskState.FoodTable, counter.Above)
                )
            ),
        ];

        // A shared graph appears here twice, and Distinct leaves it once. Baking it again would
        // add all its routes a second time.
        foreach (var graph in new[] { guests, cooks, servers }.Distinct())
            graph.Bake();
        (Guests, Cooks, Servers) = (guests.Graph, cooks.Graph, servers.Graph);
    }

    public WaypointManager Guests { get; }

    /// <summary>The same graph as <see cref="Servers"/> where all-round staff work.</summary>
    public WaypointManager Cooks { get; }

    public WaypointManager Servers { get; }

    public Pathway Arrival { get; }
    public IReadOnlyList<Pathway> Seats { get; }
    public IReadOnlyList<Pathway> ServingPoints { get; }

    /// <summary>By the cell of the table-top.</summary>
    public IReadOnlyDictionary<Cell, Pathway> WorkPoints { get; }

    public IReadOnlyList<(Pathway Place, Pathway PickUp)> CounterPoints { get; }

    /// <summary>Guests come from the nearer end of the road, and go on to the other.</summary>
    private Pathway LayRoad(GraphBuilder guests)
    {
        // A gate at x = 2 puts the arrival at 5.1 and the exit at -5.1. A gate at exactly 0 counts
        // as left, so guests then arrive from -5.1.
        var gateX = floor.Gate.X;
        var nearEnd = gateX > 0 ? OffScreen : -OffScreen;
        var gate = guests.Branch(guests[floor.Entrance], "Gate", new(gateX, FloorPlan.RoadY));
        guests.Destination(TaskState.Exit, gate, new(-nearEnd, FloorPlan.RoadY));
        // Arrival is a plain branch, not a destination, so no route is baked towards it.
        return guests.Branch(gate, "Arrival", new(nearEnd, FloorPlan.RoadY));
    }

    private (GraphBuilder Cooks, GraphBuilder Servers) LayCrewGraphs()
    {
        // Only the first counter decides the split. Without one, the first top of the first
        // station is the centre, so that run must not be empty.
        if (floor.Counters is not [var counter, ..])
        {
            var staff = LayCrewGraph("Staff", floor.Stations[0][0].Above, _ => true);
            return (staff, staff);
        }
        return (
            LayCrewGraph("Chefs", counter.Below, cell => cell.Row > counter.Row),
            LayCrewGraph("Waiters", counter.Above, cell => cell.Row < counter.Row)
        );
    }

    /// <summary>Units wait on their own side of the counters, near their work but not where it is done.</summary>
    private GraphBuilder LayCrewGraph(string name, Cell centre, Func<Cell, bool> isOwnSide)
    {
        // Cells where work is done stay in the graph but count as two steps further off: one that
        // is 1 step away scores 3 and comes after a free cell at 2. Cells across the counter are
        // sorted last, not removed.
        var inUse = floor.Stations.SelectMany(run => run).Select(top => top.Above).ToHashSet();
        inUse.UnionWith(floor.Tables.Select(table => table.Serving));
        return new GraphBuilder(
            parent,
            name,
            floor,
            floor
                .Walkable.OrderByDescending(isOwnSide)
                .ThenBy(cell => cell.StepsTo(centre) + (inUse.Contains(cell) ? 2 : 0))
        );
    }
}
