/*
 * Runs the requested figures in the order they were given. Build parses the options, loads the
 * locations and calls Measure for each figure, which starts the matching bench. Figures that need
 * a window drawn in this process go on to MeasureInWindow, which opens a new one for each figure.
 * The same command also serves as the child process of FirstFrameBench, through a hidden option
 * that shows one frame and returns.
 */
using System.CommandLine;
using Microsoft.Extensions.Time.Testing;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>Prints the speed and memory figures. They mean something only in a release build on a quiet machine.</summary>
public sealed class BenchCommand : IToolCommand
{
    private readonly Argument<Figure[]> figures = new("figures")
    {
        Description =
            "What to measure. Memory and screens take minutes; all but the simulation and the click need a "
            + "display. The click, which times how soon the window shows one, starts a display of its own with "
            + "xvfb and xdotool.",
        DefaultValueFactory = _ => [Figure.Frames, Figure.Simulation, Figure.Start],
    };
    private readonly Option<string[]> locations = new("--location")
    {
        Description = "The locations to measure, fully staffed.",
        DefaultValueFactory = _ => ["0-6", "8-62"],
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<int> frames = new("--frames")
    {
        Description = "Frames timed of each location or screen, and as many of the bare scene beside them.",
        DefaultValueFactory = _ => 200,
    };
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Time only the screens of these tours, or these screens (\"qa/keyboard\").",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<FileInfo> table = new("--table")
    {
        Description = "Write every screen's figures to this file, tab-separated.",
    };
    private readonly Option<bool> noGl = new("--no-gl") { Description = "Draw the window on the CPU." };
    /// <summary>
    /// Nullable so that leaving it out can be told from asking for Nothing, which is the enum's
    /// zero value: without the question mark, an ordinary run would look like a child process.
    /// </summary>
    private readonly Option<FirstFrameBench.Subject?> firstFrameOf = new(FirstFrameBench.Option)
    {
        Hidden = true,
    };

    /// <summary>
    /// The names are what is typed on the command line and printed as headings. A new member needs
    /// its own branch in Measure or MeasureInWindow, or it ends up timing the screens.
    /// </summary>
    private enum Figure
    {
        Frames,
        Simulation,
        Start,
        Memory,
        Screens,
        Click,
    }

    public Command Build()
    {
        var command = new Command("bench", "Print the speed and memory figures. Run it with -c Release.")
        {
            figures,
            locations,
            frames,
            only,
            table,
            noGl,
            firstFrameOf,
        };
        command.SetAction(parsed =>
        {
            // Comes before the locations are loaded, because the parent process is timing this one
            // and that work would be added to its figure.
            if (parsed.GetValue(firstFrameOf) is { } subject)
            {
                FirstFrameBench.ShowOneFrame(subject);
                return;
            }
            var plans = parsed.GetRequiredValue(locations).Select(LocationPlan.Load).ToList();
            var settings = new BenchSettings(
                parsed.GetRequiredValue(frames),
                parsed.GetValue(only) ?? [],
                parsed.GetValue(table)
            );
            foreach (var figure in parsed.GetRequiredValue(figures))
                Measure(figure, plans, settings, !parsed.GetValue(noGl), Console.Out);
        });
        return command;
    }

    private static void Measure(
        Figure figure,
        List<LocationPlan> plans,
        BenchSettings settings,
        bool allowGl,
        TextWriter output
    )
    {
        output.WriteLine($"{figure}...");
        if (figure == Figure.Start)
        {
            FirstFrameBench.Run(output);
            StartBench.Run(output);
        }
        else if (figure == Figure.Click)
            plans.ForEach(plan => ClickBench.Run(plan, allowGl, output));
        else if (figure == Figure.Simulation)
        {
            foreach (var plan in plans)
            {
                // Disposed at the end of each pass, before the next location's simulation is made.
                using var simulation = new SimulationBench(plan);
                simulation.Run(output);
            }
        }
        else
            MeasureInWindow(figure, plans, settings, allowGl, output);
    }

    private static void MeasureInWindow(
        Figure figure,
        List<LocationPlan> plans,
        BenchSettings settings,
        bool allowGl,
        TextWriter output
    )
    {
        var clock = new FakeTimeProvider();
        // A fake clock stands still until it is advanced, so only the memory figure gives it to
        // the window. MemoryBench must get the same clock, as it moves the window's time along
        // with the game's.
        using var window = new GameWindow(allowGl, figure == Figure.Memory ? clock : null);
        // The size is spelled out in the line printed below, so the two must change together.
        window.ShowUnpaced(Screen.Width / 2, Screen.Height / 2);
        output.WriteLine($"  in a 540 x 960 window, drawn with {(window.UsesGl ? "OpenGL" : "the CPU")}");
        if (figure == Figure.Memory)
        {
            // Only the last location given is used: with the defaults, 8-62.
            using var memory = new MemoryBench(window, clock, plans[^1]);
            memory.Run(output);
            return;
        }

        // Its constructor already settles the scene, records it and prints a figure. Made before
        // the bench that draws it and therefore disposed after it, while the window outlives both.
        using var bare = new BareScene(window, settings.Frames, output);
        using var frames = new WindowBench(window, bare, settings, output);
        if (figure == Figure.Frames)
            plans.ForEach(frames.MeasureLocation);
        else
            frames.MeasureScreens(settings.Tours);
    }
}
