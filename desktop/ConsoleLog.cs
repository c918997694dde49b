namespace Pellowick.Desktop;

/// <summary>Prints the game's log to the terminal.</summary>
internal static class ConsoleLog
{
    public static void Attach(bool verbose) =>
        Log.Written += entry =>
        {
            // Broken content ends the program, which then gives its one line.
            if (verbose || (entry.Level == LogLevel.Error && ContentException.Behind(entry.Fault) is null))
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}\n{entry.Fault}".TrimEnd());
        };
}
