/*
 * Offers the "check" command, which runs all discovered checks against one shared report, then
 * prints the problems and turns their count into the exit code.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Runs every <see cref="IContentCheck"/> and lists what they found.</summary>
public sealed class CheckCommand : IToolCommand
{
    public Command Build()
    {
        var command = new Command(
            "check",
            "Loads all content through the real loaders and lists every problem."
        );
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    /// <returns>The exit code: 0 when the content is sound.</returns>
    public static int Run(TextWriter output)
    {
        var report = new CheckReport();
        foreach (var check in Discovery.All<IContentCheck>())
        {
            // A check that lets a ContentException escape has it noted and loses its "Checked"
            // line, while the remaining checks still run. Other exceptions end the command.
            if (report.Try(() => check.Run(report)) is { } covered)
                output.WriteLine($"Checked {covered}.");
        }

        // Printed last, since each check adds to the same report.
        foreach (var problem in report.Problems)
            output.WriteLine(problem);
        var count = report.Problems.Count;
        output.WriteLine(
            count switch
            {
                0 => "No problems.",
                1 => "1 problem.",
                _ => $"{count} problems.",
            }
        );
        return count == 0 ? 0 : 1;
    }
}
