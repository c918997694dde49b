namespace Pellowick.Engine;

/// <summary>
/// Japanese has no spaces, but its scripts show where phrases end: a word is a run of kanji and katakana, its
/// kana endings and particles follow in hiragana, and the next word starts where hiragana gives way to kanji,
/// katakana, a number or a Latin word. Lines break there; inside a phrase only when it must; inside a word or
/// between a number and its counter never.
/// </summary>
internal static class JapanesePhrases
{
    // Particles that end a phrase even when they stand alone between two words: 今日の|無料.
    private const string Particles = "のがをにへとでもはや";

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
        Digit,
        Latin,
    }

    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FF';

    /// <summary>
    /// Where a line may start between two characters, neither of them a space. A dictionary word that ends
    /// here, if there is one, is this long.
    /// </summary>
    public static LineBreak Before(ReadOnlySpan<char> text, int i, int wordBefore = 0)
    {
        var (before, after) = (ScriptOf(text[i - 1]), ScriptOf(text[i]));
        if (before == Script.Digit)
            return LineBreak.InsideWord;
        if (
            text[i - 1] is '、' or '。' or '，' or '．' or '！' or '？' or '!' or '?' or '…' or '・'
            || IsOpening(text[i])
        )
            return LineBreak.Allowed;
        // A quoted name is a word: its particle follows it like any other.
        if (IsClosing(text[i - 1]))
            before = Script.Kanji;

        return (before, after) switch
        {
            (Script.Hiragana, Script.Kanji or Script.Katakana or Script.Latin) => EndOfPhrase(text, i),
            (Script.Hiragana, Script.Digit) => LineBreak.Allowed,
            (Script.Latin, Script.Latin) => LineBreak.InsideWord,
            (Script.Kanji or Script.Katakana, Script.Kanji or Script.Katakana) => LineBreak.InsideWord,
            (Script.Other, Script.Other) => LineBreak.InsideWord,
            (Script.Other, Script.Digit) when text[i - 1] is ',' or '.' => LineBreak.InsideWord,
            (Script.Hiragana, Script.Hiragana) when text[i - 1] == 'を' || IsHonorific(text[i..]) =>
                LineBreak.Allowed,
            (Script.Hiragana, Script.Hiragana) => InsideHiragana(text[i..], wordBefore),
            _ => LineBreak.IfCrowded,
        };
    }

    /// <summary>After a space, a particle still belongs to what stands before it: 100 ￼ で.</summary>
    public static LineBreak AfterSpace(char after) =>
        ScriptOf(after) == Script.Hiragana ? LineBreak.IfCrowded : LineBreak.Allowed;

    /// <summary>
    /// An honorific belongs to the word that it honours (待つ|ご近所, の|お店), and a number in kana to what it
    /// counts (ひと串). One hiragana after anything but kana is more often a word's own ending (思い出) than a
    /// particle.
    /// </summary>
    private static LineBreak EndOfPhrase(ReadOnlySpan<char> text, int i)
    {
        if (IsHonorific(text[(i - 1)..]) || IsKanaNumber(text[..i]))
            return LineBreak.InsideWord;
        var alone = i < 2 || ScriptOf(text[i - 2]) is not (Script.Hiragana or Script.Katakana);
        return !alone || Particles.Contains(text[i - 1]) ? LineBreak.Allowed : LineBreak.IfCrowded;
    }

    /// <summary>Whether the text starts with the honorific of a word: お店, ご覧.</summary>
    private static bool IsHonorific(ReadOnlySpan<char> text) =>
        text is ['お' or 'ご', var next, ..] && ScriptOf(next) is Script.Kanji or Script.Katakana;

    private static bool IsKanaNumber(ReadOnlySpan<char> before) =>
        before is [.., 'ひ', 'と'] or [.., 'ふ', 'た']
        && (before.Length == 2 || ScriptOf(before[^3]) != Script.Hiragana);

    /// <summary>
    /// The last few kana of a run are most often a word's ending (がり|らしい), so they keep together, unless a
    /// word of the dictionary ends before them: ちょっと|まて.
    /// </summary>
    private static LineBreak InsideHiragana(ReadOnlySpan<char> rest, int wordBefore)
    {
        const int ShortestTail = 3;
        var run = rest.IndexOfAnyExceptInRange('\u3041', '\u309F');
        var tail = (run < 0 ? rest.Length : run) < ShortestTail;
        return tail && wordBefore < ShortestTail ? LineBreak.InsideWord : LineBreak.IfCrowded;
    }

    private static Script ScriptOf(char c) =>
        c switch
        {
            >= '\u3041' and <= '\u309F' => Script.Hiragana,
            (>= '\u30A1' and <= '\u30FF') or (>= '\uFF66' and <= '\uFF9F') => Script.Katakana,
            (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々' or '〆' => Script.Kanji,
            (>= '0' and <= '9') or (>= '０' and <= '９') => Script.Digit,
            _ when char.IsAsciiLetter(c) || c is (>= 'Ａ' and <= 'Ｚ') or (>= 'ａ' and <= 'ｚ') =>
                Script.Latin,
            _ => Script.Other,
        };

    private static bool IsOpening(char c) => c is '「' or '『' or '（' or '【' or '〈' or '《' or '(' or '“';

    private static bool IsClosing(char c) => c is '」' or '』' or '）' or '】' or '〉' or '》' or ')' or '”';
}
