namespace Pellowick.Engine;

/// <summary>A timbre: fading sine partials and a band of noise under one envelope. Times are in seconds.</summary>
/// <param name="Partials">Each is [ratio to the note's frequency, level, time to fade to 1/e]; a time of 0 sustains.</param>
/// <param name="Release">How long the tone rings on after its note has ended.</param>
/// <param name="Vibrato">Depth in semitones.</param>
public sealed record Instrument(
    float[][]? Partials = null,
    NoiseBand? Noise = null,
    float Attack = 0.005f,
    float Release = 0.1f,
    float Vibrato = 0f,
    float VibratoRate = 5f
)
{
    public const string File = "sound/instruments.json";

    /// <summary>The instruments that every recipe can name.</summary>
    public static IReadOnlyDictionary<string, Instrument> All => field ??= ReadAll();

    private bool IsPlayable =>
        Attack > 0f
        && Release > 0f
        && (Partials ?? []).All(partial => partial is [> 0f, _, >= 0f])
        && Noise is null or { Ratio: > 0f, Decay: >= 0f, Sharpness: >= 0.5f };

    private static Dictionary<string, Instrument> ReadAll()
    {
        var all = SoundJson.Parse(File, Content.ReadText(File), SoundJson.Default.Instruments);
        foreach (var (name, instrument) in all)
        {
            if (instrument is not { IsPlayable: true })
                throw new ContentException(File, $"\"{name}\" has a bad envelope, partial or noise band");
        }
        return all;
    }
}
