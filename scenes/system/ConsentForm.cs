namespace Pellowick.Scenes;

/// <summary>What asks in place of a consent service. Its answer switches the local analytics log on or off.</summary>
internal static class ConsentForm
{
    public static void Show(SceneObject canvas, Action answered)
    {
        var popup = new Popup(canvas, "ConsentForm", "", 900, 1060, Palette.Teal);
        popup.Title.InKnownLanguage("standin.consent.title");
        var card = popup.Card;
        card.Medallion("ui/diary").At(0, 320);
        card.Text("", 42, 780, 250).InKnownLanguage("standin.consent.body").At(0, 60);
        card.Panel("Note", 780, 190, Palette.Paper)
            .At(0, -180)
            .Object.Text("", 34, 730, 160)
            .Quiet()
            .InKnownLanguage("standin.consent.note");

        // Both answers look alike, so that neither is the easy way out.
        Answer("Decline", "standin.consent.decline", -200)
            .Does(SetPrivacyPreferences.DisableGDPRTracking)
            .Does(SetPrivacyPreferences.DisableCCPATracking);
        Answer("Allow", "standin.consent.allow", 200)
            .Does(SetPrivacyPreferences.EnableGDPRTracking)
            .Does(SetPrivacyPreferences.EnableCCPATracking);

        popup.Object.Add(new BackCatcher());
        popup.Closed.Bind(popup.Object.Destroy);
        popup.Closed.Bind(answered);
        popup.Object.Show();

        KitButton Answer(string name, string caption, float x)
        {
            var button = card.TextButton(name, "", 370, color: Palette.Teal).At(x, -400);
            button.Caption?.InKnownLanguage(caption);
            return button.Does(popup.Close);
        }
    }
}
