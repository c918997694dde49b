/*
 * Plays the events that visit a restaurant: onlookers, rascals, visitors, passers-by, the fair and
 * the double revenue marker. Each test starts at a place with the event, waits or taps, and reads
 * the level's numbers. Most effects change shared numbers such as Perks, so the tests also leave,
 * complete or restart the location to see that an effect is undone once and stays undone.
 */
namespace Pellowick.Journeys;

public sealed class LevelEventsJourney : BoostJourney
{
    private const string AllRascals = "0-5";

    /// <summary>
    /// Distinct reduces equal speeds to one entry, so a match with a single value means that every
    /// guest has it.
    /// </summary>
    private static IEnumerable<float> GuestSpeeds =>
        Level.customerAI.Select(guest => guest.baseSpeed).Distinct();

    [Theory]
    [InlineData("3-24")]
    [InlineData("4-33")]
    public void OnlookersStandApartAndSpeakInTurn(string location)
    {
        Start(save => save.Furnish(LocationPlan.Load(location)));
        var speakers = new HashSet<SpeechBubble>();
        // Takes a sample each second: at most one bubble may show at a time, yet two different
        // speakers must turn up over the fifteen.
        for (var second = 0; second < 15; second++)
        {
            Game.Wait(1);
            var speaking = SceneManager.All<SpeechBubble>().Where(bubble => bubble.Object.IsShown).ToList();
            Assert.InRange(speaking.Count, 0, 1);
            speakers.UnionWith(speaking);
        }
        Assert.Equal(2, speakers.Count);

        // Takes the spots beyond the gate, sorted from left to right so that neighbours can be
        // compared.
        var places = SceneManager
            .All<InteractSpot>()
            .Select(spot => spot.Object.Position)
            .Where(at => at.Y > LocationPlan.Load(location).Floor.Gate.Y)
            .Select(at => at.X)
            .Order()
            .ToList();
        Assert.Equal(4, places.Count);
        Assert.All(places, x => Assert.InRange(x, -2.9f, 3.8f));
        // Four places give three neighbouring pairs, each more than 1.1 apart.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1.1f));
    }

    [Fact]
    public void TheDroneStealsTipsUntilRookIsShooedAwayForSomeHours()
    {
        StartAt("0-2", share: 0);
        var table = Level.tableList[0];
        table.LeaveTip(Carrot.Of(50));
        Game.WaitUntil(() => table.tipObject is null, seconds: 20);
        // The purse still holds its starting carrot, so the tip was stolen and not collected.
        Assert.Equal(1, Save.carrot.Value);

        table.LeaveTip(Carrot.Of(50));
        var drone = SceneManager.All<DroneMovement>().Single();
        // Waits for the drone to be home and then to set out, so that Rook is shooed in the middle
        // of a flight and the second tip survives.
        Game.WaitUntil(() => drone.isAtBase);
        Game.WaitUntil(() => !drone.isAtBase, seconds: 20);
        Game.Tap("Rook");
        Game.WaitUntil(() => !drone.Object.IsShown);
        Assert.NotNull(table.tipObject);

        // The absence adds up across restarts: after 2.9 hours Rook is still away, and 0.1 more
        // completes three.
        Restart(TimeSpan.FromHours(2.9));
        Assert.False(Game.Sees("Rook"));
        Restart(TimeSpan.FromHours(0.1));
        Assert.True(Game.Sees("Rook"));
    }

    [Fact]
    public void SpillsSlowTheGuestsUntilTheyAreCleaned()
    {
        StartAt("0-4");
        Game.WaitFor("Spill2", seconds: 40);
        // With two spills out the speed is 0.75 * 0.75 = 0.5625.
        Assert.Equal([0.5625f], GuestSpeeds);
        Game.Tap("Smudge");
        foreach (var spill in new[] { "Spill1", "Spill2" })
        {
            Game.TapOver(spill);
            Game.WaitUntilGone(spill);
        }
        Assert.Equal([1f], GuestSpeeds);
        // Leaves time for new spills, which must not come once Smudge has been tapped.
        Game.Wait(30);
        Assert.False(Game.Sees("Smudge") || Game.Sees("Spill1"));
    }

