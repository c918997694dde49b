/*
 * Follows the start from the splash through the notice, age gate and consent form to the main
 * scene. The constructor turns the splash on for these tests, and individual tests add a clock, a
 * device or preferences before Launch. AnswerAge enters an age on the pad, and AssertAllInFacesOf
 * checks the fonts of the labels on show. The stored age, user type and service logs then tell
 * what the answers led to.
 */
namespace Pellowick.Journeys;

public sealed class SplashJourney : Journey
{
    /// <summary>
    /// Later changes use "with" on this value, so FromSplash stays set in tests that alter Options
    /// again.
    /// </summary>
    public SplashJourney() => Options = Options with { FromSplash = true };

    [Fact]
    public void TheFirstStartShowsTheGatesAndTheSecondDoesNot()
    {
        Launch();
        Game.WaitFor("AcceptNotice", seconds: 2.5f);
        // However long the player takes, the loading scene must not start before the notice is
        // accepted.
        Game.Wait(20);
        Assert.Null(SceneManager.Find(LoadingManager.SceneName));

        Game.Tap("AcceptNotice");
        AnswerAge(4, 2);
        Game.WaitFor("Allow");
        Assert.True(Game.Reads("how Pellowick is played"));
        Game.Tap("Allow");
        Game.WaitForMainScene();
        // The digits 4 and 2 make 42. The session counter stands at 2 after this boot and at 3
        // after the restart.
        Assert.Equal((42, 2), (PlayerAge.Years, Services.Preferences.GetInt("MySessions")));
        Assert.Equal(["splash", "boot"], Game.Sounds.Take(2));
        Assert.Contains("AppStart", Analytics);
        Assert.Equal(["started"], Services.LogOf("attribution").Recent);

        Restart();
        Assert.Equal(3, Services.Preferences.GetInt("MySessions"));
        Assert.False(Game.Sees("Splash"));
    }

    [Theory]
    [InlineData(3.0, "EU")]
    [InlineData(4.0, "WW")]
    [InlineData(-2.5, "EU")]
    [InlineData(-3.0, "WW")]
    public void OnlyEuropeanClocksGetTheNoticeAndTheConsentForm(double offset, string userType)
    {
        Options = Options with { Clock = DriverOptions.Midday.ToOffset(TimeSpan.FromHours(offset)) };
        Launch();

        if (userType == "EU")
            Game.Tap("AcceptNotice");
        AnswerAge(1, 6);
        if (userType == "EU")
            Game.Tap("Decline");
        Game.WaitForMainScene();

        Assert.Equal(userType, Services.Preferences.GetString("UserType"));
        // Events are logged outside Europe, where no consent is asked; the European player has
        // just declined, so the log stays empty.
        Assert.Equal(userType == "WW", Analytics.Count > 0);
    }

    [Theory]
    [InlineData("ms", "MY")]
    [InlineData("ru", "RU")]
    [InlineData("ja", "JP")]
    [InlineData("zh", "HK")]
    public void TheFirstRunSpeaksTheDevicesLanguageInOneFace(string language, string country)
    {
        var device = DeviceLanguages.FromLocale(language, country);
        // Derived through the same mapping the save uses, so the rows name device locales rather
        // than game languages.
        var expected = (int)SaveManager.LanguageFor(device);
        Options = Options with { Device = new() { Language = device } };
        Launch();
        Game.WaitFor("MakerLogo", seconds: 2.5f);
        // Repeated at every stage because each screen brings new labels, and one with a wrong font
        // would otherwise pass unseen.
        AssertAllInFacesOf(expected);

        Game.WaitFor("AcceptNotice", seconds: 2.5f);
        Assert.True(Game.Reads(TextCatalog.Entry("gates.notice.accept").In(expected)));
        AssertAllInFacesOf(expected);
        Game.Tap("AcceptNotice");
        Game.WaitFor("Digit0");
        AssertAllInFacesOf(expected);
        AnswerAge(3, 0);
        Game.WaitFor("Allow");
        Assert.True(Game.Reads(TextCatalog.Entry("standin.consent.allow").In(expected)));
        AssertAllInFacesOf(expected);
        Game.Tap("Allow");
        Game.WaitForMainScene();
        Assert.Equal(expected, (int)StringT.language);
    }

