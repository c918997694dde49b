/*
 * Covers what a player meets on a first start: text in the device's language, the panels leading
 * to the consent form, and the stored opt-out. Device and consent services are replaced before the
 * components are added, so that these see the test's versions from the outset.
 */
namespace Pellowick.Framework.Tests;

public sealed class FirstRunTests : FrameworkTest
{
    /// <summary>
    /// German has its own text. French is present but empty and Thai is absent, so both use the
    /// English entry. Replacements run in list order on the result of the one before: "A" becomes
    /// "B", which then becomes "c".
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.German, "Hallo Pellowick")]
    [InlineData(DeviceLanguage.French, "c for Pellowick")]
    [InlineData(DeviceLanguage.Thai, "c for Pellowick")]
    public void ALabelFollowsTheDeviceOrFallsBack(DeviceLanguage language, string expected)
    {
        Services.Device = new FixedDevice { Language = language };
        var label = Root.Add(new Label());
        Root.Add(
            new LocalizationString
            {
                mydata =
                [
                    new(DeviceLanguage.English, "A for {GameName}"),
                    new(DeviceLanguage.French, ""),
                    new(DeviceLanguage.German, "Hallo {GameName}"),
                ],
                replaceStrings = [new("A", "B"), new("B", "c")],
            }
        );

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void ThePanelsStepFromTheNoticeToTheConsentForm()
    {
        Action? answer = null;
        // Present stores the callback instead of calling it, which leaves the form open until the
        // test answers.
        Services.Consent = new LocalConsent { Present = answered => answer = answered };
        var screen = Root.Child("Screen");
        var panels = screen.Add(
            new SplashFristTime
            {
                gdpr = screen.Child("Notice"),
                ageGate = screen.Child("Age"),
                preATTPrompt = screen.Child("Tracking"),
                tapToContinue = Root.Child("Continue").Hidden(),
            }
        );
        Assert.Equal("Screen Notice", Shown());
        panels.ShowNext();
        Assert.Equal("Screen Age", Shown());
        panels.ShowNext();
        Play(1);
        // Both panels are gone but their parent stays while the answer is outstanding, and the
        // tracking panel is not shown.
        Assert.Equal("Screen", Shown());

        answer!();
        Play(0.1);
        Assert.Equal("Continue", Shown());

        // Skip(1) leaves out Root, the first of its own subtree. Hidden objects are omitted, so
        // one string states the whole visible state.
        string Shown() =>
            string.Join(' ', Root.Subtree().Skip(1).Where(each => each.IsShown).Select(each => each.Name));
    }

    [Fact]
    public void AnOptOutIsStoredEvenWithoutAController()
    {
        Root.Child("OptOut")
            .Add(new OptOutPopup { resetAppMessage = Root.Child("Message") })
            .OnOptOutClicked();

        Assert.True(CCPA.isGDPR());
    }
}
