using static Pellowick.Framework.CrossPromoMedia;

namespace Pellowick.Framework;

/// <summary>The app and picture that each placement will show next.</summary>
public sealed class CrossPromoNextAdSetup
{
    private readonly Dictionary<ImageSize, (CrossPromoPromotedApplication, CrossPromoMedia)> _placementAds =
    [];

    public bool HasNextAdInfo(ImageSize size) => _placementAds.ContainsKey(size);

    /// <summary>Only for a size that has one.</summary>
    public (CrossPromoPromotedApplication App, CrossPromoMedia Media) GetNextAdInfo(ImageSize size) =>
        _placementAds[size];

    public void SetAdInfoForPlacements(
        ImageSize size,
        CrossPromoPromotedApplication app,
        CrossPromoMedia media
    ) => _placementAds[size] = (app, media);

    public void SetEmptyAdInfoForPlacements(ImageSize size) => _placementAds.Remove(size);
}