    [Fact]
    public void ASpillIsUndoneOnceWhetherTheLocationIsLeftOrCompleted()
    {
        StartAt(AllRascals);
        Game.WaitFor("Spill1");
        TravelTo(4);
        Assert.Equal(1, Perks.customerMoveSpeed);

        TravelTo(5);
        Game.WaitFor("Spill1");
        // Raising every station to its top completes the location while a spill is still out.
        foreach (var station in Level.production)
            station.MoveToTier(station.productionData.upgradeTierMax);
        Assert.Equal(1, Perks.customerMoveSpeed);
        // Completion has already undone this spill, so a second undo here would push the speed
        // above 1.
        Game.TapOver("Spill1");
        Game.Wait(30);
        Assert.Equal(1, Perks.customerMoveSpeed);
        Assert.False(Game.Sees("Spill1") || Game.Sees("Spill2"));
    }

    [Fact]
    public void PayingRattySendsTheGangAwayForGood()
    {
        StartAt(AllRascals, save => save.goldCarrot = 200, share: 0);
        // Scrolls the view up the restaurant before Ratty is tapped.
        Game.Drag(new Vector2(300, 1400), new Vector2(300, 400));
        Game.Wait(1);
        Game.Tap("Ratty");
        TalkUntil(() => Game.CanTap("AnswerA"));
        Game.Tap("AnswerA");
        TalkUntil(() => !Hub.sceneRef.dialogueController.dialogueStarted);
        Game.Tap("CloseDiaryPopUp");
        Game.Wait(4);
        // The price is 150 of the 200 gold.
        Assert.Equal(50, StoredSave!.goldCarrot);
        Assert.True(Game.Sees("Ratty/Paid"));
        Assert.False(Game.Sees("Rook") || Game.Sees("Smudge"));

        // Five hours is longer than the three for which shooing sends Rook away, so this tells
        // paying from shooing.
        Restart(TimeSpan.FromHours(5));
        Assert.True(SceneManager.All<Rat>().Single().rat_chasedOut.IsShown);
        Assert.False(Game.Sees("Rook") || Game.Sees("Smudge"));
    }

    [Fact]
    public void AVisitorHelpsForAWhileAndANuisanceHindersUntilTapped()
    {
        StartAt("0-3", share: 0);
        // The nuisance here holds the guests at 0.8. Travelling away must lift that, and the
        // visitor at the next place raises the tip chance from 10 to 20 until it leaves.
        Assert.Equal([0.8f], GuestSpeeds);
        TravelTo(1);
        Assert.Equal((1f, 20), (Perks.customerMoveSpeed, Perks.tipChance));
        Game.WaitUntilGone("SceneBoost", seconds: 200);
        Game.Wait(1);
        Assert.Equal(10, Perks.tipChance);

        TravelTo(3);
        Game.Tap("SceneBoost");
        Game.Wait(3);
        Assert.Equal([1f], GuestSpeeds);
        // A nuisance that was tapped away must not slow the guests again after a restart.
        Restart();
        Assert.Equal([1f], GuestSpeeds);
    }

    [Fact]
    public void EverySceneBoostChangesItsRestaurantAndLeavesNothingBehind()
    {
        var places = ContentJson
            .Table<LocationData>()
            .data.SelectMany(city => city.sceneReference)
            .Select(LocationPlan.Load)
            .ToList();
        foreach (var boost in ContentJson.Table<SceneBoostTable>().Boosts.Keys)
        {
            // First throws when no location uses the boost, so every boost in the table needs a
            // place.
            StartAt(places.First(place => place.File.Boost == boost).Name);
            var boosted = BoostableNumbers();

            SceneManager
                .AllObjects()
                .Single(member => member.Name == "SceneBoost")
                .Require<Animator>()
                .Play("Leave");
            Game.Wait(3);
            var afterwards = BoostableNumbers();
            Restart();

            // The restart gives numbers without the boost to compare with: the boost must have
            // changed something, and its leaving must bring back exactly these. The boost's key is
            // in the tuples so that a failure names it.
            Assert.NotEqual((boost, boosted), (boost, afterwards));
            Assert.Equal((boost, BoostableNumbers()), (boost, afterwards));
        }
    }

    [Fact]
    public void ARascalExplainsHimselfOnlyOnceTheLocationHasBeenRevealed()
    {
        StartAt("0-4", save => save.levelAttribute[^1].unlocked = false, share: 0);
        // The location stays unrevealed for these ten seconds, and the greeting must still be
        // there to read after it begins.
        Game.Wait(10);

        Game.Tap("BeginLocation");

        Game.WaitUntil(() => Game.Reads(StringT.Of("events.smudge.hello")));
    }

