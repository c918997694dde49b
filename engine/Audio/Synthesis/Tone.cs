/*
 * Synthesises the mono samples of one note. Render first works out a frequency for each sample,
 * and the length of that array sets the length of the sound. Partials and noise are then summed
 * into one buffer, and the envelope shapes that sum last. Equality by value matters: Synthesizer
 * groups notes by their tone and renders each distinct one once.
 */
namespace Pellowick.Engine;

/// <summary>An instrument sounding for some seconds, sliding from one pitch to another (usually the same).</summary>
public readonly record struct Tone(Instrument Instrument, int Pitch, int EndPitch, float Seconds)
{
    private const float Rate = AudioMixer.SampleRate;
    private const float Inaudible = 1e-4f;
    private const float VibratoOnsetSeconds = 0.4f;

    /// <summary>Nothing is synthesised above this many cycles a sample: it would be harsh, or alias.</summary>
    private const float HighestFrequency = 10000f / Rate;

    public float RingSeconds => Seconds + Instrument.Release;

    internal float[] Render()
    {
        var frequencies = Frequencies();
        var samples = new float[frequencies.Length];
        foreach (var partial in Instrument.Partials ?? [])
            AddPartial(samples, frequencies, ratio: partial[0], level: partial[1], decay: partial[2]);
        if (Instrument.Noise is { } noise)
            AddNoise(samples, frequencies, noise);
        ApplyEnvelope(samples);
        return samples;
    }

    /// <summary>
    /// The factor that, applied once a sample, brings a level down to 1/e (about 37%) after decay
    /// seconds. A decay of 0 or less gives 1, which never fades.
    /// </summary>
    private static float FadePerSample(float decay) => decay > 0f ? MathF.Exp(-1f / (decay * Rate)) : 1f;

    private static void AddPartial(
        float[] samples,
        float[] frequencies,
        float ratio,
        float level,
        float decay
    )
    {
        // Without vibrato a slide is highest at one of its ends, so these two samples decide
        // whether the whole partial is left out.
        if (Math.Max(frequencies[0], frequencies[^1]) * ratio > HighestFrequency)
            return;
        var fade = FadePerSample(decay);
        var phase = 0f;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
        {
            samples[i] += level * MathF.Sin(phase * MathF.Tau);
            phase += frequencies[i] * ratio;
            // Dropping whole cycles keeps the phase small, where a float is still precise, however
            // long the note.
            phase -= (int)phase;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the pitch.</summary>
    private void AddNoise(float[] samples, float[] frequencies, NoiseBand noise)
    {
        // Seeding with the pitch repeats the same noise on each render, which keeps a score's
        // frames the same.
        var random = new Random(Pitch);
        var (fade, level, damping) = (FadePerSample(noise.Decay), noise.Level, 1f / noise.Sharpness);
        float low = 0f,
            band = 0f;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
        {
            var g = MathF.PI * Math.Min(frequencies[i] * noise.Ratio, HighestFrequency);
            var input = random.NextSingle() * 2f - 1f;
            var output = (band + g * (input - low)) / (1f + g * (g + damping));
            band = 2f * output - band;
            low += 2f * g * output;
            // A narrow band holds less of the noise; make up for that, so that levels compare.
            samples[i] += output * level * MathF.Sqrt(damping / g);
        }
    }

    /// <summary>The frequency at each sample, in cycles a sample.</summary>
    private float[] Frequencies()
    {
        // The extra sample keeps the array from being empty, so its first and last entries can be
        // read.
        var frequencies = new float[(int)(RingSeconds * Rate) + 1];
        for (var i = 0; i < frequencies.Length; i++)
        {
            var time = i / Rate;
            var pitch = float.Lerp(Pitch, EndPitch, Math.Min(time / Seconds, 1f));
            if (Instrument.Vibrato > 0f)
            {
                var depth = Instrument.Vibrato * Math.Min(time / VibratoOnsetSeconds, 1f);
                pitch += depth * MathF.Sin(time * Instrument.VibratoRate * MathF.Tau);
            }
            // Pitch 69 is 440 Hz and 12 steps make an octave, so 81 gives 880 Hz.
            frequencies[i] = 440f / Rate * float.Exp2((pitch - 69f) / 12f);
        }
        return frequencies;
    }

    private void ApplyEnvelope(float[] samples)
    {
        var (attack, release) = (Instrument.Attack * Rate, Instrument.Release * Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = Math.Min(i / attack, 1f);
            var fall = Math.Min((samples.Length - 1 - i) / release, 1f);
            // The rise eases in and out, the fall is squared: halfway through the attack the
            // factor is 0.5, halfway through the release 0.25.
            samples[i] *= rise * rise * (3f - 2f * rise) * fall * fall;
        }
    }
}
