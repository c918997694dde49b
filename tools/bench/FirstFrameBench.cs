/*
 * Times child processes from their start to the first line they print, and compares the medians of
 * the two subjects. Run, Measure and TimeProcess work in the parent, while ShowOneFrame is the
 * child's side, reached through the bench command's hidden option.
 */
using System.Diagnostics;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>How long a new process takes to show the game's first frame, against showing an empty window.</summary>
internal static class FirstFrameBench
{
    /// <summary>
    /// Shared by the command that declares the option and by TimeProcess, which passes it.
    /// </summary>
    public const string Option = "--first-frame-of";

    private const int Runs = 5;

    public enum Subject
    {
        Nothing,
        Game,
    }

    public static void Run(TextWriter output)
    {
        var (empty, game) = (Measure(Subject.Nothing), Measure(Subject.Game));
        output.WriteLine($"  empty window {empty:0} ms, game {game:0} ms ({game / empty:0.0} x)");
    }

    /// <summary>The part that runs in the new process: shows one frame, and says so.</summary>
    public static void ShowOneFrame(Subject subject)
    {
        using var window = new GameWindow(allowGl: true);
        // Null for Nothing, so the calls below skip the game and present a frame without drawing.
        using var game = subject == Subject.Game ? new Driver(new() { FromSplash = true }) : null;
        window.ShowUnpaced(Screen.Width / 2, Screen.Height / 2);
        game?.WaitUntil(() => SceneManager.Loaded.Count > 0);
        window.Present((canvas, area) => game?.Loop.Draw(canvas, area));
        window.ShowLatest();
        // The parent stops its watch at the first line, whatever it says, so nothing may be
        // printed earlier.
        Console.WriteLine("shown");
    }

    private static double Measure(Subject subject) =>
        new Samples(Enumerable.Range(0, Runs).Select(_ => TimeProcess(subject))).Median;

    private static double TimeProcess(Subject subject)
    {
        string[] arguments = [typeof(FirstFrameBench).Assembly.Location, "bench", Option, subject.ToString()];
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
        )!;
        // Null means that the child closed its output without printing a line.
        if (process.StandardOutput.ReadLine() is null)
            throw new DriverException("The window showed no frame.");
        // Read before waiting for the exit, so that shutting down is not counted.
        var took = watch.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return took;
    }
}
