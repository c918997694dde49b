/*
 * Bakes routes into the graph, so that a node holds the next hop towards a destination. The
 * pathwayList must be filled and the nodes linked to their neighbours first. The FindPathway
 * methods pick a kind and a range of indexes, and Bake then runs AssignPathway from every node for
 * each index.
 */
using static Pellowick.Game.EnumState;

namespace Pellowick.Game;

public sealed partial class WaypointManager
{
    public void GetAllPathwayFromChild()
    {
        pathwayList.Clear();
        pathwayList.AddRange(Object.Children.Select(child => child.Get<Pathway>()).OfType<Pathway>());
    }

    public void FindPathwayForXAmountOfTable(int size) => Bake(TaskState.Table, 0, size);

    public void FindPathwayForXAmountOfFoodTable(int size) => Bake(TaskState.FoodTable, 0, size);

    public void FindPathwayForXAmountOfMachine(int size) => Bake(TaskState.Machine, 0, size);

    public void FindPathwayForExitCustomerOnly() => Bake(TaskState.Exit, 0, 1);

    public void FindPathwaySelectivelyByIndex(int index, TaskState route) => Bake(route, index, 1);

    /// <summary>
    /// Writes the next hop into every node on the way from one node to a destination. Only nodes that already
    /// carry an entry for the destination get one.
    /// </summary>
    public void AssignPathway(int index, int element, TaskState taskState)
    {
        // A node with an indexList serves the indexes in it, and its own index then only has to
        // differ from -1. The last match wins.
        var target = pathwayList.FindLast(node =>
            node.index != -1
            && node.routeState == taskState
            && (node.indexList.Count > 0 ? node.indexList.Contains(index) : node.index == index)
        );
        if (
            target == pathwayList[element]
            || RuntimeFindPathway(pathwayList[element], target) is not { } path
        )
            return;
        // A path A, B, C gives A the hop B and B the hop C. An empty path writes nothing.
        for (var step = 0; step < path.Count - 1; step++)
        {
            var hops = path[step].Pathway.FindRoute(taskState, index)?.route;
            hops?.Clear();
            hops?.Add(path[step + 1].Pathway);
        }
    }

    private void Bake(TaskState kind, int first, int count)
    {
        // The search measures with the stored coordinates, so they are refreshed first.
        pathwayList.ForEach(node => node.Waypoint.AssignXYZ());
        for (var index = first; index < first + count; index++)
        {
            for (var element = 0; element < pathwayList.Count; element++)
                AssignPathway(index, element, kind);
        }
    }
}
