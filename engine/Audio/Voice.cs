namespace Pellowick.Engine;

/// <summary>One playing of a clip. The main thread sets its knobs; the device's thread moves it along.</summary>
public sealed class Voice
{
    // Every change of loudness glides, since a step would click. Music takes its time.
    private const float EffectGlideSeconds = 0.015f;
    private const float LoopGlideSeconds = 0.25f;

    private readonly AudioClip clip;
    private readonly bool loop;
    private Task<SoundFrames>? rendering;
    private double position;
    private float gain;
    private volatile bool stopped;

    internal Voice(AudioClip clip, bool loop)
    {
        this.clip = clip;
        this.loop = loop;
    }

    public float Volume { get; set; }

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; }

    internal bool IsOver => stopped && gain == 0f;

    /// <summary>Fades the voice out for good.</summary>
    public void Stop() => stopped = true;

    internal void MixInto(Span<Vector2> output, float masterVolume)
    {
        if (IsOver)
            return;
        rendering ??= clip.RenderAsync();
        if (!rendering.IsCompletedSuccessfully)
            return;

        var frames = rendering.Result;
        var target = stopped ? 0f : Math.Clamp(Volume, 0f, 1f) * Math.Clamp(masterVolume, 0f, 1f);
        var glide = 1f / (AudioMixer.SampleRate * (loop ? LoopGlideSeconds : EffectGlideSeconds));
        var speed = Math.Max(Pitch, 0f);
        if (position == 0 && !loop)
            gain = target;

        foreach (ref var frame in output)
        {
            gain += Math.Clamp(target - gain, -glide, glide);
            frame += Read(frames) * gain;
            position += speed;
            if (position < frames.Count)
                continue;
            position %= frames.Count;
            if (loop)
                continue;
            (stopped, gain) = (true, 0f);
            return;
        }
    }

    private Vector2 Read(SoundFrames frames)
    {
        var index = (int)position;
        return Vector2.Lerp(frames[index], frames[(index + 1) % frames.Count], (float)(position - index));
    }
}
