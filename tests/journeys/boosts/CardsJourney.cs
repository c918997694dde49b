/*
 * Plays the boost cards through the real screens: packs are bought or claimed and opened, cards
 * are dropped on slots or played at once, and the effects are read from the running level. Holding
 * prepares the deck before a start, and OpenPack takes one pack from sealed to deck. Results are
 * checked in the live save, in the stored record and often again after a restart, because an
 * effect must neither vanish nor be applied twice. The starting deck holds three cards, TimeCard,
 * FiveLevels and Rain, and the counts build on that.
 */
using static Pellowick.Game.AdsCampaignData;

namespace Pellowick.Journeys;

public sealed class CardsJourney : BoostJourney
{
    /// <summary>
    /// These are the numbers saved as cardNum, which also index adsCampaignData.data.
    /// </summary>
    private const int TimeCard = 5;
    private const int TipJar = 6;
    private const int IncomeCard = 15;
    private const int CarrotCard = 19;
    private const int MaxCard = 21;
    private const int TipsNow = 24;
    private const int GoldRain = 25;
    private const int FiveLevels = 26;
    private const int Rain = 27;
    private const int Showers = 18;

    /// <summary>
    /// Read afresh on every access, so a test must keep a copy from before the card to compare
    /// with.
    /// </summary>
    private static float CookingTime => Level.productionData[0].productionTime;
    private static Carrot Income => Level.productionData[0].carrotIncome;
    /// <summary>
    /// Summed over the stations, so a rise shows whichever station a card picks.
    /// </summary>
    private static int Tiers => Level.productionData.Sum(station => station.upgradeTier);

    /// <summary>
    /// The rolls sit at the edges of the odds. In an ordinary pack 0 is Legendary, 1 to 29 are Rare
    /// and 30 is Common; in a rare pack 9 is still Legendary, 10 is Rare, and even 99 stays Rare.
    /// </summary>
    [Theory]
    [InlineData(false, 0, Rarity.Legendary)]
    [InlineData(false, 1, Rarity.Rare)]
    [InlineData(false, 29, Rarity.Rare)]
    [InlineData(false, 30, Rarity.Common)]
    [InlineData(true, 9, Rarity.Legendary)]
    [InlineData(true, 10, Rarity.Rare)]
    [InlineData(true, 99, Rarity.Rare)]
    public void PacksKeepTheirOdds(bool rarePack, int roll, Rarity expected) =>
        Assert.Equal(expected, AdsCampaignCard.RarityOf(roll, rarePack));

    [Fact]
    public void PacksFromTheShopOpenOneAfterAnotherIntoTheDeck()
    {
        StartAt("0-3", save => save.goldCarrot = 5000);
        Game.Tap("ShopButton");
        Game.Tap("Pack t1rp/Buy");
        Game.Tap("Answer0");
        for (var pack = 1; pack <= 3; pack++)
        {
            OpenPack();
            // Three starting cards and one from each opened pack give 4, 5 and 6.
            Assert.Equal(3 + pack, CardsHeld(StoredSave!));
        }
        Game.WaitUntilGone("CardPack");
        // The shop beneath the packs is still open, so the last pack must not release the UI.
        Assert.True(Hub.UIOpened);

        Game.Tap("CloseShop");
        Game.Tap("BoostCardsButton");
        var rarities = Hub.sceneRef.adsCampaignManager.allCards.ConvertAll(card =>
            Hub.gameData.adsCampaignData.data[card.cardNum].rarity
        );
        Assert.Equal(6, rarities.Count);
        // The deck is shown from the highest rarity down, which relies on the order of the Rarity
        // values.
        Assert.Equal(rarities.OrderDescending(), rarities);
        Assert.Equal(2, rarities.Count(rarity => rarity == Rarity.Common));
    }

