/*
 * Tests the sound recipes, the table that gives them names, and the calls in source code that use
 * those names. Run gets each recipe first; then, if the sound table reads, it reports what
 * ProblemsOf finds in it and has CheckNamesInCode look up the names that SourceCode.Matches finds.
 */
using System.Text.RegularExpressions;

namespace Pellowick.Tools;

/// <summary>Every recipe reads, every place has music that loops, and every sound that code names exists.</summary>
public sealed partial class SoundCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var ids = AudioClip.AllIds.ToList();
        foreach (var id in ids)
            report.Try(() => AudioClip.Get(id));
        if (report.Try(ContentJson.Table<SoundTable>) is { } table)
        {
            foreach (var problem in ProblemsOf(table))
                report.Add(SoundTable.File, problem);
            CheckNamesInCode(table, report);
        }
        return $"{ids.Count} sounds";
    }

    private static IEnumerable<string> ProblemsOf(SoundTable table)
    {
        foreach (var city in Enum.GetNames<Cities>().Where(city => !Has(table.soundBGM, city)))
            yield return $"{city} has no music";
        // Only one direction counts: a looping recipe behind an entry that does not loop is
        // accepted.
        foreach (
            var sound in table
                .soundBGM.Concat(table.soundSFX)
                .Where(sound => sound._loop && !sound._audioClip.Loops)
        )
            yield return $"'{sound._name}' loops, but its recipe is not a loop";
        foreach (var group in table.soundSFXArray.Where(group => group._audioClip.Count == 0))
            yield return $"'{group._name}' has no clips";
    }

    private static void CheckNamesInCode(SoundTable table, CheckReport report)
    {
        foreach (var (file, use) in SourceCode.Matches(SoundInCode()))
        {
            var name = use.Groups["name"].Value;
            // Each call has its own list, so a name found only in soundBGM does not satisfy
            // PlaySFX. The remaining case, AudioClip.Get, takes a recipe's id.
            var exists = use.Groups["call"].Value switch
            {
                "PlayBGM" => Has(table.soundBGM, name),
                "PlaySFX" => Has(table.soundSFX, name),
                "PlaySFXArray" => Has(table.soundSFXArray, name),
                _ => AudioClip.AllIds.Contains(name),
            };
            if (!exists)
                report.Add(file, $"no sound is named '{name}'");
        }
    }

    private static bool Has(IEnumerable<AudioManager.Entry> entries, string name) =>
        entries.Any(entry => entry.IsNamed(name));

    /// <summary>
    /// Only a plain literal as the sole argument matches: PlaySFX("tap") does, but a call with a
    /// variable or a second argument is passed over.
    /// </summary>
    [GeneratedRegex("""(?<call>PlayBGM|PlaySFX|PlaySFXArray|AudioClip\.Get)\(\s*"(?<name>[^"]+)"\s*\)""")]
    private static partial Regex SoundInCode();
}
