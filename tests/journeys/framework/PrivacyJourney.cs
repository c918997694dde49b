/*
 * Checks the privacy buttons in the settings, what follows from pressing them, and the support
 * mail. StartAbroad stores the age and the consent answer before the game boots, then ShowButtons
 * opens the settings tab where the buttons live. Results are read from CCPA, the quit flag, the
 * analytics log or the opened links. The withdrawal test uses the plain Start instead.
 */
namespace Pellowick.Journeys;

public sealed class PrivacyJourney : Journey
{
    /// <summary>
    /// The order here is the order of the names in the expected strings, since the visible ones are
    /// joined in this sequence.
    /// </summary>
    private static readonly string[] Choices = ["PrivacyOptions", "DoNotSellMyData", "PrivacyChoices"];

    [Theory]
    [InlineData(30, true, "USD", "GB", "PrivacyOptions")]
    [InlineData(30, false, "USD", "US", "DoNotSellMyData PrivacyChoices")]
    [InlineData(30, false, "EUR", "GB", "")]
    [InlineData(12, true, "USD", "US", "")]
    public void EachPlayerGetsTheButtonsThatApply(
        int age,
        bool hasConsented,
        string currency,
        string region,
        string shown
    )
    {
        // Must precede StartAbroad, which copies Options with its own changes and so keeps this
        // device.
        Options = Options with { Device = new() { Region = region } };
        StartAbroad(age, hasConsented);
        Services.Preferences.SetString("CountryCurrencyCode", currency);
        ShowButtons();

        Assert.Equal(shown, string.Join(' ', Choices.Where(name => Game.Sees(name))));
    }

    [Fact]
    public void OptingOutInThePrivacyCenterIsStoredAndQuits()
    {
        StartAbroad();
        ShowButtons();
        Game.Tap("PrivacyCenterButton");
        Game.Tap("DoNotSell");
        // The first press leaves the confirmation and the second the privacy centre. Nothing may
        // be stored by then, and the settings must still be open.
        Game.Back();
        Game.Back();
        Game.Step();
        Assert.False(Game.Sees("DoNotSell") || CCPA.isGDPR());
        Assert.True(Hub.settingToggle);

        Game.Tap("PrivacyCenterButton");
        Game.Tap("DoNotSell");
        Game.Tap("ConfirmOptOut");
        // Confirming stores the choice at once, but the game quits only when CloseGame is tapped.
        Assert.Equal((true, false), (CCPA.isGDPR(), App.QuitRequested));
        Game.Tap("CloseGame");
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(StringT.Language.EN, "Are you a resident of California?", "Opt Out", "Ok")]
    [InlineData(StringT.Language.RU, "Живёшь в Калифорнии?", "Отказаться", "ОК")]
    public void TheCaliforniaDialogOptsOutAndQuits(
        StringT.Language language,
        string title,
        string optOut,
        string ok
    )
    {
        StartAbroad(language: language);
        ShowButtons();
        Game.Tap("DoNotSellMyData");
        Game.Wait(0.5f);
        Assert.True(Game.Reads(title) && Game.Reads("CCPA"));
        // The buttons are tapped by their visible words, so a missing translation fails here and
        // not just in the text check above.
        Game.Tap(optOut);
        Assert.Equal((true, false), (CCPA.isCCPA(), App.QuitRequested));
        Game.Tap(ok);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void WithdrawingConsentSilencesEvents()
    {
        Start();
        ShowButtons();
        Game.Tap("PrivacyOptions");
        Game.Tap("Decline");

        // Sent after the refusal, so its absence from the log shows that withdrawal works without
        // a restart.
        Hub.SendTutorialEvent("later");

        Assert.DoesNotContain("tutorial step_name=later", Services.LogOf("analytics").Recent);
    }

    [Fact]
    public void AnAdultWritesToSupportAtOnce()
    {
        StartAbroad();
        ShowButtons();
        Game.Tap("SupportMail");

        var link = Assert.Single(Game.Links.Opened);
        Assert.StartsWith(
            $"mailto:help@example.com?subject=Pellowick%20-%20{Quill.GameVersion}&body=The%20next",
            link
        );
        // The start of the link is compared in its escaped form, with %20 for a space. The end is
        // unescaped first so that line breaks and punctuation can be written plainly.
        Assert.EndsWith(
            "soon.\r\n\r\nSystem: Headless - None\r\nBattery Level: -100 +\r\nMemory: 4096\r\n2026 / 6 / 10\r\n",
            Uri.UnescapeDataString(link)
        );
    }

    [Fact]
    public void AChildIsAskedBeforeTheMailOpens()
    {
        StartAbroad(age: 12);
        ShowButtons();
        Game.Tap("SupportMail");
        // Declining must open nothing; the same button is then tapped again to show that the
        // question returns.
        Game.Tap("CancelLeaving");
        Assert.Empty(Game.Links.Opened);

        Game.Tap("SupportMail");
        Game.Tap("AcceptLeaving");
        // Age 12 also changes the recipient to the address for minors.
        Assert.StartsWith("mailto:young@example.com?", Assert.Single(Game.Links.Opened));
    }

    private void ShowButtons()
    {
        Game.OpenSettings();
        Game.Tap("SettingsTab2");
        // Gives the tab half a second to settle before a test looks for its buttons.
        Game.Wait(0.5f);
    }

    private void StartAbroad(
        int age = 30,
        bool hasConsented = false,
        StringT.Language language = StringT.Language.EN
    )
    {
        // Four hours behind UTC lies outside the offsets that are treated as European, so the boot
        // does not stop for the notice. Members not named here, such as Device, keep their earlier
        // values.
        Options = Options with
        {
            Clock = DriverOptions.Midday.ToOffset(TimeSpan.FromHours(-4)),
            Settings = settings =>
                (settings.SupportMail, settings.SupportMailForMinors) = (
                    "help@example.com",
                    "young@example.com"
                ),
            Preferences = preferences =>
            {
                preferences.SetInt(CCPA.AgeKey, age);
                preferences.SetInt(LocalConsent.AnsweredKey, hasConsented ? 1 : 0);
            },
        };
        Start(save => save.settingData.language = language);
    }
}