    [Fact]
    public void APackFromTheCalendarLeavesTheCalendarInCharge()
    {
        // With drNum at 4, the start a day later offers Day5 for free.
        Start(save => save.dailyData.drNum = 4);
        Restart(TimeSpan.FromDays(1));
        Game.Tap("Day5/Free");
        OpenPack();
        Game.WaitUntilGone("CardPack");
        Assert.True(Hub.UIOpened);
        Assert.Equal(4, CardsHeld(StoredSave!));
        Game.Tap("CloseCalendar");
        Game.WaitUntil(() => !Hub.UIOpened);
    }

    [Fact]
    public void BoughtPacksLeftUnopenedComeBackAfterACloseUntilEachIsOpened()
    {
        StartAt("0-3");
        Game.Tap("ShopButton");
        Game.Tap("Pack t1rp/Buy");
        Game.Tap("Answer0");
        OpenPack();
        // The second pack is on screen but sealed when the game restarts, so two of the three must
        // come back.
        Game.WaitUntil(() => Game.Reads("tear it open"));
        Assert.Equal(4, CardsHeld(StoredSave!));

        Restart();
        for (var pack = 1; pack <= 2; pack++)
        {
            OpenPack();
            Assert.Equal(4 + pack, CardsHeld(StoredSave!));
        }
        Game.WaitUntil(() => !Hub.UIOpened);
        Assert.Null(StoredSave!.packsToOpen);

        Restart();
        // Gives a leftover pack time to show itself before its absence is checked.
        Game.Wait(2);
        Assert.False(Game.Sees("CardPack"));
        Assert.Equal(6, CardsHeld(Save));
    }

