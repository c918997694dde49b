namespace Pellowick.Engine;

/// <summary>
/// Where words start in Thai, Chinese and Japanese, which leave no spaces between them. The game's own words
/// (<see cref="WordList"/>) are found first, and the dictionaries of the system's ICU library divide the rest. A
/// number and what it counts make one word: 5 เลเวล, 3次, 一只.
/// </summary>
internal static class Words
{
    private const string HanNumerals = "一二三四五六七八九十百千万萬两兩几幾半";

    /// <summary>Sets, for each character, whether a word starts with it; false where there is no dictionary.</summary>
    public static bool FindStarts(ReadOnlySpan<char> text, Span<bool> starts)
    {
        starts.Clear();
        if (!IcuWords.IsAvailable)
            return false;

        var list = WordList.Current;
        var gap = 0;
        for (var i = 0; i < text.Length; )
        {
            var length = list.LongestAt(text, i);
            if (length == 0)
            {
                i++;
                continue;
            }
            IcuWords.MarkStarts(text[gap..i], starts[gap..i]);
            starts[i] = true;
            gap = i += length;
        }
        IcuWords.MarkStarts(text[gap..], starts[gap..]);

        for (var i = 1; i < text.Length; i++)
        {
            if (starts[i] && CountsAfter(text[..i], text[i]))
                starts[i] = false;
        }
        return true;
    }

    /// <summary>A digit, or a Han character that stands for a number.</summary>
    public static bool IsNumeral(char c) => IsDigit(c) || HanNumerals.Contains(c);

    private static bool IsDigit(char c) =>
        char.IsAsciiDigit(c) || c is (>= '０' and <= '９') or (>= '๐' and <= '๙');

    /// <summary>Whether a character of a dictionary script counts what a number before it says.</summary>
    private static bool CountsAfter(ReadOnlySpan<char> before, char c)
    {
        if (!LineBreaks.IsThai(c) && !LineBreaks.IsIdeographic(c))
            return false;
        // Thai sets a number apart with spaces: 5 เลเวล.
        var number = before is [.., var digit, ' '] ? digit : before[^1];
        return IsDigit(number) || (LineBreaks.IsIdeographic(c) && HanNumerals.Contains(before[^1]));
    }
}
