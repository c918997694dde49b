using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pellowick.Engine;

/// <summary>One installed font file, ready for shaping and drawing. Faces live as long as the process.</summary>
internal sealed class Face
{
    private const float ItalicSkew = -0.2f;

    // Without ligatures each letter has glyphs of its own, so it can be revealed or selected alone.
    private static readonly HarfBuzzSharp.Feature[] Features = [HarfBuzzSharp.Feature.Parse("-liga")];
    private static readonly Dictionary<(string Family, int Weight), Face?> Known = [];

    private readonly SKFont drawing;
    private readonly HarfBuzzSharp.Font shaping;

    private Face(SKTypeface typeface)
    {
        // Unhinted and unsnapped, so that text keeps its shape while it slides and scales.
        drawing = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var file = new HarfBuzzSharp.Face(blob, index);
        shaping = new HarfBuzzSharp.Font(file);
        UnitsPerEm = typeface.UnitsPerEm;
        shaping.SetScale(UnitsPerEm, UnitsPerEm);
        shaping.SetFunctionsOpenType();
    }

    public int UnitsPerEm { get; }

    /// <summary>Null when the family is not installed.</summary>
    public static Face? Find(string family, int weight)
    {
        if (Known.TryGetValue((family, weight), out var known))
            return known;
        using var styles = SKFontManager.Default.GetFontStyles(family);
        var typeface = styles.Count == 0 ? null : styles.CreateTypeface(StyleOf(weight));
        return Known[(family, weight)] = typeface is null ? null : new Face(typeface);
    }

    /// <summary>Whichever installed font has the character; null when none does.</summary>
    public static Face? Covering(int codePoint, int weight) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(weight), null, codePoint) is { } typeface
            ? Find(typeface.FamilyName, weight)
            : null;

    public bool Has(int codePoint) => shaping.TryGetNominalGlyph(codePoint, out _);

    public void Shape(Buffer buffer) => shaping.Shape(buffer, Features);

    /// <summary>The face's one drawing font, set up for immediate use.</summary>
    public SKFont At(float size, bool italic)
    {
        drawing.Size = size;
        drawing.SkewX = italic ? ItalicSkew : 0;
        return drawing;
    }

    private static SKFontStyle StyleOf(int weight) =>
        new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
