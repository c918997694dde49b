using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>Sums all that is playing into the one stream that an audio device pulls from its own thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Sums above this level are squeezed, so that a pile of sounds does not clip.</summary>
    private const float Knee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    static AudioMixer() =>
        Statics.OnNewGame(() =>
        {
            MasterVolume = 1f;
            Played = null;
            lock (Gate)
                Voices.Clear();
        });

    /// <summary>Raised on the main thread when a clip starts, with or without a device.</summary>
    public static event Action<AudioClip>? Played;

    /// <summary>From 0 to 1; scales everything.</summary>
    public static float MasterVolume { get; set; } = 1f;

    /// <summary>Starts a clip. It is rendered only once a device pulls, so a silent run costs nothing.</summary>
    public static Voice Play(AudioClip clip, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        var voice = new Voice(clip, loop) { Volume = volume, Pitch = pitch };
        lock (Gate)
        {
            // Without a device nothing else would sweep up the voices that were stopped.
            Voices.RemoveAll(other => other.IsOver);
            Voices.Add(voice);
        }
        Played?.Invoke(clip);
        return voice;
    }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn. Safe from any thread.</summary>
    public static void Pull(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples), MasterVolume);
            Voices.RemoveAll(voice => voice.IsOver);
        }
        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0f
            ? sample
            : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }
}
