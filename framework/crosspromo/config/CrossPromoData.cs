using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Framework;

/// <summary>The promotion server's reply.</summary>
public sealed partial record CrossPromoData(CrossPromoConfig? data)
{
    /// <summary>Null when the text is not JSON of this shape. Any member of the result may be missing.</summary>
    public static CrossPromoData? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, ReplyJson.Default.CrossPromoData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
    [JsonSerializable(typeof(CrossPromoData))]
    private sealed partial class ReplyJson : JsonSerializerContext;
}