    [Fact]
    public void FifteenBoughtPacksOutlastTheReloadAfterAQuarterOfAnHourAway()
    {
        StartAt("0-3");
        Game.Tap("ShopButton");
        Game.Tap("Pack t3cp/Buy");
        Game.Tap("Answer0");
        Game.WaitUntil(() => Game.Reads("tear it open"));

        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(16));
        Game.Resume();
        // The old scene has to be gone first, or the wait for the main scene could be met by the
        // one about to be unloaded.
        Game.WaitUntil(() => GameManager.instance is null);
        Game.WaitForMainScene();
        for (var pack = 1; pack <= 15; pack++)
            OpenPack();
        Game.Tap("ClaimPlain");
        Game.WaitUntil(() => !Hub.UIOpened);
        // Three starting cards and fifteen from the packs.
        Assert.Equal(18, CardsHeld(StoredSave!));
    }

    [Fact]
    public void APackClaimedFromTheCalendarOutlastsAKill()
    {
        Start(save => save.dailyData.drNum = 4);
        Restart(TimeSpan.FromDays(1));
        Game.Tap("Day5/Free");
        Game.WaitUntil(() => Game.Reads("tear it open"));
        // The store writes its file on a timer of its own, so a kill right after the claim could
        // come before the write.
        Game.Wait(1);

        Kill();
        // The claim and the unopened pack must survive together, so the day stays claimed and its
        // card still arrives.
        Assert.Contains(4, Save.dailyData.drBaseNumList);
        OpenPack();
        Game.WaitUntilGone("CardPack");
        Assert.Equal(4, CardsHeld(StoredSave!));
        Assert.Null(StoredSave!.packsToOpen);
        Game.WaitUntil(() => !Hub.UIOpened);
    }

    [Fact]
    public void ATimeCardHoldsThroughTravelAndRestartAndComesOffExactly()
    {
        StartAt("0-6", Holding(TipJar));
        var plain = CookingTime;
        Game.PlayCard(TimeCard);
        Assert.Equal(plain * 0.8f, CookingTime);

        // Leaving and coming back must not apply the card again, which would give 0.8 * 0.8 = 0.64
        // of the plain time.
        TravelTo(5);
        TravelTo(6);
        Assert.Equal(plain * 0.8f, CookingTime);
        Restart();
        Assert.Equal(plain * 0.8f, CookingTime);

        Game.Tap("BoostCardsButton");
        Game.DropCard(TipJar, "Slot0/Area");
        // A filled slot asks before it swaps, and cancelling leaves the old card in place.
        Game.Tap("CancelSwap");
        Assert.Equal(TimeCard, Save.AdsCampaignSave.card1);
        Game.DropCard(TipJar, "Slot0/Area");
        Game.Tap("ConfirmSwap");
        Game.WaitUntilGone("BoostCards");
        Assert.Equal(plain, CookingTime);
        // The replaced TimeCard does not return to the deck, and the slotted TipJar has left it.
        Assert.Equal([Rain, FiveLevels], StoredSave!.AdsCardSave.Select(held => held.cardNum));
        Assert.Equal(TipJar, StoredSave.AdsCampaignSave.card1);
    }

    /// <summary>
    /// Each row holds a card, a way to read the number it changes, and the factor expected. The
    /// numbers are functions because they are read again after every card.
    /// </summary>
    [Fact]
    public void EveryPassiveCardDoesWhatItSaysOnceAndTheNextUndoesIt()
    {
        (int Card, Func<double> Number, double Factor)[] cards =
        [
            (1, () => Level.waiterAI[0].baseSpeed, 1.3),
            (TipJar, () => Perks.tipMultiplier * Level.customerAI[0].tipIncreaseMultiplierAddOn, 1.25),
            (10, () => Perks.tipChance, 1.6),
            (17, () => Level.chefAI[0].cookingSpeedMultiplierAddOn, 2),
            (IncomeCard, () => Income.ToDouble(), 2),
            (Showers, () => Hub.effectData.rainEffect.IsShown ? 2 : 1, 2),
            (13, () => Level.customerAI.Average(guest => guest.baseSpeed), 1.4),
            (TimeCard, () => CookingTime, 0.8),
        ];
        StartAt(
            "0-6",
            save =>
            {
                Holding([.. cards.Select(entry => entry.Card)])(save);
                // This card and Nell stay in force throughout, so they are part of the plain
                // numbers and cancel out in the ratios.
                save.AdsCampaignSave.card2 = 3;
                save.premiumData.hasNell = true;
            },
            share: 0.6f
        );
        var plain = cards.Select(entry => entry.Number()).ToList();
        foreach (var played in cards)
        {
            Game.Tap("BoostCardsButton");
            // Slots count from 0 on screen and from 1 in the save, so Slot2 is card3.
            Game.DropCard(played.Card, "Slot2/Area");
            if (Save.AdsCampaignSave.card3 >= 0)
                Game.Tap("ConfirmSwap");
            Game.WaitUntilGone("BoostCards");
            // Every number is checked after every card: the one just played shows its factor and
            // the others are back at 1. With TimeCard in the slot, cooking reads 0.8 and guest
            // speed 1, so a missed undo shows up. The tolerance allows for float rounding.
            foreach (var (entry, before) in cards.Zip(plain))
                Assert.Equal(entry == played ? entry.Factor : 1, entry.Number() / before, tolerance: 1e-4);
        }
    }

    [Fact]
    public void TheRainFallsOnTheRestaurantAndNotOnItsMap()
    {
        StartAt("0-6", Holding(Showers), share: 0.6f);
        Game.Tap("BoostCardsButton");
        Game.DropCard(Showers, "Slot2/Area");
        Game.WaitUntilGone("BoostCards");
        Assert.True(Game.Sees("Rain/Drops") && Game.Sees("Rain/Gloom"));

        Game.Tap("MapTab");
        Game.WaitFor("LevelMapBack");
        // Neither part of the rain may remain on the map, while in the restaurant both must show.
        Assert.False(Game.Sees("Rain/Drops") || Game.Sees("Rain/Gloom"), "It rains on the map.");

        Game.Tap("LevelMapBack");
        Game.WaitUntilGone("LevelMapBack");
        Assert.True(Game.Sees("Rain/Drops") && Game.Sees("Rain/Gloom"), "The rain has not come back.");
    }

    [Fact]
    public void SlottedCardsOutlastUpgradesBeneathThem()
    {
        StartAt(
            "0-3",
            save =>
            {
                (save.AdsCampaignSave.card1, save.AdsCampaignSave.card2) = (IncomeCard, TipJar);
                // Clears the bought upgrades so that the one added below is new and the card alone
                // accounts for the first multiplier.
                save.levelAttribute[^1].coreUpgrade.Clear();
            }
        );
        Assert.Equal(2, Level.productionData[0].coreAllIncomeMultiplier);
        var (index, upgrade) = Level
            .levelData.coreUpgrade.Index()
            .First(entry => entry.Item.upgradeType == CoreData.UpgradeType.AllPrice);
        Level.AddCoreUpgrade(index, upgrade);
        // The upgrade multiplies the card's 2 rather than replacing it; an effect of 3 would give
        // 6.
        Assert.Equal(2 * upgrade.upgradeEffect, Level.productionData[0].coreAllIncomeMultiplier);

        Game.Tap("CollectionTab");
        Game.Tap("Keepsake0/Buy");
        Assert.Equal(1, Save.premiumData.tipPLv);
        // Buying the keepsake must leave the 1.25 of the slotted TipJar standing.
        Assert.Equal(1.25f, Perks.tipMultiplier);
    }

    [Fact]
    public void ActiveCardsWorkAtOnceAndAreSpent()
    {
        StartAt("0-3", Holding(CarrotCard, MaxCard, TipsNow), share: 0);
        Game.PlayCard(TipsNow);
        Assert.All(Level.customerAI, guest => Assert.NotNull(guest.attachedTable!.tipObject));

        Save.carrot = Carrot.Of(300);
        Game.PlayCard(CarrotCard);
        Assert.Equal(600, Save.carrot.Value);

        // No station has been raised yet, so the sum of the tiers is exactly the five levels.
        Game.PlayCard(FiveLevels);
        Assert.Equal(5, Tiers);
        Game.PlayCard(MaxCard);
        var tiers = Tiers;
        // The restart rebuilds the level from the save, which shows that the upgrades were stored
        // and the spent cards are gone.
        Restart();
        Assert.Single(Level.production, station => station.IsMaxed);
        Assert.Equal(tiers, Tiers);
        Assert.Equal([TimeCard, Rain], Save.AdsCardSave.Select(held => held.cardNum));
    }

    [Fact]
    public void AStationCardCanClearTheLocationWhichEmptiesTheSlots()
    {
        Start(save =>
        {
            save.Finish(LocationPlan.Load("0-1"));
            // Leaves two levels to go, so a card worth five must stop at the maximum.
            save.levelAttribute[^1].stationUpgrade[1].lv -= 2;
            save.AdsCampaignSave.card1 = TipJar;
        });
        Game.PlayCard(FiveLevels);
        Assert.Equal(
            Level.productionData[1].upgradeTierMax,
            StoredSave!.levelAttribute[^1].stationUpgrade[1].lv
        );
        Game.Tap("CloseNewspaper");
        Game.Tap("CompleteLocation");
        // Completing the location empties the slot, for which -1 stands, and takes the tip bonus
        // back to 1.
        Assert.Equal((-1, 1f), (Save.AdsCampaignSave.card1, Perks.tipMultiplier));
    }

    [Fact]
    public void ACardRidesUnderThePointerAndLandsOnTheSlotBeneathIt()
    {
        StartAt("0-3");
        Game.Tap("BoostCardsButton");
        var dragged = Hub.sceneRef.adsCampaignManager.DragObject.Object;
        // The card is still held after this call, so the move that follows continues the same
        // drag.
        var pointer = Game.CarryCard(TimeCard, "Slot1/Area");
        Game.MoveTo(pointer += new Vector2(40, -30));
        Game.Wait(0.2f);
        Assert.Equal(pointer, dragged.ScreenPosition);
        Assert.True(Game.Sees("Slot1/Outline"));
        // The card must be narrower than the slot's outline, or it would cover the glow that marks
        // the target.
        Assert.True(dragged.Bounds.Size.X < Game.Find("Slot1/Outline").Bounds.Size.X, "The glow is hidden.");
        Assert.False(Game.Sees("Slot0/Outline") || Game.Sees("Slot2/Outline"));

        Game.Release(pointer);
        Game.WaitUntilGone("BoostCards");
        Assert.Equal(TimeCard, Save.AdsCampaignSave.card2);
    }

    [Fact]
    public void NoGestureLosesOrCopiesACard()
    {
        StartAt("0-3");
        Game.Tap("BoostCardsButton");
        // Neither target is a slot, so both cards must return and all three starting cards show
        // again.
        Game.DropCard(TimeCard, "Tv/Text");
        Game.DropCard(Rain, "Tray");
        Assert.Equal(3, Hub.sceneRef.adsCampaignManager.allCards.Count(card => card.Object.IsShown));

        Game.DropCard(TimeCard, "Slot1/Area");
        // Going back and holding another card while the first one lands must not disturb it:
        // TimeCard sits in card2 and two cards remain.
        Game.Back();
        Game.Hold(Game.PointOf($"Deck/Card{Rain}"), 0.5f);
        Game.WaitUntilGone("BoostCards");
        Assert.Equal((TimeCard, 2, false), (Save.AdsCampaignSave.card2, CardsHeld(Save), Hub.UIOpened));

        Game.Tap("BoostCardsButton");
        Game.DropCard(FiveLevels, "Slot0/Area");
        // The restart cuts in half a second after the drop. The deck must still hold two cards and
        // the tiers must match those read just before, so the card is not lost.
        Game.Wait(0.5f);
        var tiers = Tiers;
        Restart();
        Assert.Equal((2, tiers), (CardsHeld(Save), Tiers));
        Game.Tap("BoostCardsButton");
        Game.Back();
        Assert.False(Game.Sees("BoostCards") || Hub.UIOpened);
    }

    /// <summary>
    /// The purse starts with 1 carrot and no gold, so a carrot drop adds 100 carrots and a gold
    /// drop adds 1 gold.
    /// </summary>
    [Theory]
    [InlineData(Rain, 101, 0)]
    [InlineData(GoldRain, 1, 1)]
    public void OnlyRaindropsTakeTapsUntilTheRainIsOver(int card, double carrots, int gold)
    {
        StartAt("0-3", Holding(GoldRain), share: 0);
        Game.PlayCard(card);
        Game.Wait(3);
        Assert.False(Game.CanTap("BoostCardsButton"));
        // Taps the station's place while the rain is on, and nothing may be selected by it.
        Game.TapOver("Station0");
        Assert.Null(Level.GetSelectedProduction());
        Game.TapOver("RainDrop");
        Assert.Equal((carrots, gold), (Save.carrot.Value, Save.goldCarrot));

        Game.Wait(15);
        Assert.Empty(SceneManager.All<CarrotRainDrop>());
        Assert.True(Game.CanTap("BoostCardsButton"));
    }

    /// <summary>
    /// TimeCard is left out because the starting deck already has one. Except also removes repeats,
    /// so a number passed twice is added once.
    /// </summary>
    private static Action<SaveManager.Data> Holding(params int[] cards) =>
        save =>
            save.AdsCardSave.AddRange(cards.Except([TimeCard]).Select(card => new SaveManager.AdsCard(card)));

    /// <summary>
    /// Waiting for the sealed pack's text first lets calls follow one another, as the next pack
    /// appears by itself. The second text marks when the last tap will put the card into the deck.
    /// </summary>
    private void OpenPack()
    {
        Game.WaitUntil(() => Game.Reads("tear it open"));
        Game.Tap("OpenPack");
        Game.TapOver("OpenPack");
        Game.WaitUntil(() => Game.Reads("add it to your deck"));
        Game.Tap("OpenPack");
    }
}
