namespace Pellowick.Scenes;

/// <summary>Gives the stand-ins for a phone's services their screens.</summary>
public static class StandIns
{
    /// <summary>Over the game and the framework's popups, under the system's dialogs.</summary>
    private const int Order = 1500;

    public static void Install(SceneObject parent)
    {
        var canvas = Canvas.OnScreen(parent, "StandIns", Order).Object;
        var offerwall = new LocalOfferwall();
        offerwall.Present = closed => OfferwallPanel.Show(canvas, offerwall, closed);
        Services.Offerwall = offerwall;
        Services.Consent = new LocalConsent { Present = answered => ConsentForm.Show(canvas, answered) };
        Services.Ads = new PlaceholderAds(Services.LogOf("ads"))
        {
            Play = (rewarded, closed) => AdPlaceholder.Show(canvas, rewarded, closed),
        };
    }
}
