/*
 * Checks which clips the audio manager starts, at what volume, and when they can be heard. The
 * mixer announces clips through its Played event, and the constructor collects their ids in the
 * shared list. Start builds a manager from the game's sound table plus one quiet sound. Saved
 * volumes must be set before Start, because the manager takes them over as it starts.
 */
namespace Pellowick.Game.Tests;

public sealed class AudioManagerTests : Stage
{
    private readonly SoundTable table = ContentJson.Table<SoundTable>();
    private readonly List<string> played = [];

    public AudioManagerTests() => AudioMixer.Played += clip => played.Add(clip.Id);

    [Fact]
    public void NamesIgnoreCaseAndAnUnknownOneIsOnlyLogged()
    {
        var audio = Start();

        audio.PlaySFX("UIBob");
        audio.PlaySFX("uibob");
        audio.PlaySFX("trombone");

        Assert.Equal(["effects/uibob", "effects/uibob"], played);
        Assert.Contains(Lines, line => line.Message.Contains("trombone", StringComparison.Ordinal));
    }

    /// <summary>
    /// Counts of 250 to 350 out of 900 are possible only with three clips in use. CountBy lists no
    /// clip that was never played, but a missing one would still fail the test by pushing another
    /// above 350.
    /// </summary>
    [Fact]
    public void AGroupPlaysItsClipsAboutEquallyOften()
    {
        var audio = Start();

        for (var i = 0; i < 900; i++)
            audio.PlaySFXArray("carrottip");

        Assert.All(played.CountBy(id => id), clip => Assert.InRange(clip.Value, 250, 350));
    }

    [Fact]
    public void MusicLoopsOnOnePlayerAndOnlyAnotherTrackRestartsIt()
    {
        var audio = Start();

        audio.PlayBGM("Cloverdell");
        // The same track in another case must not start again, so it adds no entry to the list.
        audio.PlayBGM("cloverdell");
        audio.PlayBGM("Home");

        Assert.Equal(["music/cloverdell", "music/home"], played);
        Assert.Equal(("music/home", true), (audio.audioSourceBGM.Clip?.Id, audio.audioSourceBGM.Loop));
    }

    [Fact]
    public void SlidersActAtOnceButReachTheRecordOnlyWhenConfirmed()
    {
        var settings = SaveManager.data.settingData;
        (settings.audioBGM, settings.audioSFX) = (0.7f, 0);
        var (music, effects) = (new Slider(), new Slider());
        var audio = Start(music, effects);
        // Start appends the quiet sound, so it is the last single effect. Its own volume of 0.8
        // makes the scaling visible.
        var (single, group) = (audio.soundSFX[^1]._audioSource!, audio.soundSFXArray[0]._audioSource!);
        Assert.Equal((0.7f, 0.7f, 0f), (music.Value, audio.audioSourceBGM.Volume, single.Volume));

        (music.Value, effects.Value) = (0.2f, 0.5f);
        audio.PlayBGM("Shop");

        // A sound's own volume is multiplied by the slider: 0.8 × 0.5 = 0.4. The new track starts
        // at the slider's 0.2, not at the 0.7 still in the record.
        Assert.Equal((0.2f, 0.4f, 0.5f), (audio.audioSourceBGM.Volume, single.Volume, group.Volume));
        Assert.Equal((0.7f, 0f), (settings.audioBGM, settings.audioSFX));
        audio.VolumnSliderSave();
        Assert.Equal((0.2f, 0.5f), (settings.audioBGM, settings.audioSFX));
    }

    [Fact]
    public async Task ASoundObjectIsHeardOnlyWhileItIsShown()
    {
        var clip = AudioClip.Get("effects/truck");
        // Waiting for the render keeps the result from depending on how soon the clip is ready.
        await clip.RenderAsync();
        var truck = Root.Child("Truck")
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayOnCreation = true,
                }
            );
        Assert.True(IsHeardAfterASecond());

        truck.Object.Hide();
        Assert.False(IsHeardAfterASecond());

        truck.Object.Show();
        Assert.True(IsHeardAfterASecond());
    }

    /// <summary>
    /// The buffer holds one second for all channels. Only the second pull is judged, so a tail left
    /// over from before the object was hidden or shown does not count.
    /// </summary>
    private static bool IsHeardAfterASecond()
    {
        var second = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        AudioMixer.Pull(second);
        AudioMixer.Pull(second);
        return second.Any(sample => sample != 0);
    }

    private AudioManager Start(Slider? music = null, Slider? effects = null)
    {
        var quiet = new AudioManager.Sound
        {
            _name = "quiet",
            _volume = 0.8f,
            _audioClip = AudioClip.Get("boot"),
        };
        var audio = new AudioManager
        {
            soundBGM = table.soundBGM,
            soundSFX = [.. table.soundSFX, quiet],
            soundSFXArray = table.soundSFXArray,
            audioSourceBGM = Root.Child("Music").Add(new AudioSource()),
            musicSlider = music,
            sfxSlider = effects,
        };
        // The fields are filled before Add, and a frame passes before the manager is handed out,
        // so callers get one that has started.
        Root.Child("Audio").Add(audio);
        Frames();
        return audio;
    }
}
