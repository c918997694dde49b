/*
 * Plays the restaurant locations: buying and upgrading stations, serving guests, tips, managers,
 * the night and the newspaper that ends a location. Tests begin with Start or with StartAt, which
 * opens a named location with a given share of it already built, then act by taps or by setting
 * live objects directly. They wait on game state more than on fixed times, since guests and tips
 * depend on chance. Many restart and check again, because bonuses and progress are rebuilt from
 * the save and could be lost or counted twice. Crew, Drawn and AssertNobodyIsLost serve the checks
 * over staff and screen positions.
 */
namespace Pellowick.Journeys;

public sealed class RestaurantJourney : Journey
{
    /// <summary>
    /// Looked up anew on each use, so it follows the level that a restart loads.
    /// </summary>
    private static ProductionData FirstStation => Level.productionData[0];

    [Fact]
    public void OneCarrotOpensTheFirstStationWhoseGuestsPayLeaveAndAreReplaced()
    {
        Start();
        Game.Tap("Station0");
        Game.Tap("Station0/Buy");
        Assert.Equal(0, Save.carrot.Value);
        // The station is bought but still in its box, so fifteen seconds must bring no income.
        Game.Wait(15);
        Assert.Equal(0, Save.carrot.Value);

        Game.Tap("Station0/Top0");
        // Kept as a reference, because the checks below follow this order after its guest has
        // gone.
        var order = Level.order[0];
        Game.WaitUntil(() => order.customerAttached.state_AI == Customer_AI.State_AI.Leave);
        var portions = order.initialOrderAmount;
        // The number of portions counts twice: an order of 2 brings 4 incomes, an order of 3
        // brings 9.
        Assert.Equal(portions * portions * FirstStation.carrotIncome.Value, Save.carrot.Value);
        Assert.True(Game.Sees("Payment"));

        Game.WaitUntil(() => order.customerAttached.IsDestroyed);
        // The pattern also demands exactly one guest at the table, the new one, who has already
        // ordered.
        Game.WaitUntil(() => order.table.tableCustomerList is [{ requested: true }]);

        var carrots = Save.carrot.Value;
        Restart();
        Assert.Equal((1, carrots), (FirstStation.upgradeTier, Save.carrot.Value));
        Assert.True(Level.production[0].subProduction[0].isAvailable);
    }

    [Fact]
    public void HoldingUpgradeSpeedsUpAndStopsOnRelease()
    {
        // So many carrots that money cannot be what stops the upgrades.
        StartAt("0-6", share: 0.1f, prepare: save => save.carrot = Carrot.Of(1e15));
        Game.Tap("Station0");
        var button = Game.Aim("Station0/Upgrade");
        var before = FirstStation.upgradeTier;

        Game.Press(button);
        Game.Wait(0.5f);
        var early = FirstStation.upgradeTier - before;
        // The two halves of one press are counted apart: 3 steps in the first half second and 5 to
        // 7 in the second, so the repeat must get faster.
        Game.Wait(0.5f);
        Game.Release(button);
        var late = FirstStation.upgradeTier - before - early;
        Game.Wait(1);

        Assert.Equal(3, early);
        Assert.InRange(late, 5, 7);
        // Compared a second after the release. One upgrade more than the two counted halves would
        // mean that the repeat ran on.
        Assert.Equal(before + early + late, StoredSave!.levelAttribute[6].stationUpgrade[0].lv);
    }

    [Fact]
    public void AnUpgradeDuringTheUnboxingDoesNotBoxTheTableTopAgain()
    {
        Start(save => save.carrot = Carrot.Of(100));
        Game.Tap("Station0");
        Game.Tap("Station0/Buy");
        Game.Wait(0.5f);
        Game.Tap("Station0/Top0");
        // Called directly, not by a tap, so that it falls within the second that the unboxing
        // takes.
        Assert.True(Level.production[0].UpgradeProduction(null));
        Game.Wait(1);

        Assert.True(Level.production[0].subProduction[0] is { isAvailable: true, isPackage: false });
    }

