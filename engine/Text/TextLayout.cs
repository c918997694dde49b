namespace Pellowick.Engine;

/// <summary>
/// A text fitted into a box. Points are in pixels from the box's top left corner, y down. It does only the
/// work that changed settings call for.
/// </summary>
public sealed class TextLayout
{
    private readonly LineSet measuring = new();
    private TextSettings settings;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take, after shrinking.</summary>
    public Vector2 Size => Broken.Size * FontSize;

    /// <summary>Whether the text is too large for its box even at the smallest size, or a word had to be split.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Letters as a reader counts them: a base with its marks is one, and so is an inline picture.</summary>
    public int LetterCount => Shaped.Letters.Length;

    /// <summary>The first letter of each line.</summary>
    public IEnumerable<int> LineStarts => Broken.Lines.Select(line => line.Start);

    /// <summary>Goes up whenever letters move.</summary>
    internal int Version { get; private set; }

    internal ShapedText Shaped { get; } = new();

    internal LineSet Broken { get; } = new();

    public void Arrange(in TextSettings wanted)
    {
        if (wanted == settings)
            return;
        if (
            (wanted.Text, wanted.Font, wanted.FontSize, wanted.ReadTags)
            != (settings.Text, settings.Font, settings.FontSize, settings.ReadTags)
        )
            Shaped.Shape(wanted.Text, wanted.Font, wanted.FontSize, wanted.ReadTags);
        settings = wanted;
        Fit();
        Version++;
    }

    /// <summary>The size of the text at its full font size, wrapped at the given width (0: not wrapped).</summary>
    public Vector2 Measure(float width)
    {
        measuring.Break(Shaped.Letters, InFontSizes(width, settings.FontSize));
        return measuring.Size * settings.FontSize;
    }

    /// <summary>
    /// The words that are cut across two lines, as their two pieces, in Thai, Chinese and Japanese. A word is
    /// as the line breaks find it: a dictionary's word, a listed one, or a number with what it counts.
    /// </summary>
    public List<(string Before, string After)> BrokenWords()
    {
        var source = new RichText();
        source.Read(settings.Text, settings.FontSize, settings.ReadTags);
        var plain = source.Plain;
        var starts = new bool[plain.Length];
        List<(string, string)> broken = [];
        if (!LineBreaks.NeedsADictionary(plain) || !Words.FindStarts(plain, starts))
            return broken;

        foreach (var line in Broken.Lines.Skip(1).Where(line => line.Start < LetterCount))
        {
            var at = Shaped.Letters[line.Start].Index;
            if (starts[at] || Shaped.Letters[line.Start - 1].EndsLine)
                continue;
            var start = Array.LastIndexOf(starts, true, at);
            var end = Array.IndexOf(starts, true, at);
            broken.Add((plain[start..at].ToString(), plain[at..(end < 0 ? plain.Length : end)].ToString()));
        }
        return broken;
    }

    /// <summary>The base character of a letter.</summary>
    public char CharacterOf(int letter) => Shaped.Letters[letter].Character;

    /// <summary>Where on the first line a caret stands before the character with this index.</summary>
    public float CaretX(int index)
    {
        var line = Broken.Lines[0];
        var x = LeftOf(line);
        foreach (ref readonly var letter in Shaped.Letters[..line.End])
        {
            if (letter.Index >= index)
                break;
            x += letter.Advance * FontSize;
        }
        return x;
    }

    /// <summary>The caret place on the first line that is nearest to <paramref name="x"/>.</summary>
    public int IndexAt(float x)
    {
        var line = Broken.Lines[0];
        var left = LeftOf(line);
        foreach (ref readonly var letter in Shaped.Letters[..line.End])
        {
            if (x < left + letter.Advance * FontSize / 2 || letter.EndsLine)
                return letter.Index;
            left += letter.Advance * FontSize;
        }
        return Shaped.Length;
    }

    /// <summary>The top of the first line.</summary>
    internal float Top => (settings.Box.Y - Size.Y) * (int)settings.VerticalAlign / 2;

    internal float LeftOf(in LineSet.Line line) =>
        (settings.Box.X - line.Width * FontSize) * (int)settings.Align / 2;

    /// <summary>Finds the largest size that fits, in steps of one pixel down from the full size.</summary>
    private void Fit()
    {
        Overflows = false;
        if (TryAt(settings.FontSize))
            return;

        var smallest = Math.Min(settings.MinFontSize, settings.FontSize);
        var (tooFew, enough) = (0, (int)MathF.Ceiling(settings.FontSize - smallest));
        while (enough - tooFew > 1)
        {
            var steps = (tooFew + enough) / 2;
            if (TryAt(settings.FontSize - steps))
                enough = steps;
            else
                tooFew = steps;
        }
        Overflows = !TryAt(Math.Max(smallest, settings.FontSize - enough));
    }

    private bool TryAt(float fontSize)
    {
        FontSize = fontSize;
        var width = InFontSizes(settings.Box.X, fontSize);
        Broken.Break(Shaped.Letters, settings.Wrap ? width : float.PositiveInfinity);
        return !Broken.SplitsAWord
            && Broken.Size.X <= width + LineSet.Tolerance
            && Broken.Size.Y <= InFontSizes(settings.Box.Y, fontSize) + LineSet.Tolerance;
    }

    private static float InFontSizes(float limit, float fontSize) =>
        limit > 0 ? limit / fontSize : float.PositiveInfinity;
}
