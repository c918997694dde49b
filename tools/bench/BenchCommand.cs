using System.CommandLine;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>Prints the speed and memory figures. They mean something only in a release build on a quiet machine.</summary>
public sealed class BenchCommand : IToolCommand
{
    private readonly Argument<Figure[]> figures = new("figures")
    {
        Description =
            "What to measure. Memory and screens take minutes; all but the simulation need a display.",
        DefaultValueFactory = _ => [Figure.Frames, Figure.Simulation, Figure.Start],
    };
    private readonly Option<string> location = new("--location")
    {
        Description = "The location to measure, fully staffed.",
        DefaultValueFactory = _ => "0-6",
    };
    private readonly Option<bool> noGl = new("--no-gl") { Description = "Draw the window on the CPU." };
    private readonly Option<FirstFrameBench.Subject?> firstFrameOf = new(FirstFrameBench.Option)
    {
        Hidden = true,
    };

    private enum Figure
    {
        Frames,
        Simulation,
        Start,
        Memory,
        Screens,
    }

    public Command Build()
    {
        var command = new Command("bench", "Print the speed and memory figures. Run it with -c Release.")
        {
            figures,
            location,
            noGl,
            firstFrameOf,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(firstFrameOf) is { } subject)
            {
                FirstFrameBench.ShowOneFrame(subject);
                return;
            }
            var plan = LocationPlan.Load(parsed.GetRequiredValue(location));
            foreach (var figure in parsed.GetRequiredValue(figures))
                Measure(figure, plan, !parsed.GetValue(noGl), Console.Out);
        });
        return command;
    }

    private static void Measure(Figure figure, LocationPlan plan, bool allowGl, TextWriter output)
    {
        output.WriteLine($"{figure}...");
        if (figure == Figure.Start)
            FirstFrameBench.Run(output);
        else if (figure == Figure.Simulation)
        {
            using var simulation = new SimulationBench(plan);
            simulation.Run(output);
        }
        else
            MeasureInWindow(figure, plan, allowGl, output);
    }

    private static void MeasureInWindow(Figure figure, LocationPlan plan, bool allowGl, TextWriter output)
    {
        using var window = new GameWindow(allowGl);
        window.ShowUnpaced(Screen.Width / 2, Screen.Height / 2);
        output.WriteLine($"  in a 540 x 960 window, drawn with {(window.UsesGl ? "OpenGL" : "the CPU")}");
        if (figure == Figure.Memory)
        {
            using var memory = new MemoryBench(window, plan);
            memory.Run(output);
            return;
        }

        using var frames = new WindowBench(window, output);
        frames.MeasureBareScene();
        if (figure == Figure.Frames)
            frames.MeasureLocation(plan);
        else
            frames.MeasureScreens();
    }
}
