/*
 * Tests route finding on a small graph of four nodes, rebuilt for each test. Routes are either
 * computed on request by RuntimeFindPathway or stored in the nodes beforehand, after which a
 * walker asks each node for its next destination by task and index. Edges are one-way entries in a
 * node's waypointList, and their order there can decide between equal routes.
 */
using static Pellowick.Game.EnumState;

namespace Pellowick.Game.Tests;

public sealed class WaypointTests
{
    private readonly WaypointManager graph = new SceneObject("Graph").Add(new WaypointManager());
    private readonly Pathway west;
    private readonly Pathway north;
    private readonly Pathway south;
    private readonly Pathway east;

    /// <summary>A diamond whose edges lead from west to east only.</summary>
    public WaypointTests()
    {
        (west, north, south, east) = (
            Node("West", -1, 0),
            Node("North", 0, 1),
            Node("South", 0, -1),
            Node("East", 1, 0)
        );
        // North is listed before south, and both ways are equally long. The tie tests depend on
        // this order.
        west.Waypoint.waypointList.AddRange([north.Waypoint, south.Waypoint]);
        north.Waypoint.waypointList.Add(east.Waypoint);
        south.Waypoint.waypointList.Add(east.Waypoint);
        graph.GetAllPathwayFromChild();
    }

    [Fact]
    public void OfEqualWaysTheOneFoundLastIsTakenUnlessTheOtherIsPreferred()
    {
        Assert.Equal([west, south, east], Path(west, east));

        // The lengths stay the same, so this value alone turns the choice from south to north.
        north.Waypoint.prefCost = 0.5f;
        Assert.Equal([west, north, east], Path(west, east));
    }

    /// <summary>
    /// The two failures differ: an unreachable target gives an empty path, while asking for the
    /// start itself gives null. Callers have to handle both.
    /// </summary>
    [Fact]
    public void EdgesAreOneWayAndNoPathLeadsFromANodeToItself()
    {
        Assert.Empty(Path(east, west));
        Assert.Null(graph.RuntimeFindPathway(west, west));
    }

    [Fact]
    public void BakedRoutesEndAtTheirDestinationAndAMissingOneStopsTheWalker()
    {
        east.SetDestination(TaskState.Table, 0);
        east.indexList.AddRange([0, 1]);
        graph.FindPathwaySelectivelyByIndex(1, TaskState.Table);

        Assert.Same(south, west.GetNextDestination(TaskState.Table, 1));
        Assert.Same(east, north.GetNextDestination(TaskState.Table, 1));
        // The destination names itself as the next stop, which is how a baked route marks its end.
        Assert.Same(east, east.GetNextDestination(TaskState.Table, 1));
        Assert.False(west.CheckEndOfPath(TaskState.None, 1));
        Assert.True(east.CheckEndOfPath(TaskState.Table, 1));

        // With no route for the task, the next stop is null and the path counts as ended, so a
        // walker halts instead of following null.
        Assert.Null(west.GetNextDestination(TaskState.Machine, 1));
        Assert.True(west.CheckEndOfPath(TaskState.Machine, 1));
    }

    [Fact]
    public void RoutesByDirectionTakeTheSubstituteWhereNoNeighbourLies()
    {
        east.SetDestination(TaskState.Table, 1);
        // East lies 2 away from west, inside the radius of 2.5, so it becomes a direct neighbour.
        // Once that link is removed nothing lies to the right, and the substitute direction, top,
        // leads to north.
        west.Waypoint.FindNearest(2.5f);
        Assign();
        Assert.Same(east, west.GetNextDestination(TaskState.Table, 1));

        west.Waypoint.waypointList.Remove(east.Waypoint);
        Assign();
        Assert.Same(north, west.GetNextDestination(TaskState.Table, 1));

        void Assign() =>
            west.AutoAssignWaypoints(default, rightSubstitute: Pathway.PathDirection.top, default, default);
    }

    /// <summary>
    /// In steps of 0.32, the inputs are 2.5, 3.5 and -2.5. Halves go to the even step, giving 2, 4
    /// and -2; rounding away from zero would turn 0.8 into 0.96.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.64f)]
    [InlineData(1.12f, 1.28f)]
    [InlineData(-0.8f, -0.64f)]
    public void HalvesSnapToTheEvenStepOfTheGrid(float x, float snapped)
    {
        west.At(x, 0).AlignToGrid();
        Assert.Equal(snapped, west.Object.Position.X);
    }

    /// <summary>
    /// Not for equal ends: the null returned for them would make Select throw.
    /// </summary>
    private IEnumerable<Pathway> Path(Pathway from, Pathway to) =>
        graph.RuntimeFindPathway(from, to)!.Select(node => node.Pathway);

    private Pathway Node(string name, float x, float y)
    {
        var node = graph.Object.Child(name).At(x, y);
        node.Add(new Waypoint()).AssignXYZ();
        return node.Add(new Pathway { connectedRoute = { new(TaskState.Table, 1) } });
    }
}
