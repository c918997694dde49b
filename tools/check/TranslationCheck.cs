namespace Pellowick.Tools;

/// <summary>Every text exists in every language. The game would quietly show English in its place.</summary>
public sealed class TranslationCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var gaps =
            from entry in TextCatalog.Read(report.Add).Values
            from language in Enumerable.Range(0, Languages.Codes.Count)
            where string.IsNullOrWhiteSpace(entry[language])
            group $"'{entry.Id}'" by entry.FileIn(language);
        foreach (var file in gaps)
            report.Add(file.Key, $"lacks {string.Join(", ", file)}");
        return $"{Languages.Codes.Count} languages";
    }
}
