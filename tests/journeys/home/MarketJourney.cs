/*
 * Plays the market of the home area, where a stall sells furniture for gold carrots, a van sells
 * parcels and a machine turns tickets into toys. Each test prepares its money and progress through
 * Visit, buys with taps, and compares the shop's state with the running or stored save. Draws are
 * random, so tests read the drawn numbers from Shop before buying and compare with those. After a
 * restart, WalkToMarket has to be called again.
 */
namespace Pellowick.Journeys;

public sealed class MarketJourney : Journey
{
    private static ShopSceneManager Shop => SceneManager.All<ShopSceneManager>().Single();
    /// <summary>
    /// Furniture numbers in stall order, with -1 where the offer is sold.
    /// </summary>
    private static List<int> Offers => [.. Shop.shopFurniturePivot.Select(offer => offer.furnitureID)];

    [Fact]
    public void SoldOffersStaySoldUntilTheStallIsRestocked()
    {
        Visit(save => save.goldCarrot = 500);
        var drawn = Offers;
        Buy(0);
        AssertTheBarReads(gold: 500 - Hub.gameData.furnitureData.data[drawn[0]].price, tickets: 0);

        // One minute short of four hours, so the sold offer must still be -1. The later restart
        // adds 2 minutes, 241 in all, and by then the stall must be full again.
        Restart(TimeSpan.FromMinutes(239));
        WalkToMarket();
        Assert.Equal([-1, .. drawn[1..]], Offers);
        Buy(1);

        var table = Hub.gameData.furnitureData.data;
        Assert.Equal([-1, -1, .. drawn[2..]], StoredSave!.shopSaves.Single().storeItems);
        // The newest purchase stands first in the stock.
        Assert.Equal([drawn[1], drawn[0]], StoredSave.furniture.Select(held => held.itemNum));
        Assert.Equal(500 - table[drawn[0]].price - table[drawn[1]].price, StoredSave.goldCarrot);

        Restart(TimeSpan.FromMinutes(2));
        WalkToMarket();
        Assert.DoesNotContain(-1, Offers);
    }

    [Fact]
    public void BeforeTheLessonsOnlyTheStallIsOpenAndLeavingItGivesTheBarsBack()
    {
        Visit(save => save.tutorialData.shopTut = save.tutorialData.decoTut = false);
        Game.Tap("Van");
        Game.Tap("ToyMachine");
        Assert.False(Shop.furnitureToggle || Shop.gachaponToyToggle);
        Assert.Equal(ShopSceneManager.TutorialFurniture, Offers[0]);

        var lesson = SceneController.Current.tutorialComponent!;
        lesson.Raise(0);
        // The lesson's target only chooses the offer: the buy button appears, but nothing is owned
        // yet.
        Game.Tap(lesson.Target(3)!);
        Assert.True(Game.Sees("BuyOffer"));
        Assert.Empty(Save.furniture);

        // Goes back to the home city without the bar, then waits until the tabs that the lesson
        // held back can be tapped.
        Hub.OnEnterCity(0, 0);
        Game.WaitUntil(() => Game.CanTap("MapTab") && Game.CanTap("MenuButton"));
    }

    [Fact]
    public void TheVanRecordsAPieceOnceAndARepeatComesAsASpare()
    {
        // Enough for two parcels at 10 each: 25, 15, 5. The third try below then fails for lack of
        // money.
        Visit(save => save.goldCarrot = 25);
        // Shows what the next parcel will hold, so it must be read before ordering.
        var piece = Shop.furnitureID;
        OrderFromVan();
        Assert.True(Game.Sees("NewMark"));
        Game.Tap("TakeParcel");
        Assert.Equal([piece], StoredSave!.gachaponSave.Single().furnitureCollected);
        AssertTheBarReads(gold: 15, tickets: 0);

        // Records the van's whole range as collected, which makes the next parcel a repeat
        // whatever is drawn.
        Save.gachaponSave[0].furnitureCollected.AddRange(Shop.furnitureData.gachaponFurnitureIndex);
        var repeat = Shop.furnitureID;
        OrderFromVan();
        Assert.False(Game.Sees("NewMark"));
        Game.Back();

        Game.Wait(1);
        Game.Tap("Van");
        Game.Tap("BuyFromVan");
        Assert.False(Shop.furnitureFlow);
        Assert.Equal(5, StoredSave.goldCarrot);
        // Spreads stacks into single pieces, so the check holds whether the two draws differ or
        // are the same piece twice.
        Assert.Equal(
            new[] { piece, repeat }.Order(),
            StoredSave.furniture.SelectMany(held => Enumerable.Repeat(held.itemNum, held.itemQty)).Order()
        );
        Game.Tap("CloseVanScreen");
        Game.Travel("RestaurantTab");
    }

