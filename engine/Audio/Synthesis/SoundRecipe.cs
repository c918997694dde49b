namespace Pellowick.Engine;

/// <summary>A sound as it is written in content/sound. The README there explains the members and the notation.</summary>
public sealed record SoundRecipe(
    Track[] Tracks,
    float Tempo = 120f,
    int StepsPerBeat = 2,
    int BeatsPerBar = 4,
    float Swing = 0f,
    string[]? Chords = null,
    bool Loop = false,
    float Reverb = 0f,
    float Peak = 0.4f
)
{
    private const float ReverbTailSeconds = 0.9f;

    internal int StepsPerBar => StepsPerBeat * BeatsPerBar;

    /// <summary>Works a recipe's text out into a score, or throws a <see cref="ContentException"/> naming the file.</summary>
    public static Score Read(string file, string json)
    {
        try
        {
            return SoundJson.Parse(file, json, SoundJson.Default.SoundRecipe).ToScore();
        }
        catch (FormatException e)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    /// <summary>When a step begins, in seconds. Swing delays every second step.</summary>
    internal double TimeOf(int step) => (step + step % 2 * Swing) * 60.0 / (Tempo * StepsPerBeat);

    private Score ToScore()
    {
        if (Tempo <= 0f || StepsPerBeat < 1 || BeatsPerBar < 1)
            throw new FormatException("tempo, stepsPerBeat and beatsPerBar must be above 0");
        if (Peak is <= 0f or > 1f || Swing is < 0f or >= 1f)
            throw new FormatException("peak and swing must lie between 0 and 1");

        var chords = Chord.ForEachStep(Chords ?? [], StepsPerBar);
        var notes = Tracks.SelectMany(track => track.ToNotes(this, chords)).ToList();
        if (notes.Count == 0)
            throw new FormatException("has no notes");

        var seconds = Loop
            ? TimeOf(chords.Length > 0 ? chords.Length : Tracks.Max(track => track.EndStep(this)))
            : notes.Max(note => note.Start + note.Tone.RingSeconds) + (Reverb > 0f ? ReverbTailSeconds : 0f);
        return new Score(notes, (float)seconds, Loop, Reverb, Peak);
    }
}
