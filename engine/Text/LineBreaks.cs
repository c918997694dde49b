using System.Buffers;

namespace Pellowick.Engine;

/// <summary>
/// Says where a line may end. Latin, Cyrillic and Korean break between words; Chinese between any two
/// characters, except around punctuation, between a number and its counter and before the last character of a
/// paragraph; Japanese between phrases (<see cref="JapanesePhrases"/>); Thai between the words of its dictionary.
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
        if (Has(text, IsThai))
            ThaiWords.MarkStarts(text, breaks);
        var japanese = Has(text, JapanesePhrases.IsKana);

        var lastInk = ' ';
        for (var i = 1; i < text.Length; i++)
        {
            var (before, after) = (text[i - 1], text[i]);
            if (!IsSpace(before))
                lastInk = before;

            // Looking past spaces keeps French punctuation (« oui ! ») with its word.
            if (IsSpace(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(lastInk))
                breaks[i] = LineBreak.Never;
            else if (IsPriceOfAPicture(text[..(i + 1)]))
                breaks[i] = LineBreak.InsideWord;
            else if (IsSpace(before))
                breaks[i] = japanese ? JapanesePhrases.AfterSpace(after) : LineBreak.Allowed;
            else if (IsIdeographic(before) || IsIdeographic(after))
                breaks[i] =
                    IsLastOfParagraph(text[i..]) || char.IsAsciiDigit(before) ? LineBreak.InsideWord
                    : japanese ? JapanesePhrases.Before(text, i)
                    : LineBreak.Allowed;
            else if (!IsThai(before) || !IsThai(after))
                breaks[i] =
                    EndsWithHyphen(text[..i]) && char.IsLetter(after)
                        ? LineBreak.Allowed
                        : LineBreak.InsideWord;
        }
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
