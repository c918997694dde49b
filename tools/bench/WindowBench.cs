/*
 * Measures frames in a real window, either of one running location or of the still shots of the
 * gallery. Both ways go through Compare, which hands Comparison a frame of the game and a frame of
 * the bare scene, so that results can be read as a ratio between the two. The gallery results are
 * gathered first, then counted, ranked by ratio and, if the settings name a file, written out as a
 * table.
 */
using System.Globalization;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>How long whole frames take in a real window, each against the bare scene timed beside it.</summary>
internal sealed class WindowBench(
    GameWindow window,
    BareScene bare,
    BenchSettings settings,
    TextWriter output
) : Playthrough
{
    private const int SlowestScreensShown = 12;
    private const double MostTimesBare = 3;
    private const int FramesBeforeTiming = 20;

    public void MeasureLocation(LocationPlan plan)
    {
        Start(save => save.Furnish(plan));
        Game.Wait(60);
        var frames = Compare(() => Game.Step());
        output.WriteLine($"  location {plan.Name}: {frames.Describe()}");
        output.WriteLine($"  memory in use: {Environment.WorkingSet >> 20} MB");
    }

    /// <summary>
    /// Times every shot of the gallery, held still so that its tour can go on, and names the slowest. A tour, or a
    /// single shot of one ("qa/keyboard"), is chosen by name; none chooses all.
    /// </summary>
    public void MeasureScreens(IReadOnlyCollection<string> chosen)
    {
        // Ends this playthrough's own game before the tours, which hand their own game to the
        // callback.
        Dispose();
        var screens = new List<(string Name, Comparison Frames)>();
        foreach (var tour in Discovery.All<Tour>().Where(tour => IsChosen(tour, chosen)))
        {
            output.WriteLine($"  {tour.Name}...");
            tour.Run(
                Languages.English,
                (shot, game) =>
                {
                    var name = $"{tour.Name}/{shot}";
                    // A tour chosen for one shot still passes through the others; they are skipped
                    // here and cost no timing.
                    if (IsChosen(tour.Name, name, chosen))
                        screens.Add((name, Compare(() => { }, game.Loop)));
                }
            );
        }
        var slow = screens.Count(screen => screen.Frames.Ratio > MostTimesBare);
        var late = screens.Count(screen => !screen.Frames.WithinBudget);
        output.WriteLine(
            $"  {slow} of {screens.Count} screens take over {MostTimesBare} x bare, "
                + $"{late} have a 99th percentile over {Comparison.Budget:0.0} ms; the slowest:"
        );
        foreach (
            var (name, frames) in screens
                .OrderByDescending(screen => screen.Frames.Ratio)
                .Take(SlowestScreensShown)
        )
            output.WriteLine($"  {name}: {frames.Describe()}");
        if (settings.Table is { } table)
            WriteTable(table, screens);
    }

    /// <summary>
    /// Decides whether a tour has to run at all: "qa/keyboard" starts with "qa/", so it lets the
    /// tour "qa" run, and the other overload then picks the shot. The slash keeps it from matching
    /// a tour named "q".
    /// </summary>
    private static bool IsChosen(Tour tour, IReadOnlyCollection<string> chosen) =>
        chosen.Count == 0
        || chosen.Any(choice =>
            choice == tour.Name || choice.StartsWith(tour.Name + '/', StringComparison.Ordinal)
        );

    private static bool IsChosen(string tour, string shot, IReadOnlyCollection<string> chosen) =>
        chosen.Count == 0 || chosen.Contains(tour) || chosen.Contains(shot);

    /// <summary>
    /// Without a loop it draws this playthrough's game. The gallery passes the shot's loop and an
    /// empty step, so the same moment is drawn in each frame.
    /// </summary>
    private Comparison Compare(Action step, GameLoop? loop = null)
    {
        var drawn = loop ?? Game.Loop;
        return Comparison.Run(
            settings.Frames,
            () =>
            {
                step();
                window.Present(drawn.Draw);
            },
            bare.Present,
            FramesBeforeTiming
        );
    }

    private static void WriteTable(FileInfo file, List<(string Name, Comparison Frames)> screens)
    {
        using var writer = file.CreateText();
        writer.WriteLine(
            "screen\tmedian ms\tx bare\tcpu ms\tcpu x bare\tp99 ms\tbare ms\tKB allocated\tmain cpu ms\tmain cpu x bare"
        );
        // The values must keep the order of the header's columns, as only their position ties them
        // together.
        foreach (var (name, frames) in screens)
            writer.WriteLine(
                string.Join(
                    '\t',
                    name,
                    Number(frames.Wall.Median),
                    Number(frames.Ratio),
                    Number(frames.Cpu.Median),
                    Number(frames.CpuRatio),
                    Number(frames.Wall.Percentile(99)),
                    Number(frames.BareWall.Median),
                    Number(frames.Bytes.Median / 1024),
                    Number(frames.MainCpu.Median),
                    Number(frames.MainCpuRatio)
                )
            );

        // The invariant culture keeps the decimal point the same on every machine.
        static string Number(double value) => value.ToString("0.000", CultureInfo.InvariantCulture);
    }
}
