/*
 * Plays the tea room: serving drinks to waiting guests, collecting their tips, placing furniture
 * in its slots and moving between its tabs. VisitWithClover prepares a guest in zone 3 and one
 * portion of a drink, then goes to the room. Reopen restarts the game and comes back, so what is
 * seen afterwards has come through the save. The trolley opens the drinks and the renovation tab
 * the furniture, both in the same inventory sheet, which is why several tests check that one does
 * not disturb the other.
 */
namespace Pellowick.Journeys;

public sealed class TeaRoomJourney : Journey
{
    private const int CloverTea = 0;
    private const int CarrotJuice = 3;
    private const int MeadowBrew = 19;

    /// <summary>
    /// Looked up on each use, so after Reopen it gives the new room and not the one that was
    /// closed.
    /// </summary>
    private static HomeController Room => HomeController.Current;

    [Fact]
    public void AFavouriteDrinkEarnsADiaryPageAndATipThatIsPaidOnce()
    {
        VisitWithClover(CloverTea);
        Game.Tap("TeaTrolley");
        Game.Carry("Inventory/Cell0", "WaitingGuest");

        Assert.Empty(Save.foodSaves);
        Assert.False(Game.Sees("Thirsty"));
        // The diary page comes a while after the drink is handed over. It is looked up by the
        // diary number of the guest whom VisitWithClover seated.
        Game.WaitUntil(() => SaveManager.GetDiary(Room.spawnZones[3].guestList[1].Row.diaryNum) is not null);

        // The tip is collected after a restart, so it must have been saved as owed. The second
        // restart checks that it is not offered again.
        Reopen();
        Game.Tap("Zone3Bubbles/Tip");
        Assert.Equal(12, Save.goldCarrot);

        Reopen();
        Assert.True(Game.Sees("BestDrinkGuest"));
        Assert.False(Game.Sees("Zone3Bubbles/Tip"));
        Assert.Equal(12, Save.goldCarrot);
    }

    /// <summary>
    /// The tip does not follow the remark alone: the good drink brings 16, more than the 12 for the
    /// favourite above.
    /// </summary>
    [Theory]
    [InlineData(MeadowBrew, "GoodDrinkGuest", 16)]
    [InlineData(CarrotJuice, "BadDrinkGuest", 3)]
    public void AnotherDrinkGetsARemarkAfterWhichTheBarReturns(int drink, string pose, int tip)
    {
        VisitWithClover(drink);
        Game.Tap("TeaTrolley");
        Game.Tap("Inventory/Cell0");
        Game.Tap("ServeDrink");
        Assert.True(Game.Sees(pose));
        Assert.False(Game.Sees("FarmTab"));

        // The remark hides the bar until it has been up for a while and is tapped away.
        Game.Wait(4);
        Game.Tap(Screen.Center);
        Game.Tap("Zone3Bubbles/Tip");

        Assert.Equal(tip, StoredSave!.goldCarrot);
        Assert.True(Game.CanTap("FarmTab"));
    }

    [Fact]
    public void OneDrinkServesOneOfTwoGuests()
    {
        // VisitWithClover seats the guest in zone 3 before this one in zone 0, and there is a
        // single portion for both.
        VisitWithClover(CarrotJuice, save => save.Seat(zone: 0, guest: 0));
        Game.Tap("TeaTrolley");
        Game.Tap("Inventory/Cell0");
        Game.Tap("ServeDrink");

        Assert.Equal([1, 0], Save.guestSaves.Select(guest => guest.currentState));
    }

    [Fact]
    public void TwoGuestsServedAtOnceBothTip()
    {
        VisitWithClover(CarrotJuice, save => save.Seat(zone: 0, guest: 0));
        // Raised in the running save before the trolley is opened, so that one serving reaches
        // both guests.
        Save.foodSaves[0].qty = 2;
        Game.Tap("TeaTrolley");
        Game.Tap("Inventory/Cell0");
        Game.Tap("ServeDrink");
        Game.Wait(4);
        Game.Tap(Screen.Center);
        Game.Tap("Zone0Bubbles/Tip");
        Game.Tap("Zone3Bubbles/Tip");

        Assert.All(StoredSave!.guestSaves, guest => Assert.True(guest.rewarded));
        Assert.True(Game.CanTap("FarmTab"));
    }

