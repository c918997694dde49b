namespace Pellowick.Engine;

/// <summary>A sound or a piece of music: a recipe under content/sound, synthesised when it is first heard.</summary>
public sealed class AudioClip
{
    // A minute of sound takes 10 MB, so music is rendered anew each time it starts.
    private const float LongestKeptSeconds = 10f;

    private static readonly Dictionary<string, AudioClip> Known = [];

    private readonly Score score;
    private Task<SoundFrames>? kept;

    private AudioClip(string id, Score score)
    {
        Id = id;
        this.score = score;
    }

    /// <summary>The id of every recipe in the content folder.</summary>
    public static IEnumerable<string> AllIds =>
        Content
            .List("sound", "*.json")
            .Where(file => file != Instrument.File)
            .Select(file => file["sound/".Length..^".json".Length]);

    /// <summary>The id that the clip was asked for by, such as "effects/uibob".</summary>
    public string Id { get; }

    public float Seconds => score.Seconds;

    /// <summary>Whether the end runs into the beginning without a seam.</summary>
    public bool Loops => score.Loops;

    /// <summary>The clip of content/sound/<paramref name="id"/>.json. Reads the recipe; renders nothing yet.</summary>
    public static AudioClip Get(string id)
    {
        if (Known.TryGetValue(id, out var clip))
            return clip;
        var file = $"sound/{id}.json";
        return Known[id] = new AudioClip(id, SoundRecipe.Read(file, Content.ReadText(file)));
    }

    /// <summary>Synthesises the clip off the calling thread.</summary>
    public Task<SoundFrames> RenderAsync()
    {
        var frames = kept ?? Task.Run(() => SoundFrames.Render(score));
        if (Seconds <= LongestKeptSeconds)
            kept = frames;
        return frames;
    }

    public override string ToString() => Id;
}
