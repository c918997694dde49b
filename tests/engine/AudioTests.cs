/*
 * Checks sound from recipe text to mixed samples. Short tunes written inline go through Read and
 * are judged by their notes, their pitch or the error they raise, while the game's own clips are
 * rendered and measured. The mixer tests play a clip and then pull samples through PeakOfNext,
 * which moves the mixer's time on, so the order of those pulls is part of what they check.
 */
namespace Pellowick.Engine.Tests;

public sealed class AudioTests
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs ahead of every test, some of which
    /// change static mixer state such as MasterVolume.
    /// </summary>
    public AudioTests() => Statics.Reset();

    [Theory]
    [InlineData("A4 - - -", 440)]
    [InlineData("Bb3 - - -", 233)]
    [InlineData("A4>A5 - - -", 635)]
    public void ANoteSoundsAtItsPitch(string notes, int cyclesInASecond)
    {
        var frames = Synthesizer.Render(Read(notes))[..Rate];

        // Each upward crossing of zero is one cycle, so the count over one second is the pitch in
        // hertz. A glide from 440 to 880 by equal ratios passes 440 / ln 2, about 635, cycles; a
        // straight rise would pass 660.
        var cycles = frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(cycles, cyclesInASecond - 2, cyclesInASecond + 2);
    }

    [Fact]
    public async Task AClipKeepsWhatWasSynthesisedToTheLastOfSixteenBits()
    {
        var clip = AudioClip.Get("effects/uibob");
        var synthesised = Synthesizer.Render(
            SoundRecipe.Read("uibob", Content.ReadText("sound/effects/uibob.json"))
        );

        var kept = await clip.RenderAsync();

        // Zip stops at the shorter list, so without this a lost tail would go unseen.
        Assert.Equal(synthesised.Length, kept.Count);
        var worst = synthesised.Zip(kept).Max(pair => Vector2.Distance(pair.First, pair.Second));
        Assert.InRange(worst, 0f, 1f / short.MaxValue);
    }

    [Fact]
    public void AnAccompanimentRepeatsAndFollowsTheChords()
    {
        // The single bar of eight steps is repeated for the second bar of chords. There Am gives
        // 69, 60 and 64, and G7 takes over half way with 62 and 71.
        var score = Read("R . 1+2 . V - 4 .", """ "chords": ["C | Am G7"], "loop": true, """);

        Assert.Equal([60, 60, 64, 67, 72, 69, 60, 64, 62, 71], score.Notes.Select(note => note.Tone.Pitch));
        Assert.Equal(4f, score.Seconds);
    }

    [Theory]
    [InlineData("H4", "", "\"H4\" is not a note")]
    [InlineData("R", "", "\"R\" is not a note")]
    [InlineData(". .", "", "has no notes")]
    [InlineData("C4 - - - - - - - | C4 -", "", "bar 2")]
    [InlineData("C4", """ "chords": ["Cx"], """, "\"Cx\" is not a chord")]
    [InlineData("C4", """ "tempo": 0, """, "tempo")]
    [InlineData("C4", """ "tmepo": 90, """, "tmepo")]
    public void ABrokenRecipeNamesItsFileAndItsProblem(string notes, string members, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read(notes, members));

        Assert.StartsWith("tune.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task EverySoundIsAudibleAndNeitherClipsNorClicksWhereItsEndsMeet()
    {
        var clips = AudioClip.AllIds.Select(AudioClip.Get).ToList();

        Assert.NotEmpty(clips);
        await Parallel.ForEachAsync(
            clips,
            async (clip, _) =>
            {
                var frames = await clip.RenderAsync();
                var peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
                // A click is a sample that does not carry on the line of the two before it.
                var jump = Vector2.Distance(frames[0], 2 * frames[^1] - frames[^2]);
                Assert.True(peak is > 0.1f and < 0.8f, $"{clip} peaks at {peak}");
                Assert.True(jump < 0.003f, $"{clip} jumps by {jump}");
            }
        );
    }

    [Fact]
    public async Task AnEffectIsHeardOnceAtItsVolumeTimesTheMasterVolume()
    {
        var clip = AudioClip.Get("effects/uibob");
        var frames = await clip.RenderAsync();
        var played = new List<AudioClip>();
        AudioMixer.Played += played.Add;
        AudioMixer.MasterVolume = 0.5f;

        AudioMixer.Play(clip, volume: 0.5f);

        Assert.Equal([clip], played);
        // Half the volume at half the master volume is a quarter. The next pull is silent because
        // the effect ended within this second.
        Assert.Equal(frames.Max(frame => Math.Abs(frame.X)) / 4, PeakOfNext(1f), 0.001f);
        Assert.Equal(0f, PeakOfNext(1f));
    }

    [Fact]
    public async Task ALoopGoesOnUntilItIsStoppedAndAPileOfSoundsDoesNotClip()
    {
        var clip = AudioClip.Get("effects/uibob");
        await clip.RenderAsync();
        var voices = Enumerable.Range(0, 5).Select(_ => AudioMixer.Play(clip, loop: true)).ToList();

        PeakOfNext(1f);
        // Five equal voices in step add up to five times one of them, so a peak within 1 shows
        // that the mix is held down.
        Assert.InRange(PeakOfNext(1f), 0.9f, 1f);

        voices.ForEach(voice => voice.Stop());
        Assert.True(PeakOfNext(0.3f) > 0f, "it fades and is not cut off");
        Assert.Equal(0f, PeakOfNext(1f));
    }

    private static float PeakOfNext(float seconds)
    {
        var samples = new float[(int)(seconds * Rate) * AudioMixer.Channels];
        AudioMixer.Pull(samples);
        return samples.Max(Math.Abs);
    }

    /// <summary>
    /// The members are put in just before "tracks", so they must bring their own trailing comma.
    /// </summary>
    private static Score Read(string notes, string members = "") =>
        SoundRecipe.Read(
            "tune.json",
            $$"""{ {{members}} "tracks": [{ "instrument": "whistle", "notes": ["{{notes}}"] }] }"""
        );
}