    [Fact]
    public void ThePadKeepsTwoDigitsAndAcceptsNoZero()
    {
        Launch();
        Game.Tap("AcceptNotice");
        (string Key, string Shown)[] steps =
        [
            ("Digit0", "- -"),
            ("Digit4", "4"),
            ("Digit2", "42"),
            ("Digit7", "27"),
            ("AgeDelete", "2"),
            ("AgeDelete", "- -"),
            ("AgeDelete", "- -"),
        ];
        // A leading zero is ignored. A third digit pushes out the oldest, so 42 followed by 7
        // reads 27, and deleting from an empty field changes nothing. OK can be tapped exactly
        // when a number is shown.
        foreach (var (key, shown) in steps)
        {
            Game.Tap(key);
            Assert.Equal((shown, shown != "- -"), (Game.TextOf("AgeGate/Age"), Game.CanTap("AgeOk")));
        }
    }

    [Fact]
    public void TheKeyboardWorksThePad()
    {
        Launch();
        Game.Tap("AcceptNotice");
        Game.WaitFor("AgeOk");
        // Enter with no digits must not store an age.
        Game.Press(Key.Enter);
        Assert.False(PlayerAge.IsKnown);

        // The x is dropped, leaving 39; Backspace makes it 3, and the full-width digit that
        // follows is read as 4, giving 34.
        Game.Type("3x9");
        Game.Press(Key.Backspace);
        Game.Type("４");
        Game.Press(Key.Enter);

        Assert.Equal((34, null), (PlayerAge.Years, Input.TextInputArea));
    }

    [Fact]
    public void TheSliderFormStoresAtMostSixtyFiveAndClosesItself()
    {
        Launch();
        Game.WaitFor("AcceptNotice");
        // Registered under the pad's own name before the notice is accepted, so the gate loads the
        // slider in its place.
        Resources.Register("Gates/AgeNumpad", Resources.Load<object>("Gates/AgeSlider")!);
        Game.Tap("AcceptNotice");
        Game.WaitFor("AgeSlider");
        Assert.False(Game.Sees("AgeOk"));

        // Far enough to reach the end of the slider, where the label reads 65+ and the stored age
        // is 65.
        Game.DragBy("AgeSlider", new(500, 0));
        Assert.Equal("65+", Game.TextOf("AgeGate/Age"));
        Game.Tap("AgeOk");

        Game.WaitFor("Allow");
        Assert.Equal(65, PlayerAge.Years);
    }

    [Fact]
    public void NothingIsLoggedForAChildWhileVideosStillPay()
    {
        // With no stored age the gate appears, and the test can answer 12.
        Options = Options with { Preferences = preferences => preferences.DeleteKey(CCPA.AgeKey) };
        Launch(_ => { });
        AnswerAge(1, 2);
        Game.WaitForMainScene();

        Game.Tap("DoubleTime");
        Game.WatchVideo();

        Assert.True(Hub.isDoubleTime);
        Assert.Empty(Analytics);
        Assert.Empty(Services.LogOf("attribution").Recent);
        Assert.Equal(["segment minorUsers", "started consent=False"], Services.LogOf("ads").Recent.Take(2));
        Assert.Equal(["Minor"], Services.Offerwall.Tags);
    }

    [Fact]
    public void AnIntroThatNeverEndsIsCutAfterSixSeconds()
    {
        Launch(_ => { });
        Game.Wait(0.5f);
        // A frozen animator never reaches its end, so only the time limit can remove the intro. It
        // is still there after 0.5 + 5.3 = 5.8 seconds and must be gone by 6.3.
        Game.Find("Intro/Mark").Require<Animator>().Speed = 0;

        Game.Wait(5.3f);
        Assert.True(Game.Sees("Intro"));
        Game.WaitUntilGone("Intro", seconds: 0.5f);
        Game.WaitForMainScene();
    }

    /// <summary>Digits, names and the words beside them are drawn from the same families.</summary>
    private static void AssertAllInFacesOf(int language) =>
        Assert.All(Sight.Labels(), label => Assert.Same(label.Font.In(language), label.Font));

    private void AnswerAge(params int[] digits)
    {
        // Tapped in reading order, so 4, 2 becomes 42; OK then submits the number.
        foreach (var digit in digits)
            Game.Tap($"Digit{digit}");
        Game.Tap("AgeOk");
    }
}