    [Theory]
    [InlineData("2-16", 0)]
    [InlineData("0-0", 0)]
    [InlineData("2-16", 2)]
    public void AStationsBadgeSitsOnWhatStandsThereFirstTheSignThenTheBoxThenTheStall(
        string location,
        int index
    )
    {
        // Nothing is built yet, and there is money for the station, so its badge shows from the
        // start and moves on with each step below.
        StartAt(location, share: 0, prepare: save => save.carrot = Carrot.Of(1e9));
        var station = $"Station{index}";
        Game.Wait(1);
        AssertBadgeOn($"{station}/Sign");

        Game.Tap(station);
        Game.Tap($"{station}/Buy");
        Game.Wait(1);
        AssertBadgeOn($"{station}/Top0/Crate");

        Game.Tap($"{station}/Top0");
        Game.Wait(1);
        AssertBadgeOn($"{station}/Canopy");

        // Compares where things are drawn on the screen, not where their objects stand, and asks
        // only that the badge's centre lies within the part.
        void AssertBadgeOn(string part)
        {
            var badge = Drawn(Game.Find($"{station}/Affordable/Badge"));
            var under = Drawn(Game.Find(part));
            Assert.True(
                under.Contains(badge.Center),
                $"The badge at {badge} stands apart from {part} at {under}."
            );
        }
    }

    [Fact]
    public void APanelStaysOnTheScreenAndClosesOnATapBesideIt()
    {
        StartAt("0-4", share: 0.5f);
        Game.Tap("Station4");
        Game.Wait(0.5f);
        // The panel's far corner in screen pixels. Only its horizontal place is checked, for a
        // station that could push the panel over the edge.
        var corner = Camera.Main!.WorldToScreen(Game.Find("Station4/Panel").Bounds.Max);
        Assert.InRange(corner.X, 0, Screen.Width);

        // Choosing another station must close the first panel by itself. The tap near the left
        // edge then closes the second without choosing anything.
        Game.Tap("Station0");
        Game.WaitUntilGone("Station4/Panel");
        Game.Wait(0.5f);
        Game.Tap(new Vector2(20, Screen.Height / 3));
        Game.WaitUntilGone("Station0/Panel");
        Assert.Null(Level.selectedProduction);
    }

    [Fact]
    public void AStationPanelReadsInThePlayersLanguageUpToItsTop()
    {
        StartAt(
            "0-1",
            share: 1,
            prepare: save =>
            {
                save.carrot = Carrot.Of(1e9);
                save.settingData.language = StringT.Language.RU;
            }
        );
        Game.Tap("Station0");
        Game.Wait(0.5f);
        // The level is padded to two digits, so level 5 would read 05.
        Assert.True(Game.Reads($"Уровень: {FirstStation.upgradeTier:00}"));
        Assert.True(Game.Reads($"{FirstStation.productionTime:0.0} с"));

        // Even a share of 1 leaves the station short of its top, and a second of holding covers
        // the rest.
        Game.Hold("Station0/Upgrade", 1);
        Assert.True(Level.production[0].IsMaxed);
        Assert.True(Game.Reads("Макс."));
        // The English words must be gone, which catches a label that was left out of the
        // translation.
        Assert.False(Game.Reads("Level") || Game.Reads("Maxed"));
    }

    [Fact]
    public void TheLastStationAtItsTopBringsTheNewspaperAndARestartBringsItAgain()
    {
        StartAt("0-1", share: 1, prepare: save => save.carrot = Carrot.Of(1e9));
        var completions = 0;
        // Counts the calls, so that completing the location twice would be noticed as well as not
        // at all.
        Level.onLevelCompleted.AddListener(() => completions++);
        foreach (var station in new[] { "Station0", "Station1" })
        {
            // Checked before each station, so on the second round it shows that the first station
            // alone does not clear the location.
            Assert.False(Level.levelCleared);
            Game.Wait(0.5f);
            Game.Tap(station);
            Game.Hold($"{station}/Upgrade", 1);
        }

        Game.WaitFor("CloseNewspaper");
        Assert.True(Game.Reads(Level.levelData.goodNewsTitle));
        Assert.Equal((1, Level.progressMax), (completions, Level.progressValue));

        // The newspaper was not closed, so it must come back after the restart.
        Restart();
        Game.WaitFor("CloseNewspaper");
    }

