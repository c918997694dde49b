using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pellowick.Engine;

/// <summary>A text as letters and glyphs, before it has a size or lines. Shaping again reuses the lists.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of an inline picture, in multiples of the font size.</summary>
    public const float PictureHeight = 1.15f;

    // Text is only ever shaped on the main thread, so all texts share these.
    private static readonly RichText Source = new();
    private static readonly Buffer Shaping = new();
    private static readonly List<LineBreak> LineStarts = [];

    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The length of the text without tags.</summary>
    public int Length { get; private set; }

    public ReadOnlySpan<Glyph> GlyphsOf(in Letter letter) =>
        CollectionsMarshal.AsSpan(glyphs).Slice(letter.FirstGlyph, letter.GlyphCount);

    public void Shape(string text, Font font, float fontSize, bool readTags)
    {
        Source.Read(text, fontSize, readTags);
        Length = Source.Plain.Length;
        SplitIntoLetters(font);

        glyphs.Clear();
        for (int start = 0, end; start < letters.Count; start = end)
        {
            for (end = start + 1; end < letters.Count && letters[end].Face == letters[start].Face; end++) { }
            if (letters[start].Face is { } face)
                ShapeRun(face, start, end);
        }
    }

    private void SplitIntoLetters(Font font)
    {
        var plain = Source.Plain;
        CollectionsMarshal.SetCount(LineStarts, plain.Length);
        LineBreaks.Find(plain, CollectionsMarshal.AsSpan(LineStarts));

        letters.Clear();
        for (var i = 0; i < plain.Length; i += StringInfo.GetNextTextElementLength(plain[i..]))
        {
            var style = Source.StyleAt(i);
            var letter = new Letter
            {
                Index = i,
                Character = plain[i],
                Style = style,
                BreakBefore = LineStarts[i],
            };
            if (style.Picture is { } picture)
                letter.Advance = PictureHeight * style.Scale * picture.Size.X / picture.Size.Y;
            else if (!char.IsControl(plain[i]) && plain[i] != LineBreaks.ZeroWidthSpace)
                letter.Face = FaceOf(plain[i..], style.Bold ? font.Bolder : font);
            letters.Add(letter);
        }
    }

    /// <summary>A character that no font has is drawn as the usual empty box.</summary>
    private static Face? FaceOf(ReadOnlySpan<char> letter, Font font)
    {
        Rune.DecodeFromUtf16(letter, out var rune, out _);
        return font.FaceFor(rune.Value) ?? font.FaceFor('?');
    }

    private void ShapeRun(Face face, int start, int end)
    {
        var from = letters[start].Index;
        var to = end < letters.Count ? letters[end].Index : Length;
        Shaping.ClearContents();
        Shaping.AddUtf16(Source.Plain, from, to - from);
        Shaping.Direction = HarfBuzzSharp.Direction.LeftToRight;
        Shaping.GuessSegmentProperties();
        face.Shape(Shaping);

        var infos = Shaping.GetGlyphInfoSpan();
        var places = Shaping.GetGlyphPositionSpan();
        for (int i = 0, owner = start; i < infos.Length; i++)
        {
            while (owner + 1 < end && letters[owner + 1].Index <= infos[i].Cluster)
                owner++;
            ref var letter = ref Letters[owner];
            if (letter.GlyphCount++ == 0)
                letter.FirstGlyph = glyphs.Count;

            var scale = letter.Style.Scale / face.UnitsPerEm;
            var offset = new Vector2(letter.Advance + places[i].XOffset * scale, -places[i].YOffset * scale);
            glyphs.Add(new((ushort)infos[i].Codepoint, offset));
            letter.Advance += places[i].XAdvance * scale;
        }
    }

    /// <summary>The offset is from the letter's start on the baseline, y down, in multiples of the font size.</summary>
    public readonly record struct Glyph(ushort Id, Vector2 Offset);
}
