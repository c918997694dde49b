/*
 * Moves sets of texts between the game and a folder of exchange files, and searches the English
 * texts. Export and Import both pass through WithExchange, which starts a Workbench, opens the
 * named Exchange and points Services.DataFolder at the exchange folder while the work runs. An
 * import first changes the texts in memory, and TranslationFiles then stores them.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Sends texts out to translators, brings their work back into content/text, and finds a text's file.</summary>
public sealed class TextsCommand : IAuthorCommand
{
    public Command Build() =>
        new("texts", "Exports, imports and finds texts.")
        {
            Transfer("export", "Writes a set of texts to its exchange file.", Export),
            Transfer("import", "Copies the translations of an exchange file into content/text.", Import),
            Finder(),
        };

    /// <returns>The exit code.</returns>
    public static int Export(string name, string folder) =>
        WithExchange(
            name,
            folder,
            exchange =>
            {
                Directory.CreateDirectory(folder);
                return AuthorCommand.PrintingLog(exchange.Export);
            }
        );

    /// <returns>The exit code.</returns>
    public static int Import(string name, string folder) =>
        WithExchange(
            name,
            folder,
            exchange =>
            {
                // A warning or worse ends the import here, before any translation is stored.
                if (AuthorCommand.PrintingLog(exchange.Import) != 0)
                    return 1;
                Console.WriteLine($"Changed {TranslationFiles.Store(exchange.Texts)} translations.");
                return 0;
            }
        );

    private static int WithExchange(string name, string folder, Func<Exchange, int> work)
    {
        // Comes first because opening an exchange needs a running game, and is disposed last,
        // after the folder has been put back.
        using var bench = new Workbench();
        var exchange = Exchange.Open(name);

        // Only the exchange files go to the real folder; the throwaway save stays in its own.
        var own = Services.DataFolder;
        // Switched only after the exchange is open, so that opening it still works with the
        // bench's own folder.
        Services.DataFolder = folder;
        try
        {
            return work(exchange);
        }
        finally
        {
            // Runs even when the work throws; otherwise the bench would be closed down with the
            // real folder still set.
            Services.DataFolder = own;
        }
    }

    private static Command Transfer(string verb, string description, Func<string, string, int> run)
    {
        var set = new Argument<string>("set")
        {
            Description =
                $"One of {string.Join(", ", Exchange.Named.Keys)}; or one character's script, such as 0-3 or tutorial.",
        };
        // Rejects an unknown name while parsing, before a game is started. The pattern needs
        // exactly one token, so a missing argument is not reported from here.
        set.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && !Exchange.Named.Keys.Concat(Workbench.ScriptNames).Contains(token.Value)
            )
                result.AddError($"There is no set of texts called '{token.Value}'.");
        });
        var folder = AuthorCommand.DataFolderOption("Where the exchange files lie.");
        var command = new Command(verb, description) { set, folder };
        // The number that run returns becomes the exit code of the program.
        command.SetAction(parsed => run(parsed.GetRequiredValue(set), parsed.GetRequiredValue(folder)));
        return command;
    }

    private static Command Finder()
    {
        var keyword = new Argument<string>("keyword")
        {
            Description = "A piece of English text. Case matters.",
        };
        var command = new Command(
            "find",
            "Names the text files and the dialogue scripts that hold a keyword."
        )
        {
            keyword,
        };
        command.SetAction(parsed => Find(parsed.GetRequiredValue(keyword)));
        return command;
    }

    private static void Find(string keyword)
    {
        using var bench = new Workbench();
        var texts = Workbench.WithAllTexts();
        // The search leaves its matches in uitextToBeFound, which is read next.
        texts.FindUITextByEnglishKeyword(keyword);
        foreach (var file in texts.uitextToBeFound.Where(Workbench.Holds))
            Console.WriteLine($"text/en/{file.Object.Name}");

        var dialogue = Workbench.WithAllDialogue();
        dialogue.FindNPCTextByID(keyword);
        // Distinct names a character once, even if the search lists it several times.
        foreach (var npc in dialogue.npcToBeFound.Where(Workbench.Holds).Distinct())
            Console.WriteLine($"script {npc.Object.Name}");
    }
}
