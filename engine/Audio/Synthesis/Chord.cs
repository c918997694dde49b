namespace Pellowick.Engine;

/// <summary>A chord symbol such as "Am7", from which accompanying tracks take their pitches.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    // Semitones above the root; the fifth always comes third.
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    /// <summary>The chord that sounds at each step. The symbols of a bar share it equally.</summary>
    public static Chord[] ForEachStep(string[] lines, int stepsPerBar) =>
        [
            .. from bar in Notation.Bars(lines)
            let chords = bar.Select(Parse).ToArray()
            from step in Enumerable.Range(0, stepsPerBar)
            select chords[step * chords.Length / stepsPerBar],
        ];

    public int Root(int lowest) => AtOrAbove(lowest, 0);

    public int Fifth(int lowest) => AtOrAbove(lowest, intervals[2]);

    /// <summary>Counts chord tones up from a fixed pitch, so that voices move little from chord to chord.</summary>
    public int Tone(int index, int lowest) =>
        intervals.Select(interval => AtOrAbove(lowest, interval)).Order().ElementAt(index % intervals.Length)
        + 12 * (index / intervals.Length);

    private static Chord Parse(string symbol) =>
        Notation.PitchClass(symbol) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"\"{symbol}\" is not a chord");

    private int AtOrAbove(int lowest, int interval) => lowest + ((root + interval - lowest) % 12 + 12) % 12;
}
