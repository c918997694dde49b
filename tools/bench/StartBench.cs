using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>
/// How long a returning player waits from launch to the restaurant, step by step, in the program that players
/// start. Beside each step stands the wait that the boot takes on purpose; the rest is work.
/// </summary>
internal static class StartBench
{
    private const int Runs = 3;

    /// <summary>Each step ends when the program prints its line.</summary>
    private static readonly Step[] Steps =
    [
        new("the window, the content and the splash", "Intro started", 0),
        new("the maker's intro", "Intro over", MakerMark.IntroSeconds),
        new("the splash's hold after it", "Handing over", SplashScreenController.SecondsAfterIntro),
        new("the logo comes in", "Logo shown", LoadingManager.LogoInSeconds),
        new("the logo goes", $"Loading {LoadingManager.MainSceneName}", LoadingManager.LogoOutSeconds),
        new("the main scene and the restaurant load", "Revealing the game", 0),
        new("the mask opens on the restaurant", "Boot finished", LoadingManager.RevealSeconds),
    ];

    public static void Run(TextWriter output)
    {
        using var display = new VirtualDisplay();
        var runs = Enumerable.Range(0, Runs).Select(_ => TimeSteps(display)).ToList();

        output.WriteLine($"  a returning player, from launch to the restaurant (median of {Runs} runs):");
        output.WriteLine($"    {"step", -40} {"took", 7} {"meant", 7}");
        foreach (var (index, step) in Steps.Index())
            Print(step.Name, new Samples(runs.Select(run => run[index])).Median, step.Meant);
        Print("in all", new Samples(runs.Select(run => run.Sum())).Median, Steps.Sum(step => step.Meant));

        void Print(string name, double took, double meant) =>
            output.WriteLine($"    {name, -40} {took, 6:0.00}s {meant, 6:0.00}s");
    }

    /// <returns>The seconds that each step took.</returns>
    private static double[] TimeSteps(VirtualDisplay display)
    {
        var folder = Directory.CreateTempSubdirectory("pellowick-bench-").FullName;
        try
        {
            // A player who left a moment ago today, so that nothing waits for them on the way in.
            new Driver(
                new()
                {
                    DataFolder = folder,
                    Clock = DateTimeOffset.Now,
                    Save = _ => { },
                }
            ).Dispose();
            using var game = display.StartGame(folder, ["--verbose"], []);
            game.WaitUntil(() => game.Printed(Steps[^1].Line));
            var ends = Steps.Select(step => game.WhenPrinted(step.Line)!.Value.TotalSeconds).ToArray();
            return [.. ends.Select((end, index) => end - (index == 0 ? 0 : ends[index - 1]))];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed record Step(string Name, string Line, double Meant);
}
