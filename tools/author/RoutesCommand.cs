/*
 * Builds the guest, cook and server graphs of a location and prints each node with its position
 * and routes. The graphs are made on a new scene object from the plan's floor, so no running game
 * is started here.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Bakes a location's routes, as loading it does, and prints them.</summary>
public sealed class RoutesCommand : IAuthorCommand
{
    public Command Build()
    {
        var location = new Argument<string>("location") { Description = "A location's name, such as 0-3." };
        var snap = new Option<bool>("--snap")
        {
            Description = "Shows each node where it lies on the 0.32 grid.",
        };
        var command = new Command("routes", "Bakes a location's routes and prints every node's next hops.")
        {
            location,
            snap,
        };
        command.SetAction(parsed =>
            Print(LocationPlan.Load(parsed.GetRequiredValue(location)), parsed.GetValue(snap))
        );
        return command;
    }

    private static void Print(LocationPlan plan, bool snap)
    {
        var graphs = new LocationGraphs(new SceneObject(plan.Name), plan.Floor);
        // Roles may share a graph, and Distinct keeps a shared one from being printed once per
        // role.
        foreach (
            var node in new[] { graphs.Guests, graphs.Cooks, graphs.Servers }
                .Distinct()
                .SelectMany(graph => graph.pathwayList)
        )
        {
            // Aligning has to come before the printing, as it changes the position shown.
            if (snap)
                node.AlignToGrid();
            Console.WriteLine(
                $"{node.Object.Path} at {node.Object.Position.X:0.##}, {node.Object.Position.Y:0.##}"
            );
            // One line per route: the element's name, padded to 22 characters, then the hops in
            // order.
            foreach (var entry in node.connectedRoute)
                Console.WriteLine(
                    $"  {entry._elementName, -22}{string.Join(", ", entry.route.Select(hop => hop.Object.Name))}"
                );
        }
    }
}
