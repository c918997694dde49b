/*
 * Turns a picture's name into the row number of the ingredient that uses it. The answer goes
 * through the log, so that PrintingLog prints it and turns a warning into exit code 1.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Finds an ingredient's row number, which recipes name it by, from its picture.</summary>
public sealed class IngredientCommand : IAuthorCommand
{
    public Command Build()
    {
        var picture = new Argument<string>("picture")
        {
            Description = "An ingredient's or a seed's, such as home/seeds/carrot.",
        };
        var command = new Command("ingredient", "Prints the row number of the ingredient with a picture.")
        {
            picture,
        };
        command.SetAction(parsed =>
            AuthorCommand.PrintingLog(() => Search(parsed.GetRequiredValue(picture)))
        );
        return command;
    }

    private static void Search(string picture)
    {
        var table = ContentJson.Table<IngredientData>();
        table.SearchImage(Sprite.Get(picture));
        // The search leaves its result in ingredientNum. Row 0 is a valid answer; only a negative
        // number means no match.
        if (table.ingredientNum < 0)
            Log.Warning($"No ingredient has the picture '{picture}'.");
        else
            Log.Info($"{table.ingredientNum}");
    }
}
