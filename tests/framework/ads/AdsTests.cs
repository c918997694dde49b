/*
 * Drives ToolAdsManager against a placeholder ad service and checks when a video request is
 * answered, and with what. The constructor replaces Services.Ads before it builds the managers,
 * and the service's Play hook keeps the callback that closes an ad, so a test decides when a video
 * ends. Tests set an age, ask for a video, then play frames or raise listener events and compare
 * what the callbacks collected.
 */
namespace Pellowick.Framework.Tests;

public sealed class AdsTests : FrameworkTest
{
    private readonly PlaceholderAds service;
    private readonly ToolAdsManager ads;
    private readonly List<(PlacementReward Reward, bool Completed)> answers = [];
    private Action<bool>? closeAd;

    public AdsTests()
    {
        Services.Ads = service = new(Services.LogOf("ads")) { Play = (_, closed) => closeAd = closed };
        Root.Child("Analytics").Add(new QMAnalyticsAdapter());
        ads = Root.Add(
            new ToolAdsManager
            {
                _adsManager = Root.Add(new AdsManager()),
                loaderObject = Root.Child("Loader").Hidden(),
            }
        );
    }

    private static string LastEvent => Services.LogOf("analytics").Recent.Last();

    /// <summary>
    /// The characters at even positions come first, then those at odd positions backwards: abcde
    /// gives a, c, e and then d, b. A dash does not reach the id.
    /// </summary>
    [Theory]
    [InlineData("abcde", "acedb")]
    [InlineData("a-b", "ab")]
    [InlineData("", "")]
    public void TheUserIdIsTheIdentifierReordered(string identifier, string id) =>
        Assert.Equal(id, AdsManager.UserIdOf(identifier));

    [Fact]
    public void NoVideoIsReadyUntilTheAgeIsKnown()
    {
        Play(5);
        Request();
        // No frame is played after the request, so the refusal must arrive inside the call itself,
        // with an empty reward.
        Assert.Equal([(new PlacementReward("", "", 0), false)], answers);
        Assert.EndsWith("Status=Cancelled StatusID=0", LastEvent);
        Assert.False(ads.loaderObject!.Active);

        AnswerAge(30);
        Assert.True(ads.IsAdAvaible());
    }

    [Fact]
    public void OnlyTheNewestRequestHearsOfThePlayingVideo()
    {
        AnswerAge(30);
        ads.ShowVideoAd((_, _) => Assert.Fail("Replaced"));
        Request("testAd");
        closeAd!(true);

        // Closing the video does not answer at once: the list is still empty after 0.2 seconds and
        // filled some time in the next five.
        Play(0.2);
        Assert.Empty(answers);
        Play(5);
        Assert.Equal([(new PlacementReward("testAd", "Reward", 1), true)], answers);
        Assert.Equal(1, AudioMixer.MasterVolume);
    }

    [Fact]
    public void ARewardIsHeldBackUntilTheVideoHasClosed()
    {
        AnswerAge(30);
        Request();
        service.Listener!.OnVideoRewarded(new("Shop", "Gems", 3));
        Play(5);
        Assert.Empty(answers);

        service.Listener.OnVideoClosed();
        Play(0.3);
        Assert.Equal([(new PlacementReward("Shop", "Gems", 3), true)], answers);
    }

    [Fact]
    public void AFailureRestoresTheSoundAndAnswersNo()
    {
        AnswerAge(30);
        // Half volume, not full, shows that the level from before the video comes back and not a
        // fixed one.
        AudioMixer.MasterVolume = 0.5f;
        Request();
        service.Listener!.OnVideoFailed("broken");

        Assert.Equal((false, 0.5f), (Assert.Single(answers).Completed, AudioMixer.MasterVolume));
        Assert.EndsWith("Error=broken Status=Error StatusID=-1", LastEvent);
    }

    [Theory]
    [InlineData(30, "loaded opened True")]
    [InlineData(12, "False")]
    public void InterstitialsAreForAdultsOnly(int age, string expected)
    {
        AnswerAge(age);
        var heard = new List<string>();

        ads.LoadInterstitial(() => heard.Add("loaded"), () => heard.Add("opened"), null);
        ads.ShowInterstitial(shown => heard.Add($"{shown}"), "break");
        // For the twelve-year-old no ad was opened and closeAd is still null. For the adult the
        // second close must add no second True.
        closeAd?.Invoke(true);
        closeAd?.Invoke(true);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private void Request(string placement = "") =>
        ads.ShowVideoAd((reward, completed) => answers.Add((reward, completed)), placement);

    private void AnswerAge(int years)
    {
        // Setting the age is not enough: the frames that follow let the managers take it up before
        // a test asks for a video.
        PlayerAge.Years = years;
        Play(0.4);
    }
}
