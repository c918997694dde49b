/*
 * Defines the gallery command, which runs the chosen tours in the game and saves what they shoot.
 * Build declares the options and the action, and the action hands each tour to TryWalk. There
 * every shot becomes a PNG in the tour's own folder and has its labels checked by ReportLayout,
 * which prints its findings without failing the tour. A contact sheet closes each tour.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Walks the tours and writes their pictures.</summary>
internal sealed class GalleryCommand : IToolCommand
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Walk only these tours.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<string> language = new("--language")
    {
        Description = "The game's language.",
        DefaultValueFactory = _ => Languages.Codes[Languages.English],
    };
    private readonly Option<int> width = new("--width")
    {
        Description = "Of each picture, in pixels.",
        DefaultValueFactory = _ => Screen.Width / 2,
    };

    public Command Build()
    {
        var tours = Discovery.All<Tour>().ToList();
        // The names come from the tours discovered, so a new Tour can be chosen without a change
        // here.
        only.AcceptOnlyFromAmong([.. tours.Select(tour => tour.Name)]);
        language.AcceptOnlyFromAmong([.. Languages.Codes]);
        // Both 90 and 4320 are accepted. Text that is not a number passes this check and is left
        // to the parser's own conversion error.
        width.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && int.TryParse(token.Value, out var pixels)
                && pixels is < 90 or > 4320
            )
                result.AddError("--width must be from 90 to 4320.");
        });
        var command = new Command(
            "gallery",
            "Write a picture of every screen, reached in the running game, and a contact sheet for each tour."
        )
        {
            folder,
            only,
            language,
            width,
        };
        command.SetAction(arguments =>
        {
            var wanted = arguments.GetValue(only) ?? [];
            // Without --only the list is empty, and all tours are walked.
            var chosen = tours.FindAll(tour => wanted.Length == 0 || wanted.Contains(tour.Name));
            // Count does the walking: it goes on after a failure, where All would stop at the
            // first one. The exit code is 0 only if no tour failed.
            return chosen.Count(tour => !TryWalk(tour, arguments)) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Names the texts that do not fit, where they are the game's own, and those that break a line inside a
    /// word, the system's dialogs among them.
    /// </summary>
    private static void ReportLayout(string shot)
    {
        foreach (var label in Sight.Labels())
        {
            // Overflow is reported only for labels with ReadTags set, broken words for the rest
            // too. Line endings become spaces to keep each report on one line.
            if (label is { ReadTags: true, Overflows: true })
                Console.WriteLine(
                    $"  {shot}: overflows: {label.Object.Path} \"{label.Text.ReplaceLineEndings(" ")}\""
                );
            foreach (var (before, after) in label.Layout.BrokenWords())
                Console.WriteLine($"  {shot}: breaks a word: {label.Object.Path} \"{before}⏎{after}\"");
        }
    }

    /// <summary>
    /// Returns false on a DriverException, so that the next tour still runs. Other exceptions pass
    /// through and end the command.
    /// </summary>
    private bool TryWalk(Tour tour, ParseResult arguments)
    {
        var root = arguments.GetRequiredValue(folder).FullName;
        List<string> files = [];
        Console.WriteLine($"{tour.Name}...");
        try
        {
            tour.Run(
                Languages.Codes.ToList().IndexOf(arguments.GetRequiredValue(language)),
                (shot, game) =>
                {
                    var file = Path.Combine(root, tour.Name, $"{shot}.png");
                    game.Screenshot(file, arguments.GetValue(width));
                    // Added only once the screenshot has returned, so the contact sheet lists no
                    // picture that failed.
                    files.Add(file);
                    ReportLayout(shot);
                }
            );
            return true;
        }
        catch (DriverException e)
        {
            Console.Error.WriteLine($"  failed: {e.Message}\n{e.InnerException?.StackTrace}");
            return false;
        }
        finally
        {
            // Runs after a failure too, so the pictures taken up to then still get their sheet. It
            // lands beside the tour's folder, as DIR/NAME.png.
            ContactSheet.Write(Path.Combine(root, tour.Name), files);
            Console.WriteLine($"  {files.Count} pictures in {Path.Combine(root, tour.Name)}");
        }
    }
}
