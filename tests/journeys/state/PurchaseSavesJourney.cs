/*
 * Each case sets up a game that stands one tap away from a purchase, then makes that tap while
 * collecting the saves stored during it. Every collected save is asked two questions, whether the
 * thing was granted and whether it was paid for, and the two answers must agree. Prepare runs its
 * setup at once and hands back only the last tap and the two questions, so writes made by the
 * setup stay out of the collected saves.
 */
namespace Pellowick.Journeys;

/// <summary>Whatever moment the file is written at, it holds a purchase whole: the thing bought with its price, or neither.</summary>
public sealed class PurchaseSavesJourney : Journey
{
    /// <summary>
    /// A new name needs its own case in Prepare, because a name without one gets the seed purchase.
    /// </summary>
    public static TheoryData<string> Purchases =>
        ["van", "toy", "station", "tier", "core upgrade", "seed", "location reward"];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void NoStoredSaveHoldsAPurchaseWithoutItsPrice(string purchase)
    {
        var (buy, isGranted, isPaid) = Prepare(purchase);
        var stored = SavesStoredDuring(buy);

        // Assert.All passes on an empty list, so a purchase that stored nothing has to be caught
        // here.
        Assert.NotEmpty(stored);
        Assert.All(stored, save => Assert.Equal(isGranted(save), isPaid(save)));
        // Agreement alone would also hold if the tap bought nothing. The last save must show the
        // thing granted, and by the check above it is then paid for too.
        Assert.True(isGranted(stored[^1]));
    }

    private (Action Buy, Func<SaveManager.Data, bool> IsGranted, Func<SaveManager.Data, bool> IsPaid) Prepare(
        string purchase
    )
    {
        switch (purchase)
        {
            case "van":
                VisitMarket(save => save.goldCarrot = 25);
                Game.Wait(1);
                Game.Tap("Van");
                return (
                    () => Game.Tap("BuyFromVan"),
                    save => save.furniture.Count > 0,
                    save => save.goldCarrot == 25 - ShopSceneManager.VanPrice
                );
            case "toy":
                VisitMarket(save =>
                {
                    save.Reach(8);
                    save.blindboxTicket = 1;
                });
                Game.Tap("ToyMachine");
                return (
                    () => Game.Tap("Knob"),
                    save => save.gachaponSave.Any(city => city.toyCollected.Count > 0),
                    save => save.blindboxTicket == 0
                );
            // Paid means an empty purse here, so the carrots of a new game have to match the
            // station's price exactly.
            case "station":
                Start();
                Game.Tap("Station0");
                return (
                    () => Game.Tap("Station0/Buy"),
                    save => TierOf(save) == 1,
                    save => save.carrot.Value == 0
                );
            case "tier":
                Start(save =>
                {
                    // Station 0 starts at tier 3, so one upgrade is granted when TierOf reads 4.
                    save.levelAttribute[0].stationUpgrade.Add(new(0, 3));
                    save.carrot = Carrot.Of(1e6);
                });
                Game.Tap("Station0");
                return (
                    () => Game.Tap("Station0/Upgrade"),
                    save => TierOf(save) == 4,
                    save => save.carrot.ToDouble() < 1e6
                );
            case "core upgrade":
                Start(save =>
                {
                    save.Reach(1);
                    save.carrot = Carrot.Of(1e9);
                });
                Game.Tap("UpgradesTab");
                Game.Wait(0.5f);
                return (
                    () => Game.Tap("Buy upgrade 0"),
                    save => save.levelAttribute[1].coreUpgrade.Contains(0),
                    save => save.carrot.ToDouble() < 1e9
                );
            case "location reward":
                Start(save => save.Finish(LocationPlan.Load("0-0")));
                Game.Tap("CloseNewspaper");
                // Read before the tap, as the granted check compares later saves with it. The
                // cleared flag stands in for the price: a reward stored without it could be
                // claimed twice.
                var gold = Save.goldCarrot;
                return (
                    () => Game.Tap("CompleteLocation"),
                    save => save.goldCarrot > gold,
                    save => save.levelAttribute[0].cleared
                );
            default:
                Start(save =>
                {
                    save.Reach(2);
                    save.goldCarrot = 50;
                });
                Game.Travel("HomeTab");
                Game.Travel("FarmTab");
                // A seed already held is stacked, which saves by itself.
                var seed = Save.seedShopSave.shopSlotsSave[0].seedNum;
                // With one seed held, the purchase must make the count 2. Single also throws if
                // the seed went into a second entry.
                Save.seedSaves.Add(new(seed, 1));
                Game.Tap("Seed0");
                return (
                    () => Game.Tap("BuySeed"),
                    save => save.seedSaves.Single().qty == 2,
                    save => save.goldCarrot < 50
                );
        }
    }

    private void VisitMarket(Action<SaveManager.Data> prepare)
    {
        Start(prepare);
        Game.Travel("HomeTab");
        Game.Travel("OskelTab");
    }

    /// <summary>
    /// A station without an entry counts as tier 0, so a save from before the purchase answers
    /// false instead of throwing.
    /// </summary>
    private static int TierOf(SaveManager.Data save) =>
        save.levelAttribute[save.currentLocation].stationUpgrade.Find(station => station.id == 0)?.lv ?? 0;
}
