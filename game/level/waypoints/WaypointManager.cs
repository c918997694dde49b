namespace Pellowick.Game;

/// <summary>The graph that one kind of walker moves on. Its nodes are its children.</summary>
public sealed partial class WaypointManager : Component
{
    private readonly List<Waypoint> open = [];
    private readonly HashSet<Waypoint> closed = [];

    /// <summary>New units take the first node that is nobody's home, so the best homes come first.</summary>
    public List<Pathway> pathwayList { get; } = [];

    /// <summary>What the latest search found, both ends included.</summary>
    public List<Waypoint> generatedPath { get; } = [];

    /// <summary>The squared distance, which is both the cost of an edge and the estimate.</summary>
    public static float Distance(Waypoint a, Waypoint b) =>
        Vector2.DistanceSquared(new(a.xPos, a.yPos), new(b.xPos, b.yPos));

    /// <summary>Null unless there are two different nodes; empty when no path joins them.</summary>
    public List<Waypoint>? RuntimeFindPathway(Pathway? currentPathway, Pathway? targetPathway)
    {
        if (currentPathway == targetPathway)
            Log.Warning("current and target waypoint is the same");
        else if (currentPathway is null)
            Log.Warning("currentWaypoint is null");
        else if (targetPathway is null)
            Log.Warning("targetWaypoint is null");
        else
        {
            List<Waypoint>? kept = null;
            if (
                !BeginAStarPathfinding(
                    currentPathway.Waypoint,
                    targetPathway.Waypoint,
                    (path, _) => kept = path
                )
            )
                Log.Warning("Path not found");
            return kept ?? [];
        }
        return null;
    }

    public bool BeginAStarPathfinding(Waypoint? start, Waypoint? end, Action<List<Waypoint>?, bool> callback)
    {
        if (start is null || end is null)
            return false;
        var found = Search(start, end);
        callback(found ? [.. generatedPath] : null, found);
        return found;
    }

    private bool Search(Waypoint start, Waypoint end)
    {
        open.Clear();
        closed.Clear();
        generatedPath.Clear();
        (start.g, start.cameFrom) = (0, null);
        start.f = start.h = Distance(start, end);
        open.Add(start);
        while (open.Count > 0)
        {
            var current = TakeBestOpenNode();
            if (current == end)
            {
                for (var node = end; node is not null; node = node.cameFrom)
                    generatedPath.Insert(0, node);
                return true;
            }
            Expand(current, end);
        }
        return false;
    }

    /// <summary>Among equal scores, the node found last wins.</summary>
    private Waypoint TakeBestOpenNode()
    {
        var best = open[0];
        foreach (var node in open)
        {
            if (node.f <= best.f)
                best = node;
        }
        open.Remove(best);
        closed.Add(best);
        return best;
    }

    private void Expand(Waypoint current, Waypoint end)
    {
        foreach (var next in current.waypointList)
        {
            if (closed.Contains(next))
                continue;
            var cost = current.g + Distance(current, next);
            if (!open.Contains(next))
                open.Add(next);
            else if (cost >= next.g)
                continue;
            (next.cameFrom, next.g, next.h) = (current, cost, Distance(next, end));
            next.f = next.g + next.h - next.prefCost;
        }
    }
}
