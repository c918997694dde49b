/*
 * Builds the damage command, which runs the chosen trials one after another. Build finds the
 * trials and offers their kinds as arguments; Run passes each trial to StressCommand.RunRounds and
 * disposes it afterwards. Every trial gets the same first seed and number of rounds.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Runs rounds of each <see cref="DamageTrial"/>.</summary>
public sealed class DamageCommand : ITrialCommand
{
    private const int TextsPerRound = 10;

    public Command Build()
    {
        var trials = Discovery.All<DamageTrial>().ToList();
        var kinds = new Argument<string[]>("kinds") { Description = "All of them when there are none." };
        // Refuses unknown kinds while parsing, so any kind that gets through has a trial and Max
        // has something to work on.
        kinds.AcceptOnlyFromAmong([.. trials.Select(trial => trial.Kind)]);
        var seed = StressCommand.FirstSeed();
        var rounds = StressCommand.Number(
            "--rounds",
            250,
            $"Of each kind, with {TextsPerRound} texts in each."
        );
        var command = new Command(
            "damage",
            "Hands the game damaged saves, transfer codes, macros and replies."
        )
        {
            kinds,
            seed,
            rounds,
        };
        // Max runs every chosen trial to its end, even after one has found something, and answers
        // the highest exit code: 1 if any trial had a finding, else 0.
        command.SetAction(parsed =>
            trials
                .Where(trial => parsed.GetValue(kinds) is not [_, ..] asked || asked.Contains(trial.Kind))
                .Max(trial => Run(trial, parsed.GetValue(seed), parsed.GetValue(rounds)))
        );
        return command;
    }

    private static int Run(DamageTrial trial, int firstSeed, int rounds)
    {
        // The tally is a function, so each progress line shows the trial's counts at that moment.
        using (trial)
            return StressCommand.RunRounds(
                firstSeed,
                rounds,
                seed => trial.Run(seed, TextsPerRound),
                () => $"{trial.Kind}: {trial.Accepted} accepted, {trial.Refused} refused"
            );
    }
}
