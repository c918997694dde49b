namespace Pellowick.Framework;

/// <summary>This app, as the promotion server knows it.</summary>
/// <param name="spacingLength">The seconds between two impressions of any placement.</param>
public sealed record CrossPromoCurrentApplication(
    string? id,
    string? name,
    string? googleId,
    int spacingLength,
    IReadOnlyList<CrossPromoPromotedApplication> crossSale
)
{
    /// <summary>Ids and file names become paths, so this drops whatever has no plain name, and fills missing lists.</summary>
    public CrossPromoCurrentApplication Vetted() =>
        this with
        {
            crossSale =
            [
                .. from app in crossSale ?? []
                where PromoPictures.IsPlainName(app?.id)
                select app with
                {
                    media = [.. (app.media ?? []).Where(each => PromoPictures.IsPlainName(each?.filename))],
                },
            ],
        };
}
