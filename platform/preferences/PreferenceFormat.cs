/*
 * Turns the preferences' single dictionary into JSON bytes and back. Write splits the values by
 * kind into three maps, so that an int and a float are still told apart after reading; Read merges
 * the maps again. Reading is all or nothing: one bad entry rejects the whole file, and
 * PreferenceFiles then treats it as unreadable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Platform;

/// <summary>The preference file: one JSON object with a map for each kind of value.</summary>
internal static partial class PreferenceFormat
{
    public static byte[] Write(Dictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new Document(OfKind<int>(values), OfKind<float>(values), OfKind<string?>(values)),
            PreferenceJson.Default.Document
        );

    /// <summary>Null unless the bytes are a whole preference file.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            var document = JsonSerializer.Deserialize(
                new MemoryStream(bytes),
                PreferenceJson.Default.Document
            );
            var values = new Dictionary<string, object>();
            return
                document is not null
                && AddAll(values, document.Ints)
                && AddAll(values, document.Floats)
                && AddAll(values, document.Texts)
                ? values
                : null;
        }
        catch (JsonException)
        {
            // Reached for broken JSON, and also when a map is missing or null, because the
            // serializer options below demand all three.
            return null;
        }
    }

    /// <summary>
    /// Picks by exact boxed type; a value that is neither int, float nor string would land in no
    /// map and not be written.
    /// </summary>
    private static Dictionary<string, T> OfKind<T>(Dictionary<string, object> values) =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    /// <summary>
    /// Stops at the first null text or repeated key: "a" in both Ints and Texts makes TryAdd fail,
    /// and Read answers null.
    /// </summary>
    private static bool AddAll<T>(Dictionary<string, object> values, Dictionary<string, T> added) =>
        added.All(pair => pair.Value is not null && values.TryAdd(pair.Key, pair.Value));

    /// <summary>
    /// The parameter names, in camel case, are the file's property names, so renaming one makes
    /// existing files unreadable.
    /// </summary>
    private sealed record Document(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string?> Texts
    );

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true
    )]
    [JsonSerializable(typeof(Document))]
    private sealed partial class PreferenceJson : JsonSerializerContext;
}
