using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Framework;

/// <summary>Reads the answers of the rewards-code service.</summary>
public static partial class RewardResponseParser
{
    /// <exception cref="JsonException">The text is not such an answer.</exception>
    public static RewardResponse ParseData(string text) =>
        JsonSerializer.Deserialize(text, Json.Default.RewardResponse)
        ?? throw new JsonException("The answer is null.");

    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
    [JsonSerializable(typeof(RewardResponse))]
    private sealed partial class Json : JsonSerializerContext;
}
