/*
 * Plays the chosen locations one by one, prints a row for each and a total for its city, and turns
 * broken limits into messages and an exit code. Build hands the parsed arguments to Run, which
 * does the work on the writer it is given. ProblemsOf judges a single location, while Run itself
 * judges the first city's total. Messages are gathered during play and printed below the table.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Lets a <see cref="SimplePlayer"/> play locations, and holds the times against what is fair.</summary>
public sealed class BalanceCommand : IToolCommand
{
    private static readonly TimeSpan LongestFairWait = TimeSpan.FromMinutes(3);
    /// <summary>
    /// Run also derives the player's patience from this, as twice the limit: a location cleared
    /// after 100 minutes is too long, and one still open at 180 was never cleared.
    /// </summary>
    private static readonly TimeSpan LongestLocation = TimeSpan.FromMinutes(90);
    private static readonly TimeSpan LongestFirstCity = TimeSpan.FromMinutes(150);

    public Command Build()
    {
        var only = new Argument<string[]>("places")
        {
            Description = "Cities by number, or locations such as 0-3. All of them when there are none.",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Of the random numbers.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "balance",
            "Lets a simple player play locations and prints how long each took."
        )
        {
            only,
            seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? [], parsed.GetValue(seed), Console.Out));
        return command;
    }

    /// <returns>The exit code: 0 when every limit was kept.</returns>
    public static int Run(string[] places, int seed, TextWriter output)
    {
        // A place matches the whole name or the part before the dash: "0" picks 0-3 and 0-6, "0-3"
        // only itself, and "1" does not pick 10-2.
        var cities = ContentJson
            .Table<LocationData>()
            .data.SelectMany(city => city.sceneReference)
            .Where(name => places.Length == 0 || places.Contains(name) || places.Contains(name.Split('-')[0]))
            .Select(LocationPlan.Load)
            .GroupBy(plan => plan.City)
            .ToList();
        List<string> problems = cities.Count == 0 ? ["There is no such city or location."] : [];

        output.WriteLine("location   planned      took   longest wait   last price");
        foreach (var city in cities)
        {
            var total = TimeSpan.Zero;
            foreach (var plan in city)
            {
                using var player = new SimplePlayer();
                var outcome = player.Play(plan, seed, patience: 2 * LongestLocation);
                output.WriteLine(
                    $"{plan.Name, -8}{plan.File.Minutes, 6:0.0} min{outcome.Took.TotalMinutes, 6:0.0} min{outcome.LongestWait.TotalSeconds, 13:0} s{outcome.LastPrice, 13}"
                );
                problems.AddRange(ProblemsOf(plan, outcome).Select(problem => $"{plan.Name} {problem}."));
                total += outcome.Took;
            }
            output.WriteLine($"{(Cities)city.Key, -18}{total.TotalMinutes, 6:0.0} min");
            // The total covers the locations played in this run, so naming a few of city 0 holds
            // only their sum against the limit.
            if (city.Key == 0 && total > LongestFirstCity)
                problems.Add($"The first city takes over {LongestFirstCity.TotalMinutes} minutes.");
        }
        problems.ForEach(output.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Yields sentence fragments, since Run puts the location's name before them and a full stop
    /// after.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(LocationPlan plan, SimplePlayer.Outcome outcome)
    {
        if (!outcome.Cleared)
            yield return "was never cleared";
        else if (outcome.Took > LongestLocation)
            yield return $"takes over {LongestLocation.TotalMinutes} minutes";
        // Applies to location 0 of any city. Exactly 3 or 6 minutes still passes.
        if (plan.Location == 0 && outcome.Took.TotalMinutes is < 3 or > 6)
            yield return "should take 3 to 6 minutes";
        if (outcome.LongestWait > LongestFairWait)
            yield return $"keeps the player waiting over {LongestFairWait.TotalMinutes} minutes";
    }
}
