/*
 * Helpers that lay out a graph node and fill in its routing table, which walkers later read
 * through GetNextDestination and CheckEndOfPath. They place the node on the grid, name the
 * destination it stands for, and add or clear next hops in the entries of connectedRoute. No entry
 * is created here, so the entries must exist before hops can be added. An empty route means that
 * the walker has arrived, so whatever empties one also makes walkers stop at this node.
 */
using System.Globalization;
using static Pellowick.Game.EnumState;

namespace Pellowick.Game;

public sealed partial class Pathway
{
    private const decimal GridStep = 0.32m;

    public enum PathDirection
    {
        top,
        right,
        bottom,
        left,
    }

    /// <summary>The nearest point of the authoring grid; halves go to the even step.</summary>
    public static Vector2 OnGrid(Vector2 point)
    {
        return new(Snap(point.X), Snap(point.Y));

        // Decimal keeps halves exact: 0.16 is 0.5 steps and goes to 0, while 0.48 is 1.5 steps and
        // goes to 2 steps, or 0.64. A value that is NaN, infinite or too large for decimal throws
        // an OverflowException.
        static float Snap(float value) => (float)(Math.Round((decimal)value / GridStep) * GridStep);
    }

    public void AlignToGrid() => Object.Position = OnGrid(Object.Position);

    public void SetDestination(TaskState kind, int destination) => (routeState, index) = (kind, destination);

    /// <exception cref="FormatException">The object's name is not an integer.</exception>
    public void SetIndexFromName()
    {
        // Parsing comes first, so a name that fails leaves both the index and the name as they
        // were. A name of "07" gives 7 and is rewritten as "7".
        index = int.Parse(Object.Name, CultureInfo.InvariantCulture);
        Object.Name = $"{index}";
    }

    /// <summary>
    /// This also adds a hop to the entry for the node itself, where walkers would then no longer
    /// stop; RemoveOwnRoute empties that entry again.
    /// </summary>
    public void SetPathwayToAll(Pathway pathway) => AddHop(pathway, _ => true);

    public void SetPathwayToEmptyRoute(Pathway pathway) => AddHop(pathway, entry => entry.route.Count == 0);

    /// <summary>
    /// Here TaskState.None matches only entries of that very kind, unlike in FindRoute.
    /// </summary>
    public void SetPathwayToSelectedState(TaskState state, Pathway pathway) =>
        AddHop(pathway, entry => entry.routeState == state);

    public void ClearAllRoute() => connectedRoute.ForEach(entry => entry.route.Clear());

    public void RemoveOwnRoute()
    {
        // TargetOf is also null for a destination that is not in the graph, so those routes are
        // emptied too.
        foreach (var entry in connectedRoute.Where(entry => TargetOf(entry) is null))
            entry.route.Clear();
    }

    public void RemoveMissing() =>
        connectedRoute.ForEach(entry => entry.route.RemoveAll(hop => hop.IsDestroyed));

    /// <summary>Points each route at the neighbour that lies towards its destination, or at the substitute.</summary>
    public void AutoAssignWaypoints(
        PathDirection topSubstitute,
        PathDirection rightSubstitute,
        PathDirection bottomSubstitute,
        PathDirection leftSubstitute
    )
    {
        // The order must match PathDirection, whose value is the index.
        PathDirection[] substitutes = [topSubstitute, rightSubstitute, bottomSubstitute, leftSubstitute];
        foreach (var entry in connectedRoute)
        {
            if (TargetOf(entry) is not { } target)
                continue;
            // Entries without a target were skipped above and keep their hops. From here on, the
            // route stays empty unless a neighbour or a substitute is found.
            entry.route.Clear();
            if (DirectionOf(target) is not { } direction)
                Log.Warning(
                    $"Could not determine direction for route {entry.routeState} index {entry.machineIndex}."
                );
            else if (NeighbourTo(direction) is { } neighbour)
                entry.route.Add(neighbour);
            else if (NeighbourTo(substitutes[(int)direction]) is { } substitute)
            {
                entry.route.Add(substitute);
                Log.Warning(
                    $"substituted {entry.routeState} index {entry.machineIndex} with {substitutes[(int)direction]}"
                );
            }
        }
    }

    private void AddHop(Pathway hop, Func<Route, bool> where)
    {
        foreach (var entry in connectedRoute.Where(where))
            entry.route.Add(hop);
    }

    /// <summary>Null when the destination is missing, or is this node.</summary>
    private Pathway? TargetOf(Route entry) =>
        entry.routeState == routeState && entry.machineIndex == index
            ? null
            : GetMachineRoute(entry.routeState, entry.machineIndex);

    /// <summary>
    /// Where several neighbours lie in the same direction, the last one in the list is taken.
    /// </summary>
    private Pathway? NeighbourTo(PathDirection direction) =>
        Waypoint.waypointList.FindLast(node => !node.IsDestroyed && DirectionOf(node) == direction)?.Pathway;

    /// <summary>
    /// At 45 degrees both parts are about 0.707 and pass the limit of 0.7, so the order decides: an
    /// offset of (1, 1) counts as top. For two nodes on the same spot Normalize gives NaN, which
    /// fails each test and ends in null.
    /// </summary>
    private PathDirection? DirectionOf(Component other) =>
        Vector2.Normalize(other.Object.Position - Object.Position) switch
        {
            { Y: > 0.7f } => PathDirection.top,
            { Y: < -0.7f } => PathDirection.bottom,
            { X: > 0.7f } => PathDirection.right,
            { X: < -0.7f } => PathDirection.left,
            _ => null,
        };
}
