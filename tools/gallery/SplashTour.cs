/*
 * Opens the program from its splash and passes the gates in order: notice, age, consent, then
 * loading. Each gate has to be answered before the next appears.
 */
namespace Pellowick.Tools;

internal sealed class SplashTour : Tour
{
    protected override void Walk()
    {
        Options = Options with
        {
            FromSplash = true,
            Settings = settings => settings.PrivacyPolicyLink = "https://example.com/privacy",
        };
        Launch();
        Shot("quill-falls", afterSeconds: 0.65f);
        Shot("maker", afterSeconds: 0.65f);
        Game.WaitFor("AcceptNotice");
        Shot("notice");
        Game.Tap("PrivacyPolicy");
        Shot("leave");
        Game.Tap("CancelLeaving");
        Game.Tap("AcceptNotice");
        // The two digits together enter the age 34.
        Game.Tap("Digit3");
        Game.Tap("Digit4");
        Shot("age");
        Game.Tap("AgeOk");
        Game.WaitFor("Allow");
        Shot("consent");
        Game.Tap("Allow");
        Shot("loading");
    }
}
