/*
 * Build declares the options and an action that hands the rounds to StressCommand. One trial
 * serves them all, so each round plays on with the data that the last one left. A round fails by
 * the trial's own verdict or, if that is null, by the time lost.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Runs rounds of the <see cref="KillTrial"/>, and holds what each lost against a limit.</summary>
public sealed class KillCommand : ITrialCommand
{
    private const double MostSecondsLost = 1.5;

    public Command Build()
    {
        var seed = StressCommand.FirstSeed();
        var rounds = StressCommand.Number("--rounds", 200, "Each is a start and a kill.");
        var command = new Command(
            "kill",
            "Kills the real program while it earns and saves. Needs Xvfb and xdotool."
        )
        {
            seed,
            rounds,
        };
        command.SetAction(parsed =>
        {
            using var trial = new KillTrial();
            // The last loss is read only after Run returned null, since a run that failed early
            // adds none. Exactly 1.5 seconds still passes.
            return StressCommand.RunRounds(
                parsed.GetValue(seed),
                parsed.GetValue(rounds),
                round => trial.Run(round) ?? LostTooMuch(trial.SecondsLost[^1]),
                () => Tally(trial)
            );
        });
        return command;
    }

    private static string? LostTooMuch(double seconds) =>
        seconds > MostSecondsLost ? $"The last {seconds:0.00} s were lost." : null;

    private static string Tally(KillTrial trial)
    {
        // With no losses recorded, a single zero stands in, as Max throws on an empty list.
        var losses = new Samples(trial.SecondsLost.DefaultIfEmpty());
        return $"{trial.MidWrite} in mid-write; lost {losses.Median:0.00} s in the median, {trial.SecondsLost.DefaultIfEmpty().Max():0.00} s at most";
    }
}