    [Fact]
    public void ADrinkThatMissesGoesBackAndEmptyCellsDoNothing()
    {
        VisitWithClover(CloverTea);
        Game.Tap("TeaTrolley");
        // One drink is owned, so Cell3 is empty: neither a tap nor a long hold may open a
        // description.
        Game.Tap("Inventory/Cell3");
        Game.Hold("Inventory/Cell3", 0.7f);
        Assert.False(Game.Sees("InventoryItem"));

        // Neither target is a guest. After each drop the drink must be back in Cell0, or the next
        // carry would have nothing to pick up.
        Game.Carry("Inventory/Cell0", "Pello");
        Game.Carry("Inventory/Cell0", "MenuButton");
        Game.Tap("CloseInventory");

        Game.WaitUntil(() => Game.CanTap("FarmTab"));
        Assert.Single(Save.foodSaves);
        Assert.False(UIDrag.Current.IsRunning);
        Assert.False(Hub.UIOpened);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheServingLessonHasAnExitOnlyWhenItsDrinkIsMissing(bool hasDrink, bool hasExit)
    {
        VisitWithClover(CloverTea);
        // Changed after the room has opened but before the trolley is tapped, so the lesson begins
        // with that tap.
        Save.tutorialData.servingTeaTut = false;
        if (!hasDrink)
            Save.foodSaves.Clear();

        Game.Tap("TeaTrolley");
        Game.Wait(0.5f);

        Assert.Equal(hasExit, Game.CanTap("CloseInventory"));
    }

    [Fact]
    public void VisitsLastFourHoursAndDrawOnlyGuestsWhoMayCome()
    {
        VisitWithClover(CloverTea, save => save.Seat(zone: 9, guest: 9));
        Assert.Equal(2, Save.guestSaves.Count);
        // Four hours end both visits. The guest in zone 9 must not return, while one or two newly
        // drawn guests take their places.
        Reopen(TimeSpan.FromHours(4));
        Assert.InRange(Save.guestSaves.Count, 1, 2);
        Assert.DoesNotContain(Save.guestSaves, guest => guest.spawnZoneNum == 9);
        Assert.True(Game.Sees("WaitingGuest"));

        // The same zone at three stages of progress: guest 1 alone, then 0 and 1, then 2 alone. A
        // draw that gave nobody would show up as an extra null and fail.
        Assert.Equal([1], DrawsOfZone(2));
        Save.Reach(3);
        Assert.Equal([0, 1], DrawsOfZone(2));
        Save.Reach(4);
        Assert.Equal([2], DrawsOfZone(2));

        // Forty draws reduced to the different results, enough for both of two possible guests to
        // be expected among them.
        static IEnumerable<int?> DrawsOfZone(int zone) =>
            [.. Enumerable.Range(0, 40).Select(_ => Room.spawnZones[zone].DrawGuest()).Distinct().Order()];
    }

    [Fact]
    public void FurnitureIsPlacedReplacedAndTakenBack()
    {
        VisitWithClover(CloverTea, save => save.furniture = [new(3), new(7)]);
        Game.Tap("RenovateTab");
        Game.PickUp("Inventory/Cell0");
        // Passing over slot 2 shows the piece there on the way. After the release in slot 3,
        // nothing may remain in slot 2.
        Game.MoveTo(Game.PointOf("RenovationSlot2"));
        Game.Release(Game.PointOf("RenovationSlot3"));
        Assert.Equal(
            [3],
            Room.renovationSlots.Where(slot => slot.furnitureObject is not null).Select(slot => slot.SlotId)
        );

        // Piece 3 is placed, so Cell0 now holds 7. Dropping it on the filled slot swaps them, and
        // 3 returns to the stock.
        Game.Carry("Inventory/Cell0", "RenovationSlot3");
        Reopen();
        Assert.Equal(7, Room.renovationSlots[3].furniturePlacedNum);
        Assert.Equal([3], Save.furniture.Select(item => item.itemNum));

        var piece = Room.renovationSlots[3].furniturePlaced!;
        // Outside renovation a long hold must not pick the piece up.
        Game.Hold(piece, 0.7f);
        Assert.False(piece.IsDestroyed);

        Game.Tap("RenovateTab");
        Game.Wait(1);
        // Too short a drag to leave the slot, so the piece must settle back.
        Game.DragBy(piece, new(0, 60), seconds: 0.8f);
        Game.Wait(1);
        Assert.False(piece.IsDestroyed);

        // With another tab open and the piece dropped on a guest, it must still return to the
        // furniture stock and not be served; the drink count at the end confirms that.
        Game.Tap("InventoryTab2");
        Game.Carry(piece, "WaitingGuest");
        Game.Tap("CloseInventory");
        Game.WaitUntil(() => Game.CanTap("Teapot") && Game.CanTap("FarmTab"));

        Reopen();
        Assert.Null(Room.renovationSlots[3].furniturePlaced);
        Assert.Equal([3, 7], Save.furniture.Select(item => item.itemNum));
        Assert.Single(Save.foodSaves);
    }

    [Fact]
    public void ADragPansAtTheEdgesButNotWhileItIsStillWhereItWasPickedUp()
    {
        VisitWithClover(CloverTea);
        var camera = Hub.mainCam.Object;
        var start = camera.Position.Y;
        Game.Tap("TeaTrolley");
        Game.PickUp("Inventory/Cell0");

        // The order of these hovers is the test. Height 300 does nothing at first, because the
        // drag is still near its pick-up point. Once it has been to the middle, the same height
        // moves the camera down by 2 to 4, and 1700 brings it back up.
        Assert.Equal(start, HeightAfterHoveringAt(300));
        Assert.Equal(start, HeightAfterHoveringAt(960));
        Assert.InRange(start - HeightAfterHoveringAt(300), 2, 4);
        Assert.Equal(start, HeightAfterHoveringAt(1700), tolerance: 0.1f);

        float HeightAfterHoveringAt(float y)
        {
            Game.MoveTo(new(Screen.Center.X, y));
            Game.Wait(0.5f);
            return camera.Position.Y;
        }
    }

    [Fact]
    public void TheBarLeadsToTheMapAndBackToTheRestaurant()
    {
        VisitWithClover(CloverTea);
        Game.Tap("HomeMapTab");
        Game.Tap("LevelMapBack");
        Game.Travel("FarmTab");
        Game.Travel("RestaurantTab");

        Assert.NotNull(LevelManager.instance);
        Assert.True(Game.CanTap("UpgradesTab"));
        Assert.False(Game.Sees("RestaurantTab"));
        Assert.False(Hub.isPaused);
    }

    private void VisitWithClover(int drink, Action<SaveManager.Data>? prepare = null)
    {
        Start(save =>
        {
            save.Reach(2);
            save.foodSaves = [new(drink, 1)];
            save.Seat(zone: 3, guest: 1);
            // Runs last, so a test can add to the defaults or replace them.
            prepare?.Invoke(save);
        });
        Game.Travel("HomeTab");
    }

    private void Reopen(TimeSpan away = default)
    {
        Restart();
        // The clock moves before the room is entered, so the room opens with that time already
        // gone by.
        Game.MoveClock(away);
        Game.Travel("HomeTab");
    }
}
