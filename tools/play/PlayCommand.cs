/*
 * Runs the game without a window, driven by a script from a file or standard input. Build ties the
 * arguments and options to a command whose action is Run. Run turns them into driver options
 * through OptionsFrom, then hands the script to a PlayScript line by line until the input ends or
 * the game quits. The exit code is 0 then, and 1 when a step fails.
 */
using System.CommandLine;
using System.Globalization;

namespace Pellowick.Tools;

/// <summary>Plays a script without a window.</summary>
internal sealed class PlayCommand : IToolCommand
{
    private readonly Argument<string> script = new("SCRIPT")
    {
        Description = "A file of steps, or - for standard input.",
        DefaultValueFactory = _ => "-",
    };
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Keeps the save. Without it, a fresh folder is used and deleted.",
    };
    private readonly Option<string> settings = new("--settings")
    {
        Description = "A settings file to lay over the shipped one.",
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Of the game's random numbers.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int?> location = new("--location")
    {
        Description = "Start at this location, past the tutorial. Replaces the folder's save.",
    };
    private readonly Option<string> restaurant = new("--restaurant")
    {
        Description =
            "Start at this location, such as 8-62, with its stations bought almost to the top. Replaces the folder's save.",
    };
    private readonly Option<bool> splash = new("--splash")
    {
        Description = "Open with the splash and its gates, as the real program does.",
    };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print the game's log." };

    private readonly Option<DateTimeOffset> clock = new("--clock")
    {
        Description = "The local time at the start, such as 2026-06-10T21:30 or 2026-06-10T21:30+09:00.",
        DefaultValueFactory = _ => DriverOptions.Midday,
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            // A time without an offset is taken as UTC, so 21:30 becomes 21:30+00:00, while
            // 21:30+09:00 keeps its offset. Text that can't be parsed adds an error, which is
            // reported in place of a run.
            if (
                !DateTimeOffset.TryParse(
                    text,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal,
                    out var time
                )
            )
                result.AddError($"--clock: '{text}' is not a date and time.");
            return time;
        },
    };

    public Command Build()
    {
        var command = new Command("play", $"Run the game without a window, from a script.\n{PlayScript.Help}")
        {
            script,
            dataFolder,
            settings,
            seed,
            clock,
            location,
            restaurant,
            splash,
            verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        var path = arguments.GetRequiredValue(script);
        using var lines = path == "-" ? Console.In : File.OpenText(path);
        // Subscribed before the driver is made, so that messages from its start are printed too.
        if (arguments.GetValue(verbose))
            Log.Written += entry => Console.WriteLine($"  {entry.Level}: {entry.Message}");

        // Declared outside the try so that the catch can name the failing line. It is still 0 if
        // the driver itself can't be made.
        var number = 0;
        try
        {
            using var game = new Driver(OptionsFrom(arguments));
            var player = new PlayScript(game, Console.Out);
            // Quitting is checked before reading, so no line is taken from the input after the
            // game has quit.
            for (number = 1; !App.QuitRequested && lines.ReadLine() is { } line; number++)
                player.Run(line);
            return 0;
        }
        catch (DriverException e)
        {
            Console.Error.WriteLine($"{(path == "-" ? "line " : $"{path}:")}{number}: {e.Message}");
            // A stack trace is printed only for an inner exception that is not a ContentException;
            // for the others the message has to do.
            if (e.InnerException is not (null or ContentException))
                Console.Error.WriteLine(e.InnerException.StackTrace);
            return 1;
        }
    }

    /// <summary>
    /// The restaurant wins when a location is given as well. A negative location is raised to 0,
    /// and with neither option Save stays null.
    /// </summary>
    private DriverOptions OptionsFrom(ParseResult arguments) =>
        new()
        {
            DataFolder = arguments.GetValue(dataFolder),
            SettingsFile = arguments.GetValue(settings),
            Seed = arguments.GetValue(seed),
            FromSplash = arguments.GetValue(splash),
            Clock = arguments.GetValue(clock),
            Save =
                arguments.GetValue(restaurant) is { } name ? save => save.Furnish(LocationPlan.Load(name))
                : arguments.GetValue(location) is { } start ? save => save.Reach(Math.Max(0, start))
                : null,
        };
}