    [Fact]
    public void EachTicketBuysOneToyOfTheCityAndRepeatsAreNotRecorded()
    {
        Visit(save =>
        {
            save.Reach(8);
            save.blindboxTicket = 6;
        });
        Game.Tap("ToyMachine");
        var drawn = new HashSet<int>();
        for (var left = 5; left >= 0; left--)
        {
            // Add returns false for a number already drawn, which is just when the mark for a new
            // toy must stay away.
            var isNew = drawn.Add(Shop.toyID);
            Game.Tap("Knob");
            // An early attempt to close must not lose the toy, which still has to be offered
            // afterwards.
            Game.Tap("CloseToyScreen");
            Game.WaitFor("TakeToy");
            Assert.Equal(isNew, Game.Sees("NewMark"));
            Game.Tap("TakeToy");
            Assert.Equal($"x{left}", Game.TextOf("TicketsLeft"));
        }

        // A seventh turn with no tickets left: neither the count nor the record may change.
        Game.Tap("Knob");
        var record = StoredSave!.gachaponSave.Single();
        Assert.Equal((0, Cities.Brickhaven), (StoredSave.blindboxTicket, record.city));
        Assert.Equal(drawn.Order(), record.toyCollected.Select(toy => toy.id).Order());
        Game.Back();
        Assert.False(Game.Sees("Knob"));
    }

    [Theory]
    [InlineData("ChooseOffer1")]
    [InlineData("Van")]
    [InlineData("ToyMachine")]
    [InlineData("ShopButton")]
    [InlineData("MenuButton", "DailyTaskButton")]
    public void TheTicketsStayInViewWhileAPopUpStandsOverTheMarket(params string[] taps)
    {
        Visit(save => (save.goldCarrot, save.blindboxTicket) = (120, 3));
        Game.Wait(1);
        Game.TapAll(taps);
        Game.Wait(1);
        AssertTicketsInView();

        Game.Back();
        Game.Wait(1);
        AssertTicketsInView();

        void AssertTicketsInView()
        {
            // Either counter will do, since a pop-up may cover one of them. The message names the
            // taps, because several cases share this check.
            var counter = new[] { "MarketTickets", "ToyTickets" }.FirstOrDefault(name => Game.Sees(name));
            Assert.True(counter is not null, $"No ticket counter in view after {string.Join(", ", taps)}.");
            Assert.Equal("3", Game.TextOf(counter));
        }
    }

    private void Visit(Action<SaveManager.Data> prepare)
    {
        Start(prepare);
        WalkToMarket();
    }

    private void WalkToMarket()
    {
        // The market's tab is reached from the home area, so that comes first.
        Game.Travel("HomeTab");
        Game.Travel("OskelTab");
    }

    /// <summary>The bar's counters are back in view, with the amounts that the player has.</summary>
    private void AssertTheBarReads(int gold, int tickets)
    {
        // Gives the bar time to return after a purchase before its counters are read.
        Game.Wait(1);
        Assert.True(Game.Sees("GoldCarrots") && Game.Sees("ToyTickets"), "The bar's counters are not back.");
        Assert.Equal(($"{gold}", $"{tickets}"), (Game.TextOf("GoldCarrots"), Game.TextOf("ToyTickets")));
    }

    private void Buy(int offer)
    {
        Game.Tap($"ChooseOffer{offer}");
        Game.Tap("BuyOffer");
    }

    /// <summary>
    /// Stops with the parcel open and its piece not yet taken, so that callers can look for the
    /// mark and choose how to close it.
    /// </summary>
    private void OrderFromVan()
    {
        Game.Wait(1);
        Game.Tap("Van");
        Game.Tap("BuyFromVan");
        Game.WaitFor("WaitingParcel");
        // Leaving is barred while a parcel waits to be opened.
        Assert.False(Game.CanTap("RestaurantTab"));
        Game.Tap("WaitingParcel");
        Game.CutParcelOpen();
        Game.WaitFor("TakeParcel");
    }
}
