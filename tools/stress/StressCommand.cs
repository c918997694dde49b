using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Gathers the trials that try to break the game.</summary>
public sealed class StressCommand : IToolCommand
{
    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(5);

    public Command Build()
    {
        var stress = new Command(
            "stress",
            "Tries to break the game. Every finding names the seed that replays it."
        );
        foreach (var trial in Discovery.All<ITrialCommand>())
            stress.Subcommands.Add(trial.Build());
        return stress;
    }

    public static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    public static Option<int> FirstSeed() =>
        Number("--seed", 1, "Of the first round; the others count on from it.");

    /// <summary>The driver's own stack says nothing; that of the fault behind it does.</summary>
    public static string Worded(Exception finding) =>
        finding is DriverException ? $"{finding.Message}\n{finding.InnerException}" : $"{finding}";

    /// <summary>Runs a round for each seed, and prints findings and progress as they come.</summary>
    /// <param name="round">Answers what it found, or null.</param>
    /// <returns>The exit code: 0 when nothing was found.</returns>
    public static int RunRounds(int firstSeed, int count, Func<int, string?> round, Func<string> tally)
    {
        var (found, progressEvery) = (0, Math.Max(1, count / 20));
        for (var done = 1; done <= count; done++)
        {
            var seed = firstSeed + done - 1;
            using var watchdog = new Timer(_ => GiveUp(seed), null, LongestRound, Timeout.InfiniteTimeSpan);
            if (round(seed) is { } finding)
            {
                found++;
                Console.WriteLine($"FOUND with --seed {seed}: {finding}\n");
            }
            if (done % progressEvery == 0 || done == count)
                Console.WriteLine($"{done} of {count} rounds, {found} found; {tally()}");
        }
        return found == 0 ? 0 : 1;
    }

    private static void GiveUp(int seed)
    {
        Console.WriteLine($"FOUND with --seed {seed}: the game hangs.");
        Environment.Exit(1);
    }
}
