using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pellowick.Tools;

/// <summary>Writes imported translations back to content/text.</summary>
public static class TranslationFiles
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Stores every translation that differs from its file, and returns how many did. An empty one is passed over,
    /// so that a file with one language filled in does not wipe the others.
    /// </summary>
    public static int Store(IEnumerable<StringT> texts)
    {
        var changes = (
            from text in texts
            where text.Source is not null
            from language in Enum.GetValues<StringT.Language>()
            where language != StringT.Language.EN
            where text[language].Length > 0 && text[language] != text.Source![(int)language]
            select (File: text.Source!.FileIn((int)language), text.Source.Id, Text: text[language])
        )
            .DistinctBy(change => (change.File, change.Id))
            .ToList();

        foreach (var file in changes.GroupBy(change => change.File))
        {
            var stored = Content.Exists(file.Key)
                ? ContentJson.Read<OrderedDictionary<string, string>>(file.Key)
                : [];
            foreach (var change in file)
                stored[change.Id] = change.Text;
            var path = Content.PathOf(file.Key);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, JsonSerializer.Serialize(stored, Format) + "\n");
        }
        return changes.Count;
    }
}
