namespace Pellowick.Game;

/// <summary>The geometry of a graph node: its place, its neighbours and its scores in the latest search.</summary>
public sealed class Waypoint : Component
{
    public float xPos;
    public float yPos;
    public float f;
    public float g;
    public float h;
    public Waypoint? cameFrom;

    /// <summary>Edges are one-way.</summary>
    public List<Waypoint> waypointList { get; } = [];

    /// <summary>The search tries nodes with a larger value first.</summary>
    public float prefCost { get; set; }

    public Pathway Pathway => field ??= Object.Require<Pathway>();

    public static float ManhattanDistance(Vector2 a, Vector2 b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public void AssignXYZ() => (xPos, yPos) = (Object.Position.X, Object.Position.Y);

    public void ClearWaypointList() => waypointList.Clear();

    /// <summary>Makes every other node that is nearer than the distance a neighbour.</summary>
    public void FindNearest(float targetDistance) =>
        Relink(graph =>
            graph.pathwayList.Where(node =>
                node.Object.Name != Object.Name
                && ManhattanDistance(node.Object.Position, Object.Position) < targetDistance
            )
        );

    /// <summary>Makes the first hop of every route a neighbour.</summary>
    public void FindConnected() =>
        Relink(_ => Pathway.connectedRoute.SelectMany(entry => entry.route.Take(1)).Distinct());

    private void Relink(Func<WaypointManager, IEnumerable<Pathway>> neighbours)
    {
        if (Object.GetInParents<WaypointManager>() is not { } graph)
            Log.Warning("missing waypoint manager in parent");
        else if (graph.pathwayList.Count == 0)
            Log.Warning("pathwaylist have no paths");
        else
        {
            ClearWaypointList();
            waypointList.AddRange(neighbours(graph).Select(node => node.Waypoint));
        }
    }
}
