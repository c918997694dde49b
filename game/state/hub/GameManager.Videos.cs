namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>The one way in which the hub's and the restaurant's offers ask for a rewarded video.</summary>
    public void OfferVideo(string analyticID, Action success, Action? reject = null)
    {
        if (Record.premiumData.hasNoAds)
            success();
    }
}
