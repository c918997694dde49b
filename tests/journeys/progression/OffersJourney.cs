/*
 * Checks what an offer pays and when, whether a video is finished or closed early, a ticket is
 * spent or the no-ads pass is held, and how offerwall earnings are claimed. Offer opens an offer
 * directly through AdsView with callbacks that count in paid and rejected, so most tests read the
 * outcome there. xUnit creates a new instance for each test case, so both counts begin at zero.
 * Earn goes through the shop to the offerwall and leaves the claim to the test.
 */
namespace Pellowick.Journeys;

public sealed class OffersJourney : Journey
{
    private int paid;
    private int rejected;

    [Fact]
    public void AFinishedVideoPaysOnceAndIsReported()
    {
        Start();
        Game.Tap("DoubleTime");
        Game.WaitFor("FinishVideo");
        Assert.Equal(0, AudioMixer.MasterVolume);
        // The finish button is already visible but must not take a tap yet, and the game behind
        // the video must not either.
        Assert.False(Game.CanTap("FinishVideo") || Game.CanTap("MapTab"));
        Assert.False(Hub.isDoubleTime);

        Game.WatchVideo();

        Assert.True(Hub.isDoubleTime);
        Assert.Equal(1, AudioMixer.MasterVolume);
        // The log is read from just after the first ad impression to its end, so an extra line or
        // another order fails.
        Assert.Equal(
            [
                "AdPlacement_Video PlacementName= Error=0 Status=Completed StatusID=1",
                "tutorial step_name=adDblCT",
                "AdWatched placement=",
            ],
            Analytics.SkipWhile(line => !line.StartsWith("ad_impression", StringComparison.Ordinal)).Skip(1)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoClosedEarlyPaysNothingAndLeavesTheGameUsable(bool byBackKey)
    {
        Start();
        Offer();
        Game.Wait(4);
        if (byBackKey)
            Game.Back();
        else
            Game.Tap("CloseVideo");
        Game.Wait(3);

        Assert.Equal((0, 1f), (paid, AudioMixer.MasterVolume));
        Assert.True(Game.CanTap("MapTab"));

        Offer();
        Game.WatchVideo();
        // The count runs over both offers, so 1 shows that the closed video paid nothing and did
        // not block the next.
        Assert.Equal(1, paid);
    }

    [Fact]
    public void ATicketSkipsTheVideo()
    {
        Start(save => save.adsTicket = 1);
        Offer();
        Game.Wait(0.5f);
        Game.Back();
        // Backing out of the prompt is neither a payment nor a rejection, and the ticket is kept.
        Assert.Equal((0, 0, 1, false), (paid, rejected, Save.adsTicket, Hub.UIOpened));

        Offer();
        Assert.Equal("x 1", Game.TextOf("TicketPrompt/Tickets"));
        Game.Tap("UseTicket");
        Assert.Equal((1, 0), (paid, StoredSave!.adsTicket));
        Assert.False(Game.Sees("CloseVideo"));

        // The only ticket is spent, so this offer goes to the video.
        Offer();
        Game.WaitFor("CloseVideo");
    }

    [Fact]
    public void ThePromptLeavesTheModalFlagToTheViewBeneathIt()
    {
        var interrupted = false;
        Start(save => save.adsTicket = 1);
        Game.Tap("ManagerButton");
        // This waits for the modal flag to drop. Closing the ticket prompt must not release it,
        // because the manager view is still open; closing that view must.
        Hub.QueuePopUp(() => interrupted = true);
        Offer();
        Game.Wait(0.5f);

        Game.Back();
        Game.Wait(1.5f);
        Assert.Equal((true, false), (Hub.UIOpened, interrupted));

        Game.Back();
        Game.Wait(0.5f);
        Assert.Equal((false, true), (Hub.UIOpened, interrupted));
    }

    [Fact]
    public void KeepingTheTicketRejectsTheOfferButTheVideoStillPays()
    {
        Start(save => save.adsTicket = 2);
        Offer();
        Game.Tap("WatchVideo");
        // The rejection is reported when the ticket is declined, before the video has ended, so
        // one offer can end up both rejected and paid.
        Assert.Equal((0, 1), (paid, rejected));

        Game.WatchVideo();

        Assert.Equal((1, 2), (paid, Save.adsTicket));
        Assert.DoesNotContain("tutorial step_name=adBC", Analytics);
    }

    [Fact]
    public void TheNoAdsPassPaysAtOnce()
    {
        Start(save => (save.premiumData.hasNoAds, save.adsTicket) = (true, 10));
        Offer();
        // The pass goes before tickets: all 10 remain, and no prompt has to be answered.
        Assert.Equal((1, 10), (paid, Save.adsTicket));
    }

    [Fact]
    public void OfferwallEarningsAddUpAndArePaidOnce()
    {
        Start(save => save.goldCarrot = 0);
        Earn("Earn50", "Earn20");
        Assert.Equal("70", Game.TextOf("OfferwallClaim/Amount"));

        Game.Tap("ClaimOffers");
        // A second claim right after the tap must find nothing left, so the gold is 70 and not
        // 140.
        OfferwallRewardPopup.Current.ClaimReward();
        Assert.Equal((70, 0), (StoredSave!.goldCarrot, LocalOfferwall.Balance));

        Restart();
        Assert.False(Game.Sees("ClaimOffers"));
    }

    [Fact]
    public void TheRisingAmountOfAnOfferLeavesTheWallsNoteReadable()
    {
        Start();
        Game.Tap("ShopButton");
        Game.Tap("ShopTab1");
        Game.Tap("OpenOfferwall");
        Game.Wait(0.5f);
        Game.Tap("Earn50");
        string note = StringT.Of("standin.offers.note");
        // Twelve looks 0.1 seconds apart follow the amount for a little over a second as it rises.
        for (var look = 0; look < 12; look++)
        {
            Assert.Null(Game.CoverOver(note)?.Path);
            Game.Wait(0.1f);
        }
    }

    [Fact]
    public void UnclaimedEarningsOutliveARestart()
    {
        Start(save => save.goldCarrot = 0);
        Earn("Earn20");

        Restart();
        Game.Tap("ClaimOffers");

        Assert.Equal(20, Save.goldCarrot);
    }

    private void Offer() => AdsView.Current.OpenAndStageAdsAction("adBC", () => paid++, () => rejected++);

    private void Earn(params string[] offers)
    {
        Game.Tap("ShopButton");
        Game.Tap("ShopTab1");
        Game.Tap("OpenOfferwall");
        foreach (var offer in offers)
            Game.Tap(offer);
        Game.Tap("CloseOfferwall");
    }
}
