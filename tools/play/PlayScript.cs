/*
 * Turns one line of script text into one action on the driven game. Run splits the line into words
 * and offers them to InputStep, then to FlowStep; each answers a delegate, or null when the words
 * are not one of its steps. Run then invokes the first delegate it gets. Places, numbers and time
 * spans are mostly parsed inside that delegate, through Aim, Locate, Number and Span, and a bad
 * argument ends the step with a DriverException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pellowick.Tools;

/// <summary>Carries out the lines of a script on a driven game.</summary>
public sealed partial class PlayScript(Driver game, TextWriter output)
{
    public const string Help = """
        One step a line; # starts a comment. A PLACE is an object's name, a path such as Shop/Close, a
        label's text ("in quotes" if it has spaces), or X,Y in pixels from the lower left of 1080 x 1920.
          boot                      run until the main scene is in view
          tap PLACE                 hold PLACE SECONDS        drag PLACE PLACE [SECONDS]
          wheel NAME NOTCHES        type TEXT                 key enter|backspace|paste|...
          back                      wait SECONDS              wait-for NAME [SECONDS]
          pause                     resume                    restart
          clock +2h                 move the clock by s, m, h or d, either way
          list                      print what is on screen   screenshot FILE [WIDTH]
        """;

    private const float SecondsToAppear = 3f;

    /// <exception cref="DriverException">The line is not understood, or the step fails.</exception>
    public void Run(string line)
    {
        // A # starts a comment only where it starts a word: "tap Shop # note" gives tap and Shop,
        // while Shop#2 stays whole. The test looks at the raw match, so a quoted word that begins
        // with # is kept, its first character being the quote. No match is empty, so index 0
        // exists.
        string[] words =
        [
            .. Word()
                .Matches(line)
                .TakeWhile(word => word.Value[0] != '#')
                .Select(word => word.Groups["word"].Value),
        ];
        // A blank or comment-only line has no words and does nothing. Choosing the delegate does
        // not yet act on the game, so an unknown step throws before anything has happened.
        if (words.Length > 0)
            (
                InputStep(words)
                ?? FlowStep(words)
                ?? throw new DriverException($"\"{line.Trim()}\" is not a step; see --help.")
            )();
    }

    [GeneratedRegex(
        """
            "(?<word>[^"]*)"|(?<word>\S+)
            """
    )]
    private static partial Regex Word();

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine. NaN and infinity
    /// fail the comparison, so they are refused like text, and so is a million itself.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && Math.Abs(number) < 1e6f
            ? number
            : throw new DriverException($"\"{word}\" is not a number below a million.");

    /// <summary>
    /// The last character is the unit and the rest, sign included, goes to Number: "-2h" becomes
    /// "-2" and then minus two hours. A word without a unit, or more than 36500 days either way,
    /// falls through to the last case.
    /// </summary>
    private static TimeSpan Span(string word) =>
        word switch
        {
            [.. var amount, 's'] => TimeSpan.FromSeconds(Number(amount)),
            [.. var amount, 'm'] => TimeSpan.FromMinutes(Number(amount)),
            [.. var amount, 'h'] => TimeSpan.FromHours(Number(amount)),
            [.. var amount, 'd'] when Math.Abs(Number(amount)) <= 36500 => TimeSpan.FromDays(Number(amount)),
            _ => throw new DriverException($"\"{word}\" is not a time such as +90s, -2h or +3d."),
        };

    /// <summary>
    /// Needs exactly two parts, the first starting with a digit: "540,960" is a point, while
    /// "Shop/Close" and "-5,10" answer null and are then taken as names. Once the shape fits, a bad
    /// number throws instead of falling back to a name.
    /// </summary>
    private static Vector2? Point(string word) =>
        word.TrimStart('@').Split(',') is [[>= '0' and <= '9', ..] x, var y]
            ? new(Number(x), Number(y))
            : null;

    /// <summary>
    /// A drag aims at its start as a tap does, but only locates its end. TYPE joins its words with
    /// single spaces, so wider gaps survive only inside quotes. An unknown key name fails its guard
    /// and is reported as no step at all.
    /// </summary>
    private Action? InputStep(string[] words) =>
        words switch
        {
            ["tap", var place] => () => game.Tap(Aim(place)),
            ["hold", var place, var seconds] => () => game.Hold(Aim(place), Number(seconds)),
            ["drag", var from, var to] => () => game.Drag(Aim(from), Locate(to)),
            ["drag", var from, var to, var seconds] => () =>
                game.Drag(Aim(from), Locate(to), Number(seconds)),
            ["wheel", var name, var notches] => () => game.Wheel(name, Number(notches)),
            ["type", _, ..] => () => game.Type(string.Join(' ', words[1..])),
            ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () =>
                game.Press(key),
            ["back"] => game.Back,
            _ => null,
        };

    /// <summary>
    /// The file pattern refuses an empty quoted name. A width loses its fraction and is then held
    /// between 90 and 4320, so 50 gives 90.
    /// </summary>
    private Action? FlowStep(string[] words) =>
        words switch
        {
            ["boot"] => game.WaitForMainScene,
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["wait-for", var name] => () => game.WaitFor(name),
            ["wait-for", var name, var seconds] => () => game.WaitFor(name, Number(seconds)),
            ["pause"] => game.Pause,
            ["resume"] => game.Resume,
            ["restart"] => () => game.Restart(),
            ["clock", var span] => () => game.MoveClock(Span(span)),
            ["list"] => () => output.WriteLine(game.Describe()),
            ["screenshot", [_, ..] file] => () => game.Screenshot(file),
            ["screenshot", [_, ..] file, var width] => () =>
                game.Screenshot(file, Math.Clamp((int)Number(width), 90, 4320)),
            _ => null,
        };

    private Vector2 Locate(string place) => Point(place) ?? game.PointOf(place);

    /// <summary>A covered object is tapped all the same, as a player might, and the script is told.</summary>
    private Vector2 Aim(string place)
    {
        // Coordinates are returned at once, without asking the game. Only a named place goes
        // through TryAim, and only when that answers null does the script get the message and the
        // plain position.
        if ((Point(place) ?? game.TryAim(place, SecondsToAppear)) is { } point)
            return point;
        output.WriteLine($"  \"{place}\" is {Sight.ObstacleTo(game.Find(place))}");
        return game.PointOf(place);
    }
}
