namespace Pellowick.Engine;

/// <summary>Shaped letters broken into lines. All lengths are multiples of the font size.</summary>
internal sealed class LineSet
{
    private const float LineHeight = 1.2f;

    // Half the height of a capital: with the baseline this far below the middle, a line looks centred.
    private const float BaselineDrop = 0.35f;

    // Thai stacks marks above and below its letters, and Han characters fill their whole square.
    private const float ThaiGap = 0.25f;
    private const float IdeographGap = 0.12f;

    // So that a text given exactly its preferred size is not wrapped by a rounding error.
    public const float Tolerance = 0.001f;

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public void Break(ReadOnlySpan<Letter> letters, float width)
    {
        Lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);
        for (int start = 0, end; start < letters.Length; start = end)
        {
            end = EndOfLine(letters, start, width);
            Add(letters, start, end);
        }
        if (letters.IsEmpty || letters[^1].EndsLine)
            Add(letters, letters.Length, letters.Length);
    }

    private int EndOfLine(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var (allowed, crowded, insideWord) = (start, start, start);
        var x = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].EndsLine)
                return i + 1;
            switch (letters[i].BreakBefore)
            {
                case LineBreak.Allowed:
                    allowed = i;
                    break;
                case LineBreak.IfCrowded:
                    crowded = i;
                    break;
                case LineBreak.InsideWord:
                    insideWord = i;
                    break;
            }
            x += letters[i].Advance;
            if (x <= width + Tolerance || letters[i].IsBlank || i == start)
                continue;
            if (allowed > start)
                return allowed;
            if (crowded > start)
                return crowded;
            SplitsAWord = true;
            return insideWord > start ? insideWord : i;
        }
        return letters.Length;
    }

    private void Add(ReadOnlySpan<Letter> letters, int start, int end)
    {
        float x = 0,
            width = 0,
            gap = 0,
            scale = start == end ? 1 : 0;
        foreach (ref readonly var letter in letters[start..end])
        {
            x += letter.Advance;
            if (!letter.IsBlank)
                width = x;
            scale = Math.Max(scale, letter.Style.Scale);
            gap = Math.Max(gap, GapAbove(letter.Character));
        }
        var top = Lines.Count == 0 ? 0 : Size.Y + gap * scale;
        var height = LineHeight * scale;
        Lines.Add(new(start, end, width, top + height / 2, top + height / 2 + BaselineDrop * scale));
        Size = new(Math.Max(Size.X, width), top + height);
    }

    private static float GapAbove(char character) =>
        LineBreaks.IsThai(character) ? ThaiGap
        : LineBreaks.IsIdeographic(character) ? IdeographGap
        : 0;

    /// <summary>The letters from Start up to End. The width leaves out spaces at the end.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Middle, float Baseline);
}
