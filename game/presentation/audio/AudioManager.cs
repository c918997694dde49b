namespace Pellowick.Game;

/// <summary>Plays the game's music and effects by name, at the volumes that the player chose.</summary>
public sealed partial class AudioManager : Published<AudioManager>
{
    private Sound? track;
    private float musicLevel = 1;
    private float effectsLevel = 1;

    public required IReadOnlyList<Sound> soundBGM { get; init; }

    public required IReadOnlyList<Sound> soundSFX { get; init; }

    public required IReadOnlyList<SoundArray> soundSFXArray { get; init; }

    /// <summary>The one player of all music, so that a track always replaces the one before.</summary>
    public required AudioSource audioSourceBGM { get; init; }

    /// <summary>Handed over while the scene is built. The manager listens to it from its start.</summary>
    public Slider? musicSlider { get; set; }

    /// <inheritdoc cref="musicSlider"/>
    public Slider? sfxSlider { get; set; }

    private IEnumerable<Entry> Effects => soundSFX.Concat<Entry>(soundSFXArray);

    /// <summary>A track that is already looping plays on, so moving within a city does not restart its tune.</summary>
    public void PlayBGM(string name)
    {
        if (Find(soundBGM, name) is not { } next || (next == track && next._loop))
            return;
        track = next;
        ApplyLevels();
        next.Play(next._audioClip);
    }

    public void PlaySFX(string name)
    {
        if (Find(soundSFX, name) is { } effect)
            effect.Play(effect._audioClip);
    }

    /// <summary>Plays one clip of a group, picked at random.</summary>
    public void PlaySFXArray(string name)
    {
        if (Find(soundSFXArray, name) is { _audioClip.Count: > 0 } group)
            group.Play(Rng.Pick(group._audioClip));
    }

    public void OnValueChangedBGM(float value)
    {
        musicLevel = Math.Clamp(value, 0, 1);
        musicSlider?.Value = musicLevel;
        ApplyLevels();
    }

    public void OnValueChangedSFX(float value)
    {
        effectsLevel = Math.Clamp(value, 0, 1);
        sfxSlider?.Value = effectsLevel;
        ApplyLevels();
    }

    /// <summary>Copies the two volumes into the record. Saving it is left to the caller.</summary>
    public void VolumnSliderSave()
    {
        SaveManager.data.settingData.audioBGM = musicLevel;
        SaveManager.data.settingData.audioSFX = effectsLevel;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var music in soundBGM)
            music._audioSource = audioSourceBGM;
        foreach (var effect in Effects)
            effect._audioSource = Object.Add(new AudioSource());
    }

    protected override void OnStart() => SetupSlider();

    private static T? Find<T>(IEnumerable<T> entries, string name)
        where T : Entry
    {
        var found = entries.FirstOrDefault(entry => entry.IsNamed(name));
        if (found is null)
            Log.Warning($"No sound is named \"{name}\"");
        return found;
    }

    private void SetupSlider()
    {
        // Applied directly: a slider that already stands at the saved value would raise no event.
        OnValueChangedBGM(SaveManager.data.settingData.audioBGM);
        OnValueChangedSFX(SaveManager.data.settingData.audioSFX);
        musicSlider?.ValueChanged.Bind(OnValueChangedBGM);
        sfxSlider?.ValueChanged.Bind(OnValueChangedSFX);
    }

    private void ApplyLevels()
    {
        audioSourceBGM.Volume = musicLevel * (track?._volume ?? 1);
        foreach (var effect in Effects)
            effect._audioSource?.Volume = effectsLevel * effect._volume;
    }
}
