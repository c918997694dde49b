namespace Pellowick.Engine;

/// <summary>Plays one clip at a time, for as long as its object is shown.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. Also changes what is playing now.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays when the object is created, and again each time that it is shown.</summary>
    public bool PlayOnCreation { get; init; }

    /// <summary>Starts the clip from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            voice = AudioMixer.Play(Clip, Volume, Pitch, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnCreation)
            Play();
    }

    protected override void OnDisable() => Stop();
}
