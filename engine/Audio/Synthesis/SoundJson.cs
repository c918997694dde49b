/*
 * Reads sound JSON into typed objects through source-generated metadata and reports bad text as a
 * ContentException that carries the file's name, so that callers need not handle JsonException
 * themselves.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pellowick.Engine;

/// <summary>Reads the JSON under content/sound strictly, so that a misspelt member is an error.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(SoundRecipe))]
[JsonSerializable(typeof(Dictionary<string, Instrument>), TypeInfoPropertyName = "Instruments")]
internal sealed partial class SoundJson : JsonSerializerContext
{
    public static T Parse<T>(string file, string json, JsonTypeInfo<T> type)
    {
        try
        {
            // The JSON literal null parses without an error and yields null, so it needs its own
            // exception.
            return JsonSerializer.Deserialize(json, type) ?? throw new ContentException(file, "is empty");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Message, e);
        }
    }
}
