using static Pellowick.Game.EnumState;

namespace Pellowick.Game;

/// <summary>The signpost of a graph node: which destination it is, and the next hop to each of the others.</summary>
public sealed partial class Pathway : Component
{
    /// <summary>The destination that ends here; -1 for none.</summary>
    public int index = -1;

    public TaskState routeState;

    /// <summary>Takes the place of <see cref="index"/> where several destinations of one kind end here.</summary>
    public List<int> indexList { get; } = [];

    public List<Route> connectedRoute { get; } = [];

    /// <summary>The walker whose home this is.</summary>
    public SceneObject? spawnedObject
    {
        get => field.Alive();
        set;
    }

    public Waypoint Waypoint => field ??= Object.Require<Waypoint>();

    /// <summary>This node itself at the destination, and null where no route leads on.</summary>
    public Pathway? GetNextDestination(TaskState enumAIState, int machineIndex) =>
        FindRoute(enumAIState, machineIndex)?.route switch
        {
            null => null,
            [] => this,
            [var only] => only,
            var hops => Rng.Pick(hops),
        };

    public Pathway? GetNextDestination(int machineIndex) => GetNextDestination(TaskState.None, machineIndex);

    /// <summary>Null unless <paramref name="next"/> is a neighbour.</summary>
    public Pathway? GetNextDestination(Waypoint next) =>
        Waypoint.waypointList.Contains(next) ? next.Pathway : null;

    /// <summary>Also true where the route is missing, so that the walker stops.</summary>
    public bool CheckEndOfPath(TaskState enumAIState, int machineIndex, SceneObject? debug = null)
    {
        if (FindRoute(enumAIState, machineIndex) is { } entry)
            return entry.route.Count == 0;
        Log.Error(
            $"{debug?.Name}, Pathway: {Object.Name}, state: {enumAIState}, index: {machineIndex}, route Length: {connectedRoute.Count}"
        );
        return true;
    }

    public Pathway? GetMachineRoute(TaskState routeState, int machineIndex) =>
        Object
            .GetInParents<WaypointManager>()
            ?.pathwayList.Find(node => node.routeState == routeState && node.index == machineIndex);

    /// <summary><see cref="TaskState.None"/> matches every kind.</summary>
    public Route? FindRoute(TaskState kind, int machineIndex)
    {
        foreach (var entry in connectedRoute)
        {
            if (entry.machineIndex == machineIndex && (kind == TaskState.None || entry.routeState == kind))
                return entry;
        }
        return null;
    }

    /// <summary>The way to one destination.</summary>
    public sealed record Route(TaskState routeState, int machineIndex)
    {
        /// <summary>The next hops, of which any may be taken; empty at the destination.</summary>
        public List<Pathway> route { get; } = [];

        public string _elementName => $"{machineIndex} || {routeState} || {route.Count}";
    }
}
