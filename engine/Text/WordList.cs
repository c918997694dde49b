using System.Globalization;

namespace Pellowick.Engine;

/// <summary>
/// The game's own words for scripts without spaces: names, loanwords and compounds that a general dictionary
/// cuts up. Each file content/words/LANGUAGE.txt holds one word a line; a line that starts with # is a note.
/// </summary>
internal sealed class WordList
{
    public const string Folder = "words";

    private static WordList? loaded;
    private static string? loadedFrom;

    private readonly Dictionary<char, string[]> byFirstLetter;

    private WordList(IEnumerable<string> words) =>
        byFirstLetter = words
            .Distinct()
            .GroupBy(word => word[0])
            .ToDictionary(
                group => group.Key,
                group => group.OrderByDescending(word => word.Length).ToArray()
            );

    public static WordList Current
    {
        get
        {
            if (loaded is null || loadedFrom != Content.Root)
                (loaded, loadedFrom) = (new(ReadAll()), Content.Root);
            return loaded;
        }
    }

    /// <summary>The words of one file, as they stand in it.</summary>
    public static IEnumerable<string> Read(string file) =>
        from line in Content.ReadText(file).Split('\n')
        let word = line.Trim()
        where word.Length > 0 && !word.StartsWith('#')
        select word;

    /// <summary>The length of the longest listed word that stands at this place as a whole, or 0.</summary>
    public int LongestAt(ReadOnlySpan<char> text, int start)
    {
        if (!byFirstLetter.TryGetValue(text[start], out var words) || FollowsLeadingVowel(text, start))
            return 0;
        foreach (var word in words)
        {
            var end = start + word.Length;
            if (text[start..].StartsWith(word, StringComparison.Ordinal) && !ContinuesASyllable(text[end..]))
                return word.Length;
        }
        return 0;
    }

    private static IEnumerable<string> ReadAll()
    {
        try
        {
            return Content.List(Folder, "*.txt").SelectMany(Read).ToList();
        }
        catch (ContentException)
        {
            // Without its lists a text still breaks between the dictionary's words.
            return [];
        }
    }

    /// <summary>A Thai vowel written before its consonant belongs to the syllable that follows it.</summary>
    private static bool FollowsLeadingVowel(ReadOnlySpan<char> text, int start) =>
        start > 0 && text[start - 1] is >= 'เ' and <= 'ไ';

    /// <summary>
    /// A mark, or a Thai vowel written after its consonant, means that the text goes on with the word's last
    /// syllable: นายก is not the word in นายกำลัง.
    /// </summary>
    private static bool ContinuesASyllable(ReadOnlySpan<char> rest) =>
        !rest.IsEmpty
        && (
            rest[0] is 'ะ' or 'า' or 'ำ' or 'ๅ'
            || CharUnicodeInfo.GetUnicodeCategory(rest[0])
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark
        );
}
