using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>Reads a value that content files write in a shorter form, such as a sprite by its id.</summary>
internal sealed class Shorthand<TWritten, TValue>(Func<TWritten, TValue> expand) : JsonConverter<TValue>
{
    public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var converter = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
        return expand(converter.Read(ref reader, typeof(TWritten), options) ?? throw new JsonException());
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content files are only read.");
}
