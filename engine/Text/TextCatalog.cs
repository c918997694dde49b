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
        // The languages are parsed side by side, then taken in order, just as if they had been read one by one.
        var languages = Enumerable
            .Range(0, Languages.Codes.Count)
            .AsParallel()
            .AsOrdered()
            .Select(language => ReadLanguage(language).ToList())
            .ToList();
        var read = new Dictionary<string, TextEntry>();
        foreach (var (language, found) in languages.Index())
        {
            foreach (var (file, id, text, problem) in found)
            {
                if (problem is not null)
                    report(problem);
                else if (language == Languages.English)
                    read[id] = new TextEntry(id, file[(FolderOf(language).Length + 1)..])
                    {
                        [language] = text,
                    };
                else if (read.TryGetValue(id, out var entry))
                    entry[language] = text;
                else
                    reportStray(new(file, $"'{id}' has no English text"));
            }
        }
        return read;
    }

    /// <summary>The texts of one language, and its problems where they stand among them.</summary>
    private static IEnumerable<Found> ReadLanguage(int language)
    {
        var definedIn = new Dictionary<string, string>();
        foreach (var file in Content.List(FolderOf(language), "*.json"))
        {
            var (document, problem) = Parse(file);
            if (document is null)
            {
                yield return new(file, "", "", problem);
                continue;
            }
            using (document)
            {
                foreach (var member in document.RootElement.EnumerateObject())
                {
                    var id = member.Name;
                    if (member.Value.ValueKind != JsonValueKind.String)
                        yield return new(file, id, "", new(file, $"'{id}' is not a text"));
                    else if (!definedIn.TryAdd(id, file))
                        yield return new(
                            file,
                            id,
                            "",
                            new(file, $"'{id}' is already defined in {definedIn[id]}")
                        );
                    else
                        yield return new(file, id, member.Value.GetString()!, null);
                }
            }
        }
    }

    private static (JsonDocument? Document, ContentException? Problem) Parse(string file)
    {
        try
        {
            var document = JsonDocument.Parse(Content.ReadText(file));
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return (document, null);
            document.Dispose();
            return (null, new(file, "must hold one object of ids and texts"));
        }
        catch (JsonException e)
        {
            return (null, new(file, $"is not valid JSON (line {e.LineNumber + 1})", e));
        }
        catch (ContentException e)
        {
            return (null, e);
        }
    }

    private readonly record struct Found(string File, string Id, string Text, ContentException? Problem);
}
