/*
 * Generates the reader for TimeConfiguration, which matches property names in any letter case,
 * accepts enums by name and passes colours to HexColor.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Framework;

/// <summary>The JSON of the day layout.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    UseStringEnumConverter = true,
    Converters = [typeof(HexColor)]
)]
[JsonSerializable(typeof(TimeConfiguration))]
internal sealed partial class ClockJson : JsonSerializerContext
{
    internal sealed class HexColor : JsonConverter<Color>
    {
        /// <summary>
        /// Text that TryHex rejects throws, so one bad colour fails the whole layout instead of
        /// leaving a default in its place.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Engine.Color.TryHex(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The layout is only read.");
    }
}
