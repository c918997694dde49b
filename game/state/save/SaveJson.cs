using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellowick.Game;

/// <summary>The stored form of the save: one line of JSON, which the transfer code carries too.</summary>
public static class SaveJson
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(SaveManager.Data data) =>
        JsonSerializer.Serialize(data, SaveJsonContext.Default.Data);

    /// <summary>Absent members keep their defaults and unknown ones are dropped, so any version's save loads.</summary>
    /// <returns>Null when the text is not a save.</returns>
    public static SaveManager.Data? Read(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: Strict);
            DropNulls(root);
            var data = root.Deserialize(SaveJsonContext.Default.Data);

            // An oversized number reads as an infinity, which would make every later save fail. Fail now.
            if (data is not null)
                Write(data);
            return data;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    // A null counts as absent, so that no list or record of a loaded save is ever unset.
    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            array.RemoveAll(element => element is null);
            foreach (var element in array)
                DropNulls(element);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, member) in record.ToList())
            {
                if (member is null)
                    record.Remove(name);
                DropNulls(member);
            }
        }
    }
}
