/*
 * Reads the command line, attaches the console log and hands over to DesktopHost.Run. Bad
 * arguments exit with code 2 before the game starts. A ContentException or StartupException exits
 * with code 1, once its text has gone to standard error and then to a message box.
 */
using System.CommandLine;
using System.Globalization;
using Pellowick.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save and the preferences are kept.",
    DefaultValueFactory = _ => DataFolders.Usual,
};
var settings = new Option<string>("--settings")
{
    Description = "A settings file to use instead of the data folder's settings.json.",
};
var noGl = new Option<bool>("--no-gl") { Description = "Draw on the CPU." };
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only errors." };

var command = new RootCommand("Pellowick, a cosy idle restaurant game.")
{
    dataFolder,
    settings,
    noGl,
    verbose,
};
command.SetAction(arguments =>
{
    // Attached before the window is made, so that --verbose also prints what is logged during
    // startup, such as the fall-back to the CPU.
    ConsoleLog.Attach(arguments.GetValue(verbose));
    DesktopHost.Run(
        arguments.GetRequiredValue(dataFolder),
        arguments.GetValue(settings),
        allowGl: !arguments.GetValue(noGl)
    );
});

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
    return Fail($"{error.Message} Try --help.", exitCode: 2);

try
{
    // The library's own handler would swallow the exceptions that the catch below turns into a
    // readable line.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e) when (e is ContentException or StartupException)
{
    // Started from an icon, the game has no terminal to be read in, so the line shows in a window too.
    var line = InLanguage(e, (int)SaveManager.LanguageFor(new DesktopDevice().Language));
    // Printed first, because the message box holds the program until the player closes it.
    Fail(line, exitCode: 1);
    MessageWindow.ShowProblem(line, english: InLanguage(e, Languages.English));
    return 1;
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine($"Pellowick: {message.ReplaceLineEndings(" ")}");
    return exitCode;
}

static string InLanguage(Exception problem, int language)
{
    try
    {
        // A StartupException brings its own translations; a ContentException has its message set
        // into the translated "startup.damaged" text.
        return problem is StartupException refusal
            ? refusal.In(language)
            : string.Format(
                CultureInfo.InvariantCulture,
                TextCatalog.Entry("startup.damaged").In(language),
                problem.Message
            );
    }
    catch (ContentException)
    {
        // The broken file may be the one that holds the texts.
        return problem.Message;
    }
}
