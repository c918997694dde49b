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

    public static Option<string> DataFolderOption(string description) =>
        new("--data-dir") { Description = description, DefaultValueFactory = _ => DataFolders.Usual };

    /// <summary>An argument that must be one of the given words.</summary>
    public static Argument<string> Choice(string name, IEnumerable<string> words) =>
        new Argument<string>(name).AcceptOnlyFromAmong([.. words]);

    /// <summary>Runs one of the game's authoring aids, which answer in the log.</summary>
    /// <returns>The exit code: 1 when the aid logged a warning or worse.</returns>
    public static int PrintingLog(Action aid)
    {
        var complained = false;
        Log.Written += Print;
        try
        {
            aid();
        }
        finally
        {
            Log.Written -= Print;
        }
        return complained ? 1 : 0;

        void Print(LogEntry entry)
        {
            complained |= entry.Level != LogLevel.Info;
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.Message);
        }
    }
}
