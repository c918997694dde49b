/*
 * Loads a location by name and prints a price list for each of its available stations. Part of the
 * output is written directly and part comes through the log, which PrintingLog sends to the same
 * console.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Prints the price and income of every tier of a location's stations.</summary>
public sealed class PricesCommand : IAuthorCommand
{
    public Command Build()
    {
        var location = new Argument<string>("location") { Description = "A location's name, such as 0-3." };
        var command = new Command(
            "prices",
            "Prints the price and income of every tier of a location's stations."
        )
        {
            location,
        };
        command.SetAction(parsed =>
            AuthorCommand.PrintingLog(() => Print(parsed.GetRequiredValue(location)))
        );
        return command;
    }

    private static void Print(string location)
    {
        // The loop works on a copy of the loaded level data.
        foreach (var station in LevelData.Load(location).Copy().allAvailableProduction)
        {
            // Write leaves the line open so that the starting cost can follow it.
            Console.Write($"{station.productionName}, bought for ");
            ProductionData.CTL(station.startingCost);
            station.DebugValue();
            station.ShowXLevelPrice(station.upgradeTierMax + 1);
        }
    }
}
