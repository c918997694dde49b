/*
 * Watches a video from the double time offer, then earns in the shop's offerwall and pictures the
 * claim that shows once the wall is closed.
 */
namespace Pellowick.Tools;

internal sealed class OffersTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.adsTicket = 3);
        Game.Tap("DoubleTime");
        Shot("ticket");
        Game.Tap("WatchVideo");
        Shot("video", afterSeconds: 2.4f);
        Shot("video-over", afterSeconds: 3);
        Game.WatchVideo();

        Game.Tap("ShopButton");
        Game.Tap("ShopTab1");
        Game.Tap("OpenOfferwall");
        Game.Tap("Earn50");
        Shot("offerwall");
        Game.Tap("CloseOfferwall");
        Shot("claim");
    }
}
