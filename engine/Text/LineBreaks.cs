using System.Buffers;

namespace Pellowick.Engine;

/// <summary>
/// Says where a line may end. Latin, Cyrillic and Korean break at spaces; Thai and Chinese between the words that
/// <see cref="Words"/> finds, Chinese inside a word too if the line has no better place; Japanese between phrases
/// (<see cref="JapanesePhrases"/>), never inside a word. None breaks around punctuation, between a number and
/// what it counts, or before the last character of a paragraph.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private static readonly SearchValues<char> NeverStartsLine = SearchValues.Create(
        "!%),.:;?]}»’”…‥、。，．・：；？！％）］｝〕〉》」』】〜～ー々ゝゞヽヾ"
            + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶๆฯ♪"
    );
    private static readonly SearchValues<char> NeverEndsLine = SearchValues.Create(
        "([{«‘“¿¡（［｛〔〈《「『【"
    );

    // Text is only ever shaped on the main thread, so all texts share this.
    private static bool[] wordStarts = [];

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    /// <summary>Han characters, kana and their full-width punctuation.</summary>
    public static bool IsIdeographic(char c) =>
        c
            is (>= '\u2E80' and <= '\u312F')
                or (>= '\u3190' and <= '\u9FFF')
                or (>= '\uF900' and <= '\uFAFF')
                or (>= '\uFF00' and <= '\uFF9F');

    /// <summary>Sets, for each character, whether a new line may start with it.</summary>
    public static void Find(ReadOnlySpan<char> text, Span<LineBreak> breaks)
    {
        breaks.Clear();
        if (wordStarts.Length < text.Length)
            wordStarts = new bool[Math.Max(text.Length, 2 * wordStarts.Length)];
        var starts = wordStarts.AsSpan(0, text.Length);
        var words = NeedsADictionary(text) && Words.FindStarts(text, starts);
        var japanese = Has(text, JapanesePhrases.IsKana);

        var (lastInk, wordStart) = (' ', 0);
        for (var i = 1; i < text.Length; i++)
        {
            var (before, after) = (text[i - 1], text[i]);
            if (!IsSpace(before))
                lastInk = before;
            if (words && starts[i - 1])
                wordStart = i - 1;

            // Looking past spaces keeps French punctuation (« oui ! ») with its word.
            if (IsSpace(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(lastInk))
                breaks[i] = LineBreak.Never;
            else if (IsPriceOfAPicture(text[..(i + 1)]))
                breaks[i] = LineBreak.InsideWord;
            else if (words && !starts[i])
                breaks[i] = InsideAWord(text, i, japanese);
            else if (IsSpace(before))
                breaks[i] = japanese ? JapanesePhrases.AfterSpace(after) : LineBreak.Allowed;
            else if (IsIdeographic(before) || IsIdeographic(after))
                breaks[i] =
                    IsLastOfParagraph(text[i..]) || char.IsAsciiDigit(before) ? LineBreak.InsideWord
                    : japanese ? JapanesePhrases.Before(text, i, words ? i - wordStart : 0)
                    : LineBreak.Allowed;
            else if (IsThai(before) && IsThai(after))
                // Without a dictionary, Thai breaks wherever the line is full.
                breaks[i] = words ? LineBreak.Allowed : LineBreak.IfCrowded;
            else
                breaks[i] =
                    EndsWithHyphen(text[..i]) && char.IsLetter(after)
                        ? LineBreak.Allowed
                        : LineBreak.InsideWord;
        }
    }

    /// <summary>
    /// A Chinese line may break inside a word rather than leave the rest of the line empty, but not between a
    /// number and what it counts; any other word keeps together.
    /// </summary>
    private static LineBreak InsideAWord(ReadOnlySpan<char> text, int i, bool japanese) =>
        !japanese
        && IsIdeographic(text[i - 1])
        && IsIdeographic(text[i])
        && !Words.IsNumeral(text[i - 1])
        && !IsLastOfParagraph(text[i..])
            ? LineBreak.IfCrowded
            : LineBreak.InsideWord;

    /// <summary>Whether the text has a script whose words only a dictionary can find.</summary>
    public static bool NeedsADictionary(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (IsThai(c) || IsIdeographic(c))
                return true;
        }
        return false;
    }

    /// <summary>Whether only punctuation follows the first character, which would look lost on a line of its own.</summary>
    private static bool IsLastOfParagraph(ReadOnlySpan<char> rest)
    {
        var next = rest[1..].IndexOfAnyExcept(NeverStartsLine);
        return next < 0 || rest[next + 1] == '\n';
    }

    private static bool Has(ReadOnlySpan<char> text, Func<char, bool> isOfScript)
    {
        foreach (var c in text)
        {
            if (isOfScript(c))
                return true;
        }
        return false;
    }

    /// <summary>A number keeps the picture of what it counts: 100 ￼.</summary>
    private static bool IsPriceOfAPicture(ReadOnlySpan<char> text) =>
        text is [.., var digit, ' ', RichText.PictureMark] && char.IsAsciiDigit(digit);

    private static bool EndsWithHyphen(ReadOnlySpan<char> text) =>
        text is [.., var letter, '-' or '–' or '—'] && char.IsLetter(letter);
}
