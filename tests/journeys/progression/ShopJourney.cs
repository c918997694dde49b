/*
 * Buys packs and takes daily offers in the cash shop, and checks what reaches the stored save, the
 * labels and the world behind the shop. OpenShop starts a game from a prepared save and opens the
 * shop; Buy taps a pack's button and confirms the question that follows. A pack goes by the suffix
 * that its button carries, as in "Pack t1gc/Buy". Several tests end with AssertTheWorldTakesTaps,
 * because a modal flag left up would keep the world from answering.
 */
namespace Pellowick.Journeys;

public sealed class ShopJourney : ProgressionJourney
{
    private static CashShopView Shop => Hub.sceneRef.cashShopView;

    [Fact]
    public void TiersPayDoubleTheFirstTimeAndCancellingPaysNothing()
    {
        OpenShop();
        Game.Tap("ShopTab1");
        Game.Tap("Pack t1gc/Buy");
        Game.WaitUntil(() => Game.Reads("no money is charged"));
        // Answer1 cancels the purchase; Answer0, which Buy taps, confirms it.
        Game.Tap("Answer1");
        Assert.Equal(0, Save.goldCarrot);

        (string Pack, Func<int> Held, int First, int Later)[] packs =
        [
            ("t1gc", () => StoredSave!.goldCarrot, 1000, 500),
            ("t2gc", () => StoredSave!.goldCarrot, 2500, 1250),
            ("t3gc", () => StoredSave!.goldCarrot, 5000, 2500),
            ("t4gc", () => StoredSave!.goldCarrot, 10000, 5000),
            ("t5gc", () => StoredSave!.goldCarrot, 50000, 25000),
            ("t6gc", () => StoredSave!.goldCarrot, 100000, 50000),
            ("at1", () => StoredSave!.adsTicket, 20, 10),
            ("at2", () => StoredSave!.adsTicket, 50, 25),
            ("at3", () => StoredSave!.adsTicket, 100, 50),
            ("ftc", () => StoredSave!.commonFurnitureCoupon, 5, 5),
            ("ftr", () => StoredSave!.rareFurnitureCoupon, 5, 5),
        ];
        foreach (var (pack, held, first, later) in packs)
        {
            // The save is read anew at each call. For t1gc the gold goes from 0 to 1000 and then
            // to 1500, which is where t2gc begins. The packs ftc and ftr give 5 both times, so
            // only the other rows show the doubling.
            var before = held();
            Buy(pack);
            Assert.Equal(before + first, held());
            Assert.False(Game.Sees($"Pack {pack}/FirstPurchase"));
            Buy(pack);
            Assert.Equal(before + first + later, held());
            // With the first purchase used up, the label has to show the smaller amount.
            Assert.Contains($"{later} ", Game.TextOf($"Pack {pack}"));
        }
        Game.Tap("CloseShop");
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void AOneTimePackIsGrantedOnceAndStaysOwned()
    {
        // The order matters twice: it has to match the list of flags below, and the order of the
        // packs in the shop after the restart.
        string[] packs = ["spack1", "starvine", "noads", "pelnell", "peltansy", "bugcharm", "fishcharm"];
        OpenShop();
        var crew = SceneManager.All<HiredUnit>().Count();
        foreach (var (bought, pack) in packs.Index())
        {
            Buy(pack);
            var owned = StoredSave!.premiumData;
            // After each purchase the flags up to that pack are set and the later ones are not:
            // when bought is 2, three are true and four false.
            Assert.Equal(
                packs.Select((_, index) => index <= bought),
                [
                    owned.hasSPack1,
                    owned.hasStarvine,
                    owned.hasNoAds,
                    owned.hasNell,
                    owned.hasTansy,
                    owned.hasBugCharm,
                    owned.hasFishCharm,
                ]
            );
        }
        Assert.Equal(("1000", "20"), (Shop.goldCarrotTMP.Text, Shop.adsTicketTMP.Text));
        Game.Wait(2);
        // Nell and Tansy each add one unit to the crew counted before the purchases.
        Assert.Equal(crew + 2, SceneManager.All<HiredUnit>().Count());

        Restart();
        Game.Tap("ShopButton");
        // After a restart the buttons that no longer take a tap must be those of the owned packs
        // and no others.
        Assert.Equal(
            packs,
            Shop.shops.Where(shop => !shop.cashShopButton.button.Interactable).Select(shop => shop.suffix)
        );
    }

    [Theory]
    [InlineData("t1cp", 3, true)]
    [InlineData("t2cp", 7, true)]
    [InlineData("t3cp", 15, true)]
    [InlineData("t1rp", 3, false)]
    [InlineData("t2rp", 7, false)]
    [InlineData("t3rp", 15, false)]
    public void CardPacksOpenOneAfterAnotherOverTheShop(string pack, int count, bool areCommon)
    {
        OpenShop();
        Buy(pack);
        // The tuple is evaluated from left to right, so commonPack is read after the packs are
        // opened and tells the kind of the last one.
        Assert.Equal((count, areCommon), (OpenCardPacks(), Hub.sceneRef.adsCampaignCard.commonPack));
        // The shop is still open beneath the cards, so the modal flag must stay up until it is
        // closed.
        Assert.True(Hub.UIOpened);
        Game.Tap("CloseShop");
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void CardPacksThatArriveWithNoViewOpenAreAllShown()
    {
        Start();
        // Called directly, so the packs arrive without the shop or another view being open.
        Shop.GetAdsCampaignPack(isRarePack: true, 3);
        Assert.Equal(3, OpenCardPacks());
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void AManagerCanBeBoughtWhileNoRestaurantIsLoaded()
    {
        Start();
        SceneManager.Unload("0-0");
        // The purchase has to wait until the level manager is gone, or the restaurant would still
        // be there to take the new manager.
        Game.WaitUntil(() => LevelManager.instance is null);
        Game.Tap("ShopButton");
        Buy("pelnell");
        Assert.True(StoredSave!.premiumData.hasNell);
    }

    [Fact]
    public void TheDailyOffersRunOutAndTheCountdownStopsAtZero()
    {
        // With the no-ads pass each tap on Watch pays at once, and the coupons start from 0 so
        // that the sum below is exact.
        OpenShop(save => (save.premiumData.hasNoAds, save.commonFurnitureCoupon) = (true, 0));
        foreach (
            var (offer, aDay) in new[] { ("Gold", 3), ("BlindBox", 2), ("Fertilizer", 3), ("Coupon", 1) }
        )
        {
            // The loop runs once more than the offer allows, and the tap at 0 must give nothing.
            // Gold is tapped four times, at 3/3 down to 0/3, and ends at 30 and not 40.
            for (var left = aDay; left >= 0; left--)
            {
                Assert.Contains($"{left}/{aDay}", Game.TextOf($"{offer}Offer"));
                Game.Tap($"{offer}Offer/Watch");
            }
        }
        Assert.Equal(
            (30, 2, 3, 1),
            (
                StoredSave!.goldCarrot,
                StoredSave.blindboxTicket,
                StoredSave.fertilizer,
                StoredSave.commonFurnitureCoupon
            )
        );
        Assert.False(Hub.sceneRef.UIMenuView.shopNotifObj.Active);

        Assert.StartsWith("11:59:", Game.TextOf("Countdown"));
        // Thirteen hours is more than the time left, so a countdown that did not stop would go
        // below zero.
        Game.MoveClock(TimeSpan.FromHours(13));
        Game.Step();
        Assert.Equal("00:00:00 till shop refresh", Game.TextOf("Countdown"));
    }

    [Fact]
    public void BeforeTheFirstDailyResetTheShopCountsDownToNoRefresh()
    {
        // With fresh daily data and dailyTut off there is no reset to count from, so the offers
        // are full and no countdown shows.
        OpenShop(save => (save.tutorialData.dailyTut, save.dailyData) = (false, new()));
        Assert.Contains("3/3", Game.TextOf("GoldOffer"));
        Assert.False(Game.Sees("Countdown"));

        (Save.tutorialData.dailyTut, Save.dailyData.dailyResetOA) = (true, Clock.Now.Date.ToOADate());
        // One step is enough for the open shop to take up the new reset day, without being closed
        // and opened again.
        Game.Step();
        Assert.Matches("^11:59:5[0-9] till shop refresh$", Game.TextOf("Countdown"));
    }

    [Fact]
    public void ThePromptForATicketDoesNotHandTheWorldBackUnderTheShop()
    {
        OpenShop(save => save.adsTicket = 1);
        Game.Tap("GoldOffer/Watch");
        Game.Tap("UseTicket");
        Game.Wait(1);
        // The ticket is spent and the gold is paid, yet the flag stays up because the shop is
        // still open under the prompt.
        Assert.Equal(("10", "0", true), (Shop.goldCarrotTMP.Text, Shop.adsTicketTMP.Text, Hub.UIOpened));
        Game.Back();
        AssertTheWorldTakesTaps();
    }

    [Fact]
    public void PricesComeFromTheStoreAndAnUnknownProductHasNone()
    {
        OpenShop();
        Assert.Equal(
            24,
            Shop.shops.Count(shop =>
                shop.cashShopButton.costTMP.Text.EndsWith("9 USD", StringComparison.Ordinal)
            )
        );

        // A new price list with a single product replaces the first one: Starvine loses its
        // earlier price and shows a blank, and the currency code follows the product that is
        // listed.
        Shop.OnInitialized(new([new(CashShopView.ProductId("spack1"), 480, "JPY")]));
        Assert.Equal(("480 JPY", "- -"), (Game.TextOf("Pack spack1/Buy"), Game.TextOf("Pack starvine/Buy")));
        Assert.Equal("JPY", Services.Preferences.GetString("CountryCurrencyCode"));
    }

    [Fact]
    public void APackBoughtWhileTheGameReloadsIsGivenOnceItIsBack()
    {
        OpenShop();
        Game.Tap("ShopTab1");
        Game.Tap("Pack at1/Buy");
        // Makes sure that the question is on screen before the game is paused.
        Game.Aim("Answer0");
        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(20));
        Game.Resume();
        // Twenty minutes away makes the game reload. The purchase is then confirmed while there is
        // no game manager, and must be kept until the main scene is back.
        Game.WaitUntil(() => GameManager.instance is null);

        Game.Tap("Answer0");
        Game.WaitForMainScene();

        Assert.Equal(20, StoredSave!.adsTicket);
    }

    /// <summary>
    /// Without a prepare action, null is passed on to Start. The short wait lets the shop open
    /// before a test reads or taps it.
    /// </summary>
    private void OpenShop(Action<SaveManager.Data>? prepare = null)
    {
        Start(prepare);
        Game.Tap("ShopButton");
        Game.Wait(0.5f);
    }

    /// <summary>
    /// Returns right after the confirming tap and waits for nothing, so the tests that read the
    /// save next expect the purchase to be stored by then.
    /// </summary>
    private void Buy(string pack)
    {
        Game.Tap($"Pack {pack}/Buy");
        Game.Tap("Answer0");
    }
}
