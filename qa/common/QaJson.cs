using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Qa;

/// <summary>The JSON of the QA tools' requests, replies and files.</summary>
public static class QaJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Compact);

    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indented);

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Parse<T>(string? text)
        where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>Null for an empty text, and for an unreadable one, which is logged.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        try
        {
            return Parse<T>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"{e.Message} In: {text}");
            return null;
        }
    }
}
