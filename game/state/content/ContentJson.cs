using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>
/// Reads a content file into plain records: sprites, sounds and texts by id, colours as hex, enums by name, carrots as
/// numbers, vectors as [x, y] and hour windows as [[from, to], ...]. Unknown members are refused.
/// </summary>
public static class ContentJson
{
    // Reflection, not source generation: generated readers lose the initial values of init-only members.
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false),
                new StringTIdConverter(),
                new Shorthand<string, Sprite>(ToSprite),
                new Shorthand<string, Color>(ToColor),
                new Shorthand<string, AudioClip>(AudioClip.Get),
                new Shorthand<double, Carrot>(Carrot.Of),
                new Shorthand<float[], Vector2>(ToVector),
                new Shorthand<int[][], TimeRange>(windows => new([.. windows.Select(ToPair)])),
            },
        };

    public static T Table<T>()
        where T : ITable => Read<T>(T.File);

    /// <exception cref="ContentException">The file is missing or does not describe a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string file) => (T)Read(file, typeof(T), Options);

    public static object Read(string file, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(Content.ReadText(file), type, options)
                ?? throw new ContentException(file, "is empty");
        }
        catch (JsonException e)
        {
            // The library appends the position to its own messages only.
            var problem = e.Message.Split(" Path: ")[0].ReplaceLineEndings(" ");
            throw new ContentException(file, $"line {e.LineNumber + 1}, {e.Path}: {problem}", e);
        }
    }

    private static Sprite ToSprite(string id) =>
        Sprite.Exists(id) ? Sprite.Get(id) : throw new JsonException($"no picture has the id '{id}'");

    private static Color ToColor(string hex) =>
        Color.TryHex(hex, out var color) ? color : throw new JsonException($"'{hex}' is not a colour");

    private static Vector2 ToVector(float[] numbers)
    {
        var (x, y) = ToPair(numbers);
        return new(x, y);
    }

    private static (T, T) ToPair<T>(T[]? numbers) =>
        numbers is [var first, var second]
            ? (first, second)
            : throw new JsonException("expected two numbers");
}
