using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>
/// Rendered stereo sound kept as 16-bit samples, left and right in turn: half of what floats would take, and a
/// minute of music still fills 10 MB. A frame reads back as left in X and right in Y, from -1 to 1.
/// </summary>
public sealed class SoundFrames : IReadOnlyList<Vector2>
{
    private const float Full = short.MaxValue;

    private readonly short[] samples;

    /// <summary>
    /// The floats that the synthesiser sums into live outside the managed heap and are handed back at once: left to
    /// the collector, a track's worth would stay committed long after it had been turned into samples.
    /// </summary>
    public static unsafe SoundFrames Render(Score score)
    {
        var count = Synthesizer.FrameCount(score);
        var floats = (Vector2*)NativeMemory.AllocZeroed((nuint)count, (nuint)sizeof(Vector2));
        try
        {
            var frames = new Span<Vector2>(floats, count);
            Synthesizer.Render(score, frames);
            return new SoundFrames(frames);
        }
        finally
        {
            NativeMemory.Free(floats);
        }
    }

    public SoundFrames(ReadOnlySpan<Vector2> frames)
    {
        samples = new short[frames.Length * AudioMixer.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            samples[2 * i] = ToSample(frames[i].X);
            samples[2 * i + 1] = ToSample(frames[i].Y);
        }
    }

    public int Count => samples.Length / AudioMixer.Channels;

    public Vector2 this[int index] => new(samples[2 * index] / Full, samples[2 * index + 1] / Full);

    public IEnumerator<Vector2> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return this[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private static short ToSample(float value) => (short)MathF.Round(Math.Clamp(value, -1f, 1f) * Full);
}
