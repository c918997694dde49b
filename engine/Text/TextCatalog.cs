using System.Globalization;
using System.Text.Json;

namespace Pellowick.Engine;

/// <summary>
/// Every text that players read, by id. Each file content/text/LANGUAGE/FEATURE.json is one flat object of
/// ids and texts; the English files define which ids exist.
/// </summary>
public static class TextCatalog
{
    private static Dictionary<string, TextEntry> entries = [];
    private static string? loadedFrom;

    /// <summary>The text in the current language, or else in English.</summary>
    public static string Get(string id) => Entry(id).Current;

    /// <summary>The text with its {0}, {1}, ... filled in the invariant culture.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), args);

    public static bool Has(string id) => Loaded().ContainsKey(id);

    public static TextEntry Entry(string id) =>
        Loaded().GetValueOrDefault(id)
        ?? throw new ContentException(FolderOf(Languages.English), $"no text has the id '{id}'");

    /// <summary>Reads all files afresh, reporting every problem and keeping what is sound.</summary>
    public static Dictionary<string, TextEntry> Read(Action<ContentException> report) =>
        Read(report, reportStray: report);

    internal static string FolderOf(int language) => $"text/{Languages.Codes[language]}";

    private static Dictionary<string, TextEntry> Loaded()
    {
        if (loadedFrom != Content.Root)
        {
            // A translation whose English text was removed harms no player, so it does not stop the game.
            entries = Read(problem => throw problem, reportStray: _ => { });
            loadedFrom = Content.Root;
        }
        return entries;
    }

    private static Dictionary<string, TextEntry> Read(
        Action<ContentException> report,
        Action<ContentException> reportStray
    )
    {
        var read = new Dictionary<string, TextEntry>();
        for (var language = 0; language < Languages.Codes.Count; language++)
        {
            foreach (var (file, id, text) in ReadLanguage(language, report))
            {
                if (language == Languages.English)
                    read[id] = new TextEntry(id, file[(FolderOf(language).Length + 1)..]);
                if (read.TryGetValue(id, out var entry))
                    entry[language] = text;
                else
                    reportStray(new(file, $"'{id}' has no English text"));
            }
        }
        return read;
    }

    private static IEnumerable<(string File, string Id, string Text)> ReadLanguage(
        int language,
        Action<ContentException> report
    )
    {
        var definedIn = new Dictionary<string, string>();
        foreach (var file in Content.List(FolderOf(language), "*.json"))
        {
            using var document = Parse(file, report);
            if (document is null)
                continue;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var id = member.Name;
                if (member.Value.ValueKind != JsonValueKind.String)
                    report(new(file, $"'{id}' is not a text"));
                else if (!definedIn.TryAdd(id, file))
                    report(new(file, $"'{id}' is already defined in {definedIn[id]}"));
                else
                    yield return (file, id, member.Value.GetString()!);
            }
        }
    }

    private static JsonDocument? Parse(string file, Action<ContentException> report)
    {
        try
        {
            var document = JsonDocument.Parse(Content.ReadText(file));
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return document;
            document.Dispose();
            report(new(file, "must hold one object of ids and texts"));
        }
        catch (JsonException e)
        {
            report(new(file, $"is not valid JSON (line {e.LineNumber + 1})", e));
        }
        return null;
    }
}
