using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>The form that a <see cref="StringT"/> has in tables: just its id, or "" for no text.</summary>
public sealed class StringTIdConverter : JsonConverter<StringT>
{
    public override StringT Read(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) =>
        reader.GetString() switch
        {
            null or "" => new StringT(),
            var id when TextCatalog.Has(id) => StringT.Of(id),
            // Thrown as a JSON error, so that the report names the table and the row.
            var id => throw new JsonException($"no text has the id '{id}'"),
        };

    public override void Write(Utf8JsonWriter writer, StringT value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Source?.Id ?? value.ID);
}