    [Fact]
    public void EveryPasserByCrossesTheRoadAndIsGone()
    {
        StartAt("0-1", share: 0);
        foreach (var person in SceneManager.All<BgPeople>().ToList())
        {
            Game.WaitUntil(() => person.Object.Active, seconds: 200);
            Game.WaitUntil(() => !person.Object.Active, seconds: 20);
            // Ending at endPos shows that the person crossed the whole road and did not vanish on
            // the way.
            Assert.Equal(person.endPos, person.Object.LocalPosition);
        }
    }

    [Fact]
    public void TheFairHasItsOwnPurseAndPaysItsPrizeOnce()
    {
        StartAt(
            "0-3",
            save => (save.carrot, save.AdsCardSave) = (Carrot.Of(700), [new(20), new(26)]),
            share: 0
        );
        GoToTheFair();
        Game.PlayCard(20);
        // The card pays into the fair's own purse and leaves the 700 carrots alone.
        Assert.Equal((3, 700), (Save.eventCarrot.Value, Save.carrot.Value));
        Game.Tap("Station0");
        Game.Tap("Station0/Buy");
        Game.Wait(1);
        Game.Tap("Station0/Top0");
        Game.WaitUntil(() => Carrot.Compare(Save.eventCarrot, Carrot.Of(2)) > 0, seconds: 60);
        foreach (var station in Level.production)
            station.MoveToTier(station.productionData.upgradeTierMax);
        // With no station left to raise, a station card is not spent.
        Game.PlayCard(26);
        Assert.Equal(1, CardsHeld(Save));

        Game.Tap("LeaveFair");
        WaitForArrival("0-3");
        Assert.Equal(("700", false), (Hub.sceneRef.carrotText.Text, Hub.isAwayFromLevel));
        // Raising the fair's stations to the top must not touch those of the restaurant.
        Assert.All(Level.productionData, station => Assert.Equal(0, station.upgradeTier));
        // The second visit must pay nothing more: the gold equals one prize, the item count equals
        // the number of stations, and no newspaper opens.
        GoToTheFair();
        Assert.Equal(LocationPlan.Load(LocationPlan.Fair).File.Gold, StoredSave!.goldCarrot);
        Assert.Equal(Level.production.Count, StoredSave.itemSaves.Single().itemQty);
        Assert.False(Game.Sees("CloseNewspaper"));
        Game.Travel("HomeTab");
        Assert.Equal("700", Hub.sceneRef.carrotText.Text);
    }

    [Theory]
    [InlineData(false, "59 m")]
    [InlineData(true, "")]
    public void TheDoubleRevenueMarkerOutlastsTheStarterPackOnlyForMembers(bool member, string countdown)
    {
        // The pack began 23 hours ago and runs for 24, so just under an hour is left and the
        // countdown reads 59 m. Another hour ends it, after which membership alone keeps the
        // marker.
        Start(save =>
            (save.premiumData.hasStarvine, save.premiumData.hasSPack1, save.premiumData.SPStarted) = (
                member,
                true,
                Clock.Now.AddHours(-23).ToOADate()
            )
        );
        Assert.Equal(countdown, SceneManager.All<DoubleRevenue>().Single().timerTMP.Text);
        Game.MoveClock(TimeSpan.FromHours(1));
        Game.Step();
        Assert.Equal((member, member), (Game.Sees("DoubleRevenue"), DoubleRevenue.IsInForce));
    }

    /// <summary>
    /// The boxed tuple compares by value, so two readings are equal when every number is. A boost
    /// that changes something else needs its number added here, or its test sees no difference.
    /// </summary>
    private static object BoostableNumbers() =>
        (
            Perks.tipChance,
            Perks.tipMultiplier,
            Perks.customerMoveSpeed,
            Level.waiterSpeedMultiplier,
            Level.productionData[0].productionTime,
            Level.productionData[0].carrotIncome.ToString(),
            Hub.gameData.characterData.managers[LevelManager.Nell].modifierValue,
            Hub.effectData.rainEffect.Active
        );

    private void GoToTheFair()
    {
        Game.Tap("MapTab");
        Game.Tap("FairButton");
        Game.Tap("EnterFair");
        WaitForArrival(LocationPlan.Fair);
    }

    /// <summary>
    /// Checks before each tap and gives up silently after ten, so the step after the call has to
    /// notice a talk that never ended.
    /// </summary>
    private void TalkUntil(Func<bool> done)
    {
        for (var taps = 0; taps < 10 && !Game.TryWaitUntil(done, 1); taps++)
            Game.Tap(Screen.Center);
    }
}
