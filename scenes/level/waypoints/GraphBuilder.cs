using static Pellowick.Game.EnumState;

namespace Pellowick.Scenes;

/// <summary>Lays a walking graph over a floor. Each destination gets a node of its own, so two can share a cell.</summary>
public sealed class GraphBuilder
{
    private readonly FloorPlan floor;
    private readonly Dictionary<Cell, Pathway> nodes = [];
    private readonly List<Pathway> destinations = [];

    /// <param name="cells">The best homes for units first.</param>
    public GraphBuilder(SceneObject parent, string name, FloorPlan floor, IEnumerable<Cell> cells)
    {
        this.floor = floor;
        Graph = parent.Child(name).Add(new WaypointManager());
        foreach (var cell in cells)
            nodes[cell] = Node($"Node {cell.Column}:{cell.Row}", floor.PositionOf(cell));
        foreach (var (cell, node) in nodes)
        {
            node.Waypoint.waypointList.AddRange(
                cell.Neighbours.Where(nodes.ContainsKey).Select(next => nodes[next].Waypoint)
            );
        }
    }

    public WaypointManager Graph { get; }

    public Pathway this[Cell cell] => nodes[cell];

    /// <summary>A further node, joined both ways to one that exists.</summary>
    public Pathway Branch(Pathway from, string name, Vector2 position)
    {
        var node = Node(name, position);
        node.Waypoint.waypointList.Add(from.Waypoint);
        from.Waypoint.waypointList.Add(node.Waypoint);
        return node;
    }

    /// <summary>The next destination of its kind, in a cell of the floor.</summary>
    public Pathway Destination(TaskState kind, Cell cell) =>
        Destination(kind, nodes[cell], floor.PositionOf(cell));

    public Pathway Destination(TaskState kind, Pathway from, Vector2 position)
    {
        var index = CountOf(kind);
        var node = Branch(from, $"{kind} point {index}", position);
        node.SetDestination(kind, index);
        destinations.Add(node);
        return node;
    }

    /// <summary>Call once every destination has been added.</summary>
    public void Bake()
    {
        Graph.GetAllPathwayFromChild();
        foreach (var node in Graph.pathwayList)
            node.connectedRoute.AddRange(
                destinations.Select(end => new Pathway.Route(end.routeState, end.index))
            );
        Graph.FindPathwayForXAmountOfTable(CountOf(TaskState.Table));
        Graph.FindPathwayForXAmountOfMachine(CountOf(TaskState.Machine));
        Graph.FindPathwayForXAmountOfFoodTable(CountOf(TaskState.FoodTable));
        if (CountOf(TaskState.Exit) > 0)
            Graph.FindPathwayForExitCustomerOnly();
    }

    private int CountOf(TaskState kind) => destinations.Count(node => node.routeState == kind);

    private Pathway Node(string name, Vector2 position)
    {
        var node = Graph.Object.Child(name).At(position);
        node.Add(new Waypoint());
        return node.Add(new Pathway());
    }
}
