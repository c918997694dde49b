namespace Pellowick.Framework;

/// <summary>Another of the maker's apps.</summary>
/// <param name="id">Also the name of its folder of pictures.</param>
/// <param name="googleId">Its package id.</param>
/// <param name="weight">How many lots it has in the draw.</param>
public sealed record CrossPromoPromotedApplication(
    string id,
    string? name,
    string? googleId,
    IReadOnlyList<CrossPromoMedia> media,
    int weight,
    string? impressionUrl,
    string? clickUrl
)
{
    /// <summary>Empty when there is neither a link of its own nor a store to look it up in.</summary>
    public string GetStoreURL() =>
        !string.IsNullOrEmpty(clickUrl) ? clickUrl
        : Services.Settings.StorePageLink is { Length: > 0 } store
            ? store + Uri.EscapeDataString(googleId ?? "")
        : "";
}
