/*
 * Declares the options of the random player's command and the action that runs once they are
 * parsed. One trial serves the whole run, so its inputs, touches and proofs add up across rounds
 * for the summary and the touched list. StressCommand drives the rounds, and each round's number
 * becomes the seed of the trial's dice.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Runs rounds of the <see cref="MonkeyTrial"/>.</summary>
public sealed class MonkeyCommand : ITrialCommand
{
    public Command Build()
    {
        var seed = StressCommand.FirstSeed();
        var rounds = StressCommand.Number(
            "--rounds",
            500,
            "Each starts from a new, a middle or a late save, in turn."
        );
        var inputs = StressCommand.Number("--inputs", 2000, "In each round.");
        var trace = new Option<bool>("--trace") { Description = "Print every input." };
        var touched = new Option<bool>("--touched") { Description = "List what was touched, and how often." };
        var pictures = new Option<string>("--pictures")
        {
            Description = "A folder for a screenshot of each finding.",
        };
        var command = new Command(
            "monkey",
            "Plays at random, and looks for exceptions, negative wallets and places with no way back."
        )
        {
            seed,
            rounds,
            inputs,
            trace,
            touched,
            pictures,
        };
        command.SetAction(parsed =>
        {
            using var trial = new MonkeyTrial { PictureFolder = parsed.GetValue(pictures) };
            // Hooked up before the rounds run, because the trial reports an input only at the
            // moment it happens.
            if (parsed.GetValue(trace))
                trial.Traced += Console.WriteLine;
            var exitCode = StressCommand.RunRounds(
                parsed.GetValue(seed),
                parsed.GetValue(rounds),
                round => trial.Run(round, parsed.GetValue(inputs)),
                () =>
                    $"{trial.Inputs} inputs on {trial.Touches.Count} kinds of things, {trial.Proofs} ways back"
            );
            // A round adds its touches at its very end, so one that stopped at a finding counts
            // towards the inputs but not here.
            if (parsed.GetValue(touched))
                trial.Touches.ToList().ForEach(kind => Console.WriteLine($"{kind.Value, 8} {kind.Key}"));
            return exitCode;
        });
        return command;
    }
}
