namespace Pellowick.Engine;

/// <summary>
/// Where words start in Thai, Chinese and Japanese, which leave no spaces between them. The game's own words
/// (<see cref="WordList"/>) are found first, and the dictionaries of the system's ICU library divide the rest. A
/// number and what it counts make one word (5 เลเวล, สามวินาที, 3次, 一只), as do the words that stand where a
/// number does (ทุกคน, 这台) and a Thai counter with the one or the this after it (คนหนึ่ง, ใบเดียว, แบบนี้).
/// </summary>
internal static class Words
{
    private const string HanNumerals = "一二三四五六七八九十百千万萬两兩几幾半";

    // With the words that stand before a counter as a number does: 这台电脑, 每只虫子.
    private const string HanCounting = HanNumerals + "这這那哪每";

    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ThaiNumerals = Lookup([
        "หนึ่ง",
        "สอง",
        "สาม",
        "สี่",
        "ห้า",
        "หก",
        "เจ็ด",
        "แปด",
        "เก้า",
        "สิบ",
        "ยี่สิบ",
        "เอ็ด",
        "ร้อย",
        "พัน",
    ]);

    // Thai words that keep to the word after them as a number does: ทุก|คน, สัก|หน่อย, วัน|ละ|ครั้ง.
    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ThaiQuantities = Lookup([
        "หมื่น",
        "แสน",
        "ล้าน",
        "ครึ่ง",
        "ทุก",
        "สัก",
        "หลาย",
        "บาง",
        "กี่",
        "แต่ละ",
        "ละ",
    ]);

    // And those that keep to the word before them, mostly a counter: คน|หนึ่ง, ครั้ง|แรก, วัน|นั้น. หนึ่ง keeps
    // to both sides, as it stands before a counter too: แครอท|หนึ่ง|หัว.
    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ThaiAfterCounters = Lookup([
        "หนึ่ง",
        "แรก",
        "นี้",
        "นั้น",
        "โน้น",
    ]);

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

        // Each word is weighed against the one found before it, even where that one is already joined to its own.
        for (int i = 1, word = 0; i < text.Length; i++)
        {
            if (!starts[i])
                continue;
            var before = word;
            word = i;
            if (
                CountsAfter(text[..i], text[i])
                || KeepsThaiCount(text[before..i], text[i..], starts[(i + 1)..])
            )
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
        return IsDigit(number) || (LineBreaks.IsIdeographic(c) && HanCounting.Contains(before[^1]));
    }

    /// <summary>
    /// Whether a Thai word belongs with the word before it: what a number or a quantity counts (สาม|วินาที,
    /// ทุก|ตัว), the one, first or this of a counter (คน|หนึ่ง, ใบ|เดียว, ครั้ง|แรก, แบบ|นี้), or the number of an
    /// ordinal (ที่|สาม).
    /// </summary>
    private static bool KeepsThaiCount(
        ReadOnlySpan<char> before,
        ReadOnlySpan<char> rest,
        ReadOnlySpan<bool> startsAfter
    )
    {
        if (!LineBreaks.IsThai(rest[0]))
            return false;
        var end = startsAfter.IndexOf(true);
        var word = rest[..(end < 0 ? rest.Length : end + 1)];
        return ThaiNumerals.Contains(before)
            || ThaiQuantities.Contains(before)
            || ThaiAfterCounters.Contains(word)
            || word.StartsWith("เดียว", StringComparison.Ordinal)
            || (before is "ที่" && ThaiNumerals.Contains(word));
    }

    private static HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup(string[] words) =>
        words.ToHashSet().GetAlternateLookup<ReadOnlySpan<char>>();
}
