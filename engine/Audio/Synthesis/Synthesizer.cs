namespace Pellowick.Engine;

/// <summary>Turns a score into stereo frames. The same score always gives the same frames.</summary>
public static class Synthesizer
{
    private const int Rate = AudioMixer.SampleRate;
    private const int ReverbWarmUpFrames = 3 * Rate;
    private const int FadeOutFrames = Rate / 4;

    public static int FrameCount(Score score) => (int)MathF.Ceiling(score.Seconds * Rate);

    public static Vector2[] Render(Score score)
    {
        var frames = new Vector2[FrameCount(score)];
        Render(score, frames);
        return frames;
    }

    /// <summary>Renders into <paramref name="frames"/>, which holds <see cref="FrameCount"/> zeroed frames.</summary>
    public static void Render(Score score, Span<Vector2> frames)
    {
        foreach (var sameTone in score.Notes.GroupBy(note => note.Tone))
        {
            var samples = sameTone.Key.Render();
            foreach (var note in sameTone)
                Add(frames, samples, note);
        }
        if (score.Reverb > 0f)
            AddReverb(frames, score);
        Normalize(frames, score.Peak);
    }

    /// <summary>What rings past the end wraps round to the beginning, which is what makes a loop seamless.</summary>
    private static void Add(Span<Vector2> frames, float[] samples, Note note)
    {
        var angle = (note.Pan + 1f) * MathF.PI / 4f;
        var (left, right) = (MathF.Cos(angle) * note.Volume, MathF.Sin(angle) * note.Volume);
        var start = (int)(note.Start * Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            ref var frame = ref frames[(start + i) % frames.Length];
            frame.X += samples[i] * left;
            frame.Y += samples[i] * right;
        }
    }

    private static void AddReverb(Span<Vector2> frames, Score score)
    {
        var (left, right) = (new Reverb(stretch: 0), new Reverb(stretch: 37));
        Vector2 Echo(Vector2 frame) => new(left.Next(frame.X), right.Next(frame.Y));

        // A loop begins in a room that still rings with its ending.
        for (var i = score.Loops ? -ReverbWarmUpFrames : 0; i < 0; i++)
            Echo(frames[(i % frames.Length + frames.Length) % frames.Length]);

        for (var i = 0; i < frames.Length; i++)
        {
            var fade = score.Loops ? 1f : Math.Min((frames.Length - 1f - i) / FadeOutFrames, 1f);
            frames[i] += Echo(frames[i]) * (score.Reverb * fade);
        }
    }

    private static void Normalize(Span<Vector2> frames, float peak)
    {
        var loudest = 0f;
        foreach (var frame in frames)
            loudest = Math.Max(loudest, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        if (loudest == 0f)
            return;
        foreach (ref var frame in frames)
            frame *= peak / loudest;
    }
}