    [Fact]
    public void ATipWaitsOnItsTableUntilItIsTapped()
    {
        StartAt("0-0", share: 0.5f);
        // Tips come by chance, hence the very long limit.
        Game.WaitFor("Tip", seconds: 900);
        var table = Level.tableList.First(table => table.tipObject is not null);
        var tip = table.tipObject!;
        // A second tip on the same table must keep the object already lying there and not put
        // another in its place.
        table.LeaveTip(10);
        Assert.Same(tip, table.tipObject);

        // With nobody walking, the tip is the only income.
        Hub.isPaused = true;
        // A copy, so that collecting the tip does not change the expected amount too. The tip's
        // amount is read after the second LeaveTip, so whatever that call did to it is included.
        var expected = new Carrot(Save.carrot);
        expected.Add(tip.baseCarrotAmount);
        Game.Tap(tip);
        Game.Step();

        Assert.Null(table.tipObject);
        Assert.Equal(0, Carrot.Compare(expected, Save.carrot));
    }

    [Fact]
    public void AHugeTipBonusMakesEveryGuestTipButNotInGold()
    {
        StartAt("0-0", share: 0.5f);
        var guest = Level.customerAI[0];
        guest.tipChanceMultiplierAddOn = 3;
        // Brings the changed add-on into force; setting the field alone is not relied on.
        guest.UpdateTipChance();
        // A tip can still be gold by luck, so the rolls must not depend on what the start has drawn.
        Rng.Seed(1);
        Game.WaitUntil(() => guest.state_AI == Customer_AI.State_AI.Leave, seconds: 60);

        // Also proves that a tip was left, since reading from a null tip would fail.
        Assert.False(guest.attachedTable!.tipObject!.isPremiumCurrency);
    }

    /// <summary>
    /// The two locations let the staff count below be read either as one crew or as chefs and
    /// waiters.
    /// </summary>
    [Theory]
    [InlineData("0-1")]
    [InlineData("0-3")]
    public void CoreUpgradesActAtOnceAndComeBackTheSameAfterARestart(string location)
    {
        var plan = LocationPlan.Load(location);
        Start(save =>
        {
            save.Furnish(plan, share: 0.5f);
            // Takes back the upgrades that Furnish recorded for this location, so that all of its
            // cards are for sale.
            save.levelAttribute[^1].coreUpgrade.Clear();
            save.carrot = Carrot.Of(1e12);
        });
        // Measured before the first purchase, as the base for the factors checked below.
        var (income, time) = (FirstStation.carrotIncome.ToDouble(), FirstStation.productionTime);
        Game.Tap("UpgradesTab");
        for (var card = 0; card < plan.LevelData.coreUpgrade.Count; card++)
        {
            Game.Tap($"Buy upgrade {card}");
            // Waits for the bought card to leave before the next one is tapped.
            Game.WaitUntilGone($"Core upgrade {card}");
        }

        AssertFullyUpgraded();
        Restart();
        // The same figures again after loading: an upgrade applied twice would fail here as surely
        // as one forgotten.
        AssertFullyUpgraded();

        void AssertFullyUpgraded()
        {
            var file = plan.File;
            // A location has either one common crew or separate chefs and waiters, whose full
            // numbers are then added up.
            Assert.Equal(file.Staff?[1] ?? file.Chefs![1] + file.Waiters![1], Crew().Count());
            // Each speed upgrade adds a quarter of the base speed, so two of them give 1.5.
            Assert.All(Crew(), unit => Assert.Equal(1 + 0.25f * file.SpeedUpgrades, unit.baseSpeed));
            Assert.Equal(plan.Floor.Tables.Count, Level.customerAmount);
            Assert.Equal(time / 2, FirstStation.productionTime);
            // Income must be four times the first measure, with a little room for rounding.
            Assert.Equal(4, FirstStation.carrotIncome.ToDouble() / income, 0.05);
            Assert.True(Hub.sceneRef.upgradeView.completedObject.Active);
        }
    }

