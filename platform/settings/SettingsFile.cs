/*
 * Builds the Settings object from one or two JSON files. Load starts with an empty JsonObject, and
 * Merge copies each file's top-level members into it, the shipped file first, so that the player's
 * file wins. Merge deserializes the collected members after each file, so a bad setting is
 * reported against the file that brought it in.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pellowick.Platform;

/// <summary>Reads the shipped settings and lays the player's own file over them, member by member.</summary>
public static partial class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public static Settings Load(string? ownFile = null)
    {
        var members = new JsonObject();
        var settings = Merge(members, Name, Content.ReadText(Name));
        return ownFile is null ? settings : Merge(members, ownFile, Read(ownFile));
    }

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, Path.Exists(path) ? "cannot be read" : "is missing", e);
        }
    }

    private static Settings Merge(JsonObject members, string file, string text)
    {
        try
        {
            if (JsonNode.Parse(text, documentOptions: Lenient) is not JsonObject added)
                throw new ContentException(file, "must hold one JSON object");
            // Replacement is whole: a nested object in the later file displaces the earlier one
            // and is not combined with it. The clone is needed because a JsonNode can have only
            // one parent, and assigning one that still belongs to the parsed file would throw.
            foreach (var (name, value) in added)
                members[name] = value?.DeepClone();
            return members.Deserialize(SettingsJson.Default.Settings)!;
        }
        catch (JsonException e)
        {
            // A path such as "$.volume" gives the name volume. A syntax error has no such path, so
            // its line is given instead, plus one because LineNumber counts from zero.
            var problem = e.Path is ['$', '.', .. var name]
                ? $"\"{name}\" is not a known setting, or has the wrong kind of value"
                : $"is not valid JSON (line {(e.LineNumber ?? 0) + 1})";
            throw new ContentException(file, problem, e);
        }
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true
    )]
    [JsonSerializable(typeof(Settings))]
    private sealed partial class SettingsJson : JsonSerializerContext;
}
