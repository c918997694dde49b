using System.CommandLine;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>Prints the speed and memory figures. They mean something only in a release build on a quiet machine.</summary>
public sealed class BenchCommand : IToolCommand
{
    public Command Build()
    {
        var location = new Option<string>("--location")
        {
            Description = "The location to measure, fully staffed.",
            DefaultValueFactory = _ => "0-6",
        };
        var noGl = new Option<bool>("--no-gl") { Description = "Draw the window on the CPU." };
        var command = new Command("bench", "Prints the speed and memory figures. Run it with -c Release.")
        {
            location,
            noGl,
        };
        command.SetAction(parsed =>
            Run(LocationPlan.Load(parsed.GetRequiredValue(location)), !parsed.GetValue(noGl), Console.Out)
        );
        return command;
    }

    private static void Run(LocationPlan plan, bool allowGl, TextWriter output)
    {
        output.WriteLine($"Simulation of {plan.Name}...");
        using (var simulation = new SimulationBench(plan))
            simulation.Run(output);

        using var window = new GameWindow(allowGl);
        output.WriteLine(
            $"Frames in a 540 x 960 window, drawn with {(window.UsesGl ? "OpenGL" : "the CPU")}..."
        );
        using var frames = new WindowBench(window, plan);
        frames.Run(output);
        output.WriteLine($"Memory in use: {Environment.WorkingSet >> 20} MB");
    }
}