    [Fact]
    public void PremiumManagersReplaceTheFirstCookCardsAndTheirBonusIsInForceOnce()
    {
        StartAt(
            "0-4",
            share: 0,
            prepare: save => save.premiumData.hasNell = save.premiumData.hasTansy = true
        );
        var hub = Hub;
        var staffCards = Level
            .levelData.coreUpgrade.Index()
            .Where(card => card.Item.upgradeType == CoreData.UpgradeType.Staff)
            .Select(card =>
                hub.sceneRef.upgradeView.upgradeGroupList.Exists(shown => shown.arrayIndex == card.Index)
            );
        // Two premium managers are owned, so the first two of the four staff cards are gone.
        Assert.Equal([false, false, true, true], staffCards);
        Assert.Equal(["Pello", "Nell", "Tansy"], Level.managerUnits.Select(unit => unit.Object.Name));

        // Reloads the location while the hub stays alive. The buffs must then still be two, not
        // four.
        SceneManager.Unload("0-4");
        Game.Step();
        SceneManager.LoadAdditive("0-4");
        Game.WaitUntil(() => LevelManager.instance is not null);
        Assert.Equal(2, hub.managerBuff.Count);
        Assert.Equal(1.5f, Assert.Single(Level.staffAI).cookingSpeed);
        Assert.All(Level.customerAI, guest => Assert.Equal(50, guest.tipChance));
        // The faster cooking goes to the staff; the managers themselves stay at the plain speed.
        Assert.All(Level.managerUnits, manager => Assert.Equal(1, manager.cookingSpeed));
    }

    /// <summary>
    /// One minute on either side of the five-minute limit.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void AHiredManagerIsBackAfterARestartOnlyWithinFiveMinutes(int minutesAgo, bool isBack)
    {
        Start(save =>
            save.managerSave.Add(new(3) { startOA = Clock.Now.AddMinutes(-minutesAgo).ToOADate() })
        );

        Assert.Equal(isBack, Level.managerUnits.Exists(unit => unit.Object.Name == "Tibbs"));
        // A manager whose time is up must also be gone from the stored save, not merely absent
        // from the room.
        Assert.Equal(isBack, StoredSave!.managerSave.Count > 0);
    }

    [Fact]
    public void AClearedLocationServesWithoutItsManagerAndPaysNothing()
    {
        StartAt(
            "0-0",
            share: 1,
            prepare: save =>
            {
                save.levelAttribute[0].cleared = true;
                // The next location has to be unlocked as well, as it would be after the first was
                // cleared.
                save.levelAttribute.Add(new(1, unlocked: true));
            }
        );
        // Several guests must have come, so that an unchanged carrot count says something about
        // payment.
        Game.WaitUntil(() => Level.customerVisited > 5, seconds: 90);

        Assert.Empty(Level.managerUnits);
        Assert.Equal(1, Save.carrot.Value);
        Assert.False(Game.Sees("CloseNewspaper"));
    }

    [Fact]
    public void ALoneTableIsNotLeftEmptyWhenItsGuestGoes()
    {
        StartAt("0-0", share: 0.2f);
        // With other tables present, a new guest could be sent there and the empty one would go
        // unnoticed.
        Level.tableList.RemoveRange(1, Level.tableList.Count - 1);
        var first = Level.tableList[0].tableCustomerList[0].customerAttached;

        Game.WaitUntil(() => first.state_AI == Customer_AI.State_AI.Leave, seconds: 60);

        // Checked as soon as the first guest starts to leave: the seat must already belong to
        // somebody else.
        Assert.NotSame(first, Assert.Single(Level.tableList[0].tableCustomerList).customerAttached);
    }

    /// <summary>
    /// The cases separate the two effects: 0-2 gets both at night and neither at noon, 0-1 gets the
    /// dark without the lamplighter, and 0-4 gets neither even at night.
    /// </summary>
    [Theory]
    [InlineData("0-2", 12, false, false)]
    [InlineData("0-2", 22, true, true)]
    [InlineData("0-1", 22, false, true)]
    [InlineData("0-4", 22, false, false)]
    public void NightBringsTheLamplighterAndTheDarkOnlyOutdoors(
        string location,
        int hour,
        bool hasLamplighter,
        bool isDark
    )
    {
        // Must be set before the game starts. The clock is counted from midday, so hour 22 adds
        // ten hours.
        Options = Options with { Clock = DriverOptions.Midday.AddHours(hour - 12) };
        StartAt(location, share: 0);

        Assert.Equal(hasLamplighter, Game.Sees("Lamplighter/Figure"));
        // White leaves colours as they are, so any other tint means that it is dark.
        Assert.Equal(isDark, Hub.dayNightCycle.nightMaterial.Color != Color.White);
    }

