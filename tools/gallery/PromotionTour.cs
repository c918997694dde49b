/*
 * Launches from the splash against a local promotion server, then shows each promotion format in
 * turn and closes it before the next.
 */
namespace Pellowick.Tools;

internal sealed class PromotionTour : Tour
{
    protected override void Walk()
    {
        // Lives until Walk returns, so the server outlasts the requests made during the tour.
        using var server = new LocalServer();
        Options = Options with
        {
            FromSplash = true,
            Settings = settings => settings.CrossPromoService = server.Address,
            Preferences = preferences =>
            {
                preferences.SetInt("TutorialFinished", 1);
                preferences.SetInt(SplashScreenController.SessionsKey, 3);
            },
        };
        Launch(_ => { });
        // The promotions must have arrived before the fullscreen one can be waited for.
        Game.WaitForServer(() => CrossPromoManager.Instance is { IsPrepared: true });
        Game.WaitFor("ClosePromo");
        Shot("fullscreen");
        Game.Tap("ClosePromo");
        Game.WaitForMainScene();

        CrossPromoExample.ShowBannerAnimated();
        CrossPromoExample.ShowIconAnimated();
        Shot("banner-and-icon");
        // Banner and icon each have a ClosePromo, so the path says which one is meant.
        Game.Tap("PromoBanner/ClosePromo");
        Game.Tap("PromoIcon/ClosePromo");
        CrossPromoExample.ShowRectangle(animated: true);
        Shot("rectangle");
        Game.Tap("ClosePromo");
        CrossPromoExample.ShowPopupAnimated();
        Shot("popup");
    }
}
