/*
 * Builds the command line from the IToolCommand classes that Discovery finds, then parses and runs
 * it. A command line that does not parse ends with exit code 2, and an expected failure with 1.
 * Other exceptions escape, because the default handler is switched off.
 */
using System.CommandLine;
using Pellowick.Tools;

var root = new RootCommand("Tools for those who work on Pellowick.");
foreach (var command in Discovery.All<IToolCommand>())
    root.Subcommands.Add(command.Build());

var parsed = root.Parse(args);
// With no arguments at all, a parse error is left to Invoke.
if (parsed.Errors is [var error, ..] && args.Length > 0)
    return Fail($"{error.Message} Try --help.", exitCode: 2);

try
{
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e)
    when (e
            is ContentException
                or StartupException
                or IOException
                or InvalidDataException
                or UnauthorizedAccessException
    )
{
    return Fail(e.Message, exitCode: 1);
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine($"tools: {message.Replace("\t", "").ReplaceLineEndings(" ")}");
    return exitCode;
}
