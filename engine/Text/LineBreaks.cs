using System.Buffers;

namespace Pellowick.Engine;

/// <summary>
/// Says where a line may end. Latin, Cyrillic and Korean break between words; Chinese and Japanese between
/// any two characters, except around punctuation and small kana, inside a katakana word and before the last
/// character of a paragraph; Thai between the words of its dictionary.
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
    public static void Find(ReadOnlySpan<char> text, Span<bool> mayStartLine)
    {
        mayStartLine.Clear();
        if (HasThai(text))
            ThaiWords.MarkStarts(text, mayStartLine);

        var lastInk = ' ';
        for (var i = 1; i < text.Length; i++)
        {
            var (before, after) = (text[i - 1], text[i]);
            if (!IsSpace(before))
                lastInk = before;

            // Looking past spaces keeps French punctuation (« oui ! ») with its word.
            if (IsSpace(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(lastInk))
                mayStartLine[i] = false;
            else if (!IsThai(before) || !IsThai(after))
                mayStartLine[i] =
                    IsSpace(before)
                    || PartsIdeographs(before, text[i..])
                    || EndsWithHyphen(text[..i]) && char.IsLetter(after);
        }
    }

    private static bool PartsIdeographs(char before, ReadOnlySpan<char> rest) =>
        (IsIdeographic(before) || IsIdeographic(rest[0]))
        && !(IsKatakana(before) && IsKatakana(rest[0]))
        && !IsLastOfParagraph(rest);

    private static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    /// <summary>Whether only punctuation follows the first character, which would look lost on a line of its own.</summary>
    private static bool IsLastOfParagraph(ReadOnlySpan<char> rest)
    {
        var next = rest[1..].IndexOfAnyExcept(NeverStartsLine);
        return next < 0 || rest[next + 1] == '\n';
    }

    private static bool HasThai(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (IsThai(c))
                return true;
        }
        return false;
    }

    private static bool EndsWithHyphen(ReadOnlySpan<char> text) =>
        text is [.., var letter, '-' or '–' or '—'] && char.IsLetter(letter);
}
