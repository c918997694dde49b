using System.Text.Json.Serialization;

namespace Pellowick.Framework;

/// <summary>This app's ids in the stores.</summary>
public sealed partial record CrossPromoID(string? appleId, string? googleId)
{
    /// <summary>Null when the record is missing.</summary>
    public static CrossPromoID? Load() =>
        DataAsset.Load("CrossPromo/CrossPromoID", IdJson.Default.CrossPromoID);

    [JsonSerializable(typeof(CrossPromoID))]
    private sealed partial class IdJson : JsonSerializerContext;
}
