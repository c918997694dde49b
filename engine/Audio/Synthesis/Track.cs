/*
 * Turns one line of notation into timed notes. Steps flattens the bars into one word a step, and
 * ToNotes walks the recipe's steps, wrapping round those words until the end. ToTone and PitchOf
 * then resolve each word against the chord at its step. ToNotes is lazy, so its FormatExceptions
 * appear only once the notes are enumerated.
 */
namespace Pellowick.Engine;

/// <summary>One instrument's line in a recipe. Where there are chords, it repeats until they end.</summary>
public sealed record Track(
    string Instrument,
    string[] Notes,
    float Volume = 1f,
    float Pan = 0f,
    string Lowest = "C4",
    int FromBar = 1,
    int? ToBar = null,
    float Strum = 0f
)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const float OffBeatLevel = 0.85f;
    private const float QuietLevel = 0.5f;

    /// <summary>The step after the last, when the line is played once.</summary>
    internal int EndStep(SoundRecipe recipe) => FirstStep(recipe) + Steps(recipe).Length;

    internal IEnumerable<Note> ToNotes(SoundRecipe recipe, Chord[] chords)
    {
        var steps = Steps(recipe);
        var first = FirstStep(recipe);
        // The end is exclusive and ToBar inclusive: with 8 steps a bar, ToBar 2 ends at step 16. A
        // null ToBar makes the product null, which selects the fallback.
        var end = ToBar * recipe.StepsPerBar ?? (chords.Length > 0 ? chords.Length : EndStep(recipe));
        string At(int step) => steps[(step - first) % steps.Length];

        for (var step = first; step < end; step++)
        {
            if (At(step) is Hold or Rest)
                continue;
            // Holds lengthen the note even across a repeat of the line, but not past the end.
            var after = step + 1;
            while (after < end && At(after) == Hold)
                after++;

            var start = recipe.TimeOf(step);
            // Rounding gives notes of the same length equal seconds despite floating-point error,
            // so their tones compare equal and share one rendering.
            var seconds = (float)Math.Round(recipe.TimeOf(after) - start, 4);
            var volume = Volume * (step % recipe.StepsPerBeat == 0 ? 1f : OffBeatLevel);
            foreach (var word in At(step).Split('+'))
            {
                var tone = ToTone(word.TrimEnd('?'), chords.ElementAtOrDefault(step), seconds);
                yield return new Note(tone, start, word.EndsWith('?') ? volume * QuietLevel : volume, Pan);
                start += Strum;
            }
        }
    }

    private int FirstStep(SoundRecipe recipe) => (FromBar - 1) * recipe.StepsPerBar;

    private string[] Steps(SoundRecipe recipe)
    {
        var bars = Notation.Bars(Notes);
        if (bars.Length == 0 || FromBar < 1)
            throw new FormatException($"the {Instrument} track has nothing to play");
        var uneven = Array.FindIndex(bars, bar => bar.Length != recipe.StepsPerBar);
        // A single bar may have any length when the recipe has no chords to line up with.
        if (uneven >= 0 && (bars.Length > 1 || recipe.Chords is not null))
            throw new FormatException(
                $"bar {uneven + 1} of the {Instrument} is not {recipe.StepsPerBar} steps"
            );
        return [.. bars.SelectMany(bar => bar)];
    }

    private Tone ToTone(string word, Chord? chord, float seconds)
    {
        if (!Engine.Instrument.All.TryGetValue(Instrument, out var instrument))
            throw new FormatException($"there is no instrument \"{Instrument}\"");
        var slide = word.Split('>', 2);
        // Without a '>' the split has one element, so both ends get the same pitch.
        return new Tone(instrument, PitchOf(slide[0], chord), PitchOf(slide[^1], chord), seconds);
    }

    /// <summary>
    /// Only one-character words refer to the chord, and '1' becomes index 0. Without a chord they
    /// are read as plain pitches.
    /// </summary>
    private int PitchOf(string word, Chord? chord) =>
        (word, chord) switch
        {
            ("R", not null) => chord.Root(Notation.Pitch(Lowest)),
            ("V", not null) => chord.Fifth(Notation.Pitch(Lowest)),
            ([>= '1' and <= '9'], not null) => chord.Tone(word[0] - '1', Notation.Pitch(Lowest)),
            _ => Notation.Pitch(word),
        };
}
