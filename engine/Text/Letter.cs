namespace Pellowick.Engine;

/// <summary>What a reader takes for one character: a base with its marks, or an inline picture.</summary>
internal struct Letter
{
    /// <summary>Its place in the text without tags.</summary>
    public int Index;
    public char Character;
    public TextStyle Style;

    /// <summary>Null for what has no glyphs: line ends, pictures and zero-width spaces.</summary>
    public Face? Face;
    public int FirstGlyph;
    public int GlyphCount;

    /// <summary>In multiples of the label's font size, so that a shrinking text need not be shaped again.</summary>
    public float Advance;
    public LineBreak BreakBefore;

    public readonly bool EndsLine => Character is '\n' or '\r';

    public readonly bool IsBlank => EndsLine || LineBreaks.IsSpace(Character);
}
