/*
 * Turns a stream of samples into its echoes, one call of Next per sample. The input feeds five
 * looping delay lines in parallel, whose sum then passes through three all-pass filters in series.
 * The lines hold state between calls, so two streams must not share an instance, and the result
 * leaves out the direct sound.
 */
namespace Pellowick.Engine;

/// <summary>A small warm room: damped echoes side by side, smeared by all-pass filters. One sample at a time.</summary>
internal sealed class Reverb
{
    private const float HalfLifeSeconds = 0.16f;
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    private readonly DelayLine[] echoes;
    private readonly DelayLine[] smears;

    /// <param name="stretch">Samples added to each delay. Ears given different rooms hear width.</param>
    public Reverb(int stretch)
    {
        echoes =
        [
            .. new[] { 1327, 1531, 1721, 1949, 2179 }.Select(length => new DelayLine(length + stretch)),
        ];
        smears = [.. new[] { 613, 389, 149 }.Select(length => new DelayLine(length + stretch))];
    }

    public float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in echoes)
        {
            // A low-pass inside the loop: high frequencies lose more on each round and die away
            // first.
            echo.Damped += (echo.Oldest - echo.Damped) * Brightness;
            sum += echo.Damped;
            echo.Push(input + echo.Damped * echo.Feedback);
        }
        foreach (var smear in smears)
        {
            var fed = sum + smear.Oldest * Smear;
            sum = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }
        return sum / echoes.Length;
    }

    private sealed class DelayLine(int length)
    {
        /// <summary>
        /// Longer lines come round less often, so they keep less each time and all fade at one
        /// rate: 1327 samples give 0.5^(1327 / 7056), about 0.88.
        /// </summary>
        public readonly float Feedback = MathF.Pow(0.5f, length / (HalfLifeSeconds * AudioMixer.SampleRate));
        public float Damped;
        public float Oldest;

        private readonly float[] samples = new float[length];
        private int index;

        public void Push(float sample)
        {
            samples[index] = sample;
            index = (index + 1) % samples.Length;
            // The slot to be overwritten next holds the oldest sample: with length 3, the first
            // push is read on the fourth call.
            Oldest = samples[index];
        }
    }
}
