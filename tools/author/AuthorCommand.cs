using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Gathers the commands that help to write the game's content.</summary>
public sealed class AuthorCommand : IToolCommand
{
    public Command Build()
    {
        var author = new Command("author", "Aids for writing the game's content.");
        foreach (var command in Discovery.All<IAuthorCommand>())
            author.Subcommands.Add(command.Build());
        return author;
    }

    /// <summary>Runs one of the game's authoring aids, which answer in the log.</summary>
    public static void PrintingLog(Action aid)
    {
        Log.Written += Print;
        try
        {
            aid();
        }
        finally
        {
            Log.Written -= Print;
        }

        static void Print(LogEntry entry) => Console.WriteLine(entry.Message);
    }
}
