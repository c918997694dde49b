namespace Pellowick.Engine;

/// <summary>Reads the bars and note names that tracks and chords are written in.</summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const StringSplitOptions Tidy =
        StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The words of each bar. A bar ends at a "|" and at the end of a line.</summary>
    public static string[][] Bars(string[] lines) =>
        [.. string.Join('|', lines).Split('|', Tidy).Select(bar => bar.Split(' ', Tidy))];

    /// <summary>A name such as "F#4" in semitones, where "A4" is 69.</summary>
    public static int Pitch(string name) =>
        PitchClass(name) is (var semitone, [>= '0' and <= '9'] octave)
            ? semitone + 12 * (octave[0] - '0' + 1)
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Splits a name such as "Bbm7" into semitones above C and what follows; null when it starts with no note.</summary>
    public static (int Semitone, string Suffix)? PitchClass(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            return null;
        var semitone = Letters.IndexOf(name[0]);
        return name switch
        {
            [_, '#', .. var suffix] => (semitone + 1, suffix),
            [_, 'b', .. var suffix] => (semitone - 1, suffix),
            _ => (semitone, name[1..]),
        };
    }
}
