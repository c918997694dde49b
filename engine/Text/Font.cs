namespace Pellowick.Engine;

/// <summary>
/// A weight and a list of system font families. Each character is drawn from the first installed family
/// that has it, and failing that from any font of the system.
/// </summary>
public sealed class Font
{
    private const int RegularWeight = 500;
    private const int BoldWeight = 700;

    private static readonly Font[] RegularByLanguage = [.. Languages.Codes.Select(code => new Font(code))];

    private readonly Dictionary<int, Face?> faces = [];
    private readonly string[] families;
    private readonly string name;
    private readonly int weight;

    private Font(string languageCode, int weight = RegularWeight)
    {
        this.weight = weight;
        name = $"{languageCode} {weight}";
        families = FontFamilies.For(languageCode, bold: weight == BoldWeight);
        Bolder = weight == BoldWeight ? this : new Font(languageCode, BoldWeight);
    }

    /// <summary>The lighter font of the current language.</summary>
    public static Font Regular => RegularFor(Languages.Current);

    /// <summary>The default font of the current language.</summary>
    public static Font Bold => Regular.Bolder;

    /// <summary>What &lt;b&gt; turns this font into.</summary>
    internal Font Bolder { get; }

    /// <summary>Languages differ in the families they try first: the same Han character has regional forms.</summary>
    public static Font RegularFor(int language) =>
        RegularByLanguage[Languages.IsKnown(language) ? language : Languages.English];

    public static Font BoldFor(int language) => RegularFor(language).Bolder;

    /// <summary>This weight in another language's families.</summary>
    public Font In(int language) => this == Bolder ? BoldFor(language) : RegularFor(language);

    /// <summary>Whether some installed font can draw the character.</summary>
    public bool Covers(int codePoint) => FaceFor(codePoint) is not null;

    public override string ToString() => name;

    internal Face? FaceFor(int codePoint)
    {
        if (!faces.TryGetValue(codePoint, out var face))
            faces[codePoint] = face = Search(codePoint);
        return face;
    }

    private Face? Search(int codePoint)
    {
        foreach (var family in families)
        {
            if (Face.Find(family, weight) is { } face && face.Has(codePoint))
                return face;
        }
        return Face.Covering(codePoint, weight) is { } other && other.Has(codePoint) ? other : null;
    }
}