    [Fact]
    public void AWaiterIsPaidWhatTheDishIsWorthWhenItReachesTheTable()
    {
        StartAt("0-3", share: 0.2f);
        Game.WaitUntil(() => Level.waiterAI.Exists(waiter => waiter.state_AI == Waiter_AI.State_AI.Serve));
        var waiter = Level.waiterAI.First(waiter => waiter.state_AI == Waiter_AI.State_AI.Serve);
        var order = waiter.attachedTableCustomer!;
        var dish = Level.productionData[order.productionIndex];
        // Together with switching off the other waiters, this leaves the chosen waiter as the one
        // source of income.
        Level.debugServeCustomer = false;
        Level.waiterAI.ForEach(other => other.Object.Active = other == waiter);

        // The dish gets dearer while it is being carried. Payment must follow the new price, not
        // the one at the time of the order.
        dish.SetUpgradeProduction(dish.upgradeTier + 5);
        // Starts from nothing, so the first amount above zero is exactly what this serving paid.
        Save.carrot = new Carrot();
        Game.WaitUntil(() => Save.carrot.Value > 0);

        var expected = new Carrot(dish.carrotIncome);
        expected.Multiply(order.initialOrderAmount);
        // Compared as written text, so differences too small to be shown do not matter.
        Assert.Equal($"{expected}", $"{Save.carrot}");
    }

    [Theory]
    [InlineData("0-0")]
    [InlineData("0-1")]
    [InlineData("0-2")]
    [InlineData("0-3")]
    [InlineData("0-4")]
    [InlineData("0-5")]
    [InlineData("0-6")]
    public void EveryTableIsStillServedAfterHalfAnHour(string location)
    {
        StartAt(location, share: 1);
        // Runs the half hour at four times the speed; the end is set in game seconds, 1800 from
        // now.
        Time.Scale = 4;
        var end = Time.Now + 30 * 60;
        while (Time.Now < end)
        {
            Game.Step();
            // Checked after every step, because a worker who goes astray may be back in place by
            // the end.
            AssertNobodyIsLost();
        }

        // Guest ids are compared with this count, so each table must receive somebody who came
        // after the half hour. A table stuck with an old guest fails within the minute.
        var visited = Level.customerVisited;
        Game.WaitUntil(
            () =>
                Level.tableList.TrueForAll(table =>
                    table.tableCustomerList is [var guest] && guest.id >= visited
                ),
            seconds: 60
        );
        Assert.DoesNotContain(Game.Logged, line => line.Level == LogLevel.Error);
    }

    /// <summary>Where the pictures of the object and of its shown parts are drawn, in screen pixels.</summary>
    private static Rect Drawn(SceneObject member)
    {
        // Hidden parts are left out. Each picture's box is taken through its own object's
        // transform first, since parts may be moved or scaled apart from their parent.
        var corners = member
            .Subtree()
            .Where(part => part.IsShown)
            .SelectMany(part => part.Components.OfType<Graphic>())
            .Select(graphic => graphic.Box.Transformed(graphic.Object.WorldMatrix))
            .SelectMany(box => new[] { box.Min, box.Max })
            .Select(Camera.Main!.WorldToScreen)
            .ToList();
        // Grows one rectangle from the first corner over the others. It needs at least one shown
        // picture, as an empty list fails on the first index.
        return corners.Aggregate(
            Rect.Between(corners[0], corners[0]),
            (box, corner) => Rect.Between(Vector2.Min(box.Min, corner), Vector2.Max(box.Max, corner))
        );
    }

    /// <summary>
    /// Managers count as crew too. The list is put together anew on each call, so it includes
    /// people hired since the last one.
    /// </summary>
    private static IEnumerable<HiredUnit> Crew() =>
        [.. Level.managerUnits, .. Level.staffAI, .. Level.chefAI, .. Level.waiterAI];

    private static void AssertNobodyIsLost()
    {
        foreach (var unit in Crew())
        {
            // An idle unit must stand still exactly on its own pathway point. A busy one at a
            // counter must be at the counter for the dish its guest ordered; a busy one without a
            // counter is passed over.
            if (!unit.busy)
                Assert.True(!unit.isMoving && unit.Object.Position == unit.currentPathway!.Object.Position);
            else if (unit.attachedFoodTable is { } counter)
                Assert.Equal(unit.attachedTableCustomer!.productionIndex, counter.index);
        }
    }
}
