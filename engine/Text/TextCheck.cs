/*
 * Checks the content texts without drawing them, passing each problem to a callback so that one
 * run can list many. Run has TextCatalog read the files afresh, which reports faulty files to the
 * same callback, then tests every entry in every language through ProblemsOf. Last, it compares
 * the word lists with the texts of their language.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pellowick.Engine;

/// <summary>
/// Finds the faults in content/text, and in the word lists beside it, that would otherwise show only on some
/// player's screen.
/// </summary>
public static partial class TextCheck
{
    /// <summary>Reports every problem and returns the number of texts.</summary>
    public static int Run(Action<ContentException> report)
    {
        var entries = TextCatalog.Read(report).Values;
        foreach (var entry in entries)
        {
            for (var language = 0; language < Languages.Codes.Count; language++)
            {
                foreach (var problem in ProblemsOf(entry, language))
                    report(new(entry.FileIn(language), $"'{entry.Id}' {problem}"));
            }
        }
        CheckWordLists(entries, report);
        return entries.Count;
    }

    /// <summary>A listed word that no text of its language has is a stale one, or a misspelt one.</summary>
    private static void CheckWordLists(IEnumerable<TextEntry> entries, Action<ContentException> report)
    {
        foreach (var file in Content.List(WordList.Folder, "*.txt"))
        {
            // The position in Codes is the language number that entries are indexed by, and -1
            // means that the file name is no known code.
            var language = Languages.Codes.ToList().IndexOf(Path.GetFileNameWithoutExtension(file));
            if (language < 0)
            {
                report(new(file, "is named for no language"));
                continue;
            }
            // The line break between texts keeps a word from being found across the end of one and
            // the start of the next.
            var texts = string.Join('\n', entries.Select(entry => entry[language]));
            // Grouping reports a repeated word once, however often it is listed.
            foreach (var word in WordList.Read(file).GroupBy(word => word))
            {
                if (word.Count() > 1)
                    report(new(file, $"lists '{word.Key}' twice"));
                if (!texts.Contains(word.Key, StringComparison.Ordinal))
                    report(new(file, $"lists '{word.Key}', which no text has"));
            }
        }
    }

    private static IEnumerable<string> ProblemsOf(TextEntry entry, int language)
    {
        var text = entry[language];
        // Empty means untranslated, where players get the English text, so there is nothing to
        // check.
        if (text.Length == 0)
            yield break;

        // With the placeholders taken out, any brace left is a stray one: "{0} of {1" leaves " of
        // {1". Placeholders are compared with English only once the braces are sound.
        if (Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'))
            yield return "has a brace that belongs to no placeholder";
        else if (
            PlaceholdersOf(text) is var own
            && PlaceholdersOf(entry[Languages.English]) is var english
            && own != english
        )
            yield return $"has the placeholders [{own}], but English has [{english}]";

        var font = Font.BoldFor(language);
        foreach (var rune in text.EnumerateRunes().Distinct())
        {
            // Control characters and zero-width spaces are given no face when text is shaped, so
            // no font needs to cover them.
            if (!Rune.IsControl(rune) && rune.Value != LineBreaks.ZeroWidthSpace && !font.Covers(rune.Value))
                yield return $"has the character U+{rune.Value:X4}, which no installed font can draw";
        }

        foreach (Match tag in PictureTag().Matches(text))
        {
            if (!Sprite.Exists(tag.Groups[1].Value))
                yield return $"shows the missing picture '{tag.Groups[1].Value}'";
        }
    }

    /// <summary>
    /// Repeats and order don't count, since a translation may move words: "{1} {0} {1}" gives "{0}
    /// {1}". A format does count, so {0:0.0} differs from {0}.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(
            ' ',
            Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)
        );

    /// <summary>Numbered, like {0} and {1:0.0}, or named, like {value}.</summary>
    [GeneratedRegex(@"\{\w+([,:][^{}]+)?\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The group holds the name without its optional quotes, to match what RichText looks up.
    /// </summary>
    [GeneratedRegex("<sprite=\"?([^\">]*)\"?>")]
    private static partial Regex PictureTag();
}
