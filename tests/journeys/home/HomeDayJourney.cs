/*
 * Plays the tea room, farm, market and garden as one connected run, then checks how their screens
 * give way to one another. The long test calls its helpers in a fixed order, because each relies
 * on the place and the goods that earlier ones leave: the harvest goes into the pot, the brew to
 * the guest, and the furniture into a room slot and then the garden. The other two tests start
 * their own game and look at the back key and at switching from the renovation sheet to the
 * catalogue.
 */
namespace Pellowick.Journeys;

/// <summary>The home area as a whole: what one of its places gives, the next one takes.</summary>
public sealed class HomeDayJourney : Journey
{
    private const int Tea = 5;
    private const int Clover = 14;

    /// <summary>
    /// Adds stock, filled room slots and garden pieces, so moving a piece between them leaves the
    /// total alone. A slot with -1 is empty.
    /// </summary>
    private static int PiecesOwned =>
        Save.furniture.Sum(held => held.itemQty)
        + Save.furnitureSaves.Count(slot => slot.furnitureNum != -1)
        + Save.homeSaves.Sum(grid => grid.furnituresInScene.Count);

    [Fact]
    public void AWholeDayIsPlayedInOneRunAndSurvivesARestart()
    {
        Start(save =>
        {
            save.Reach(2);
            // Zone 3 matters: BrewAndServe later taps the tip in that zone's bubbles.
            save.Seat(zone: 3, guest: 1);
            (save.goldCarrot, save.fertilizer, save.blindboxTicket) = (200, 8, 1);
            (save.ingredientSaves, save.itemSaves) = ([new(Tea, 1)], [new(0)]);
            save.seedShopSave.shopOA = save.lastOnlineOA;
            // All five slots hold clover, so the seed bought from Seed0 is clover.
            save.seedShopSave.shopSlotsSave =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(_ => new SaveManager.SeedShopSave.ShopSlotSave { seedNum = Clover }),
            ];
        });
        Game.Travel("HomeTab");
        GrowClover();
        BrewAndServe();
        GoToMarket();
        Furnish();
        WalkThroughTheGarden();
        Game.Travel("RestaurantTab");
        Assert.True(Game.CanTap("UpgradesTab") && Game.CanTap("MenuButton"));
        // One piece each from the stall, the van, the coupon and the voucher.
        Assert.Equal(4, PiecesOwned);

        var gold = Save.goldCarrot;
        Restart();
        Assert.Equal((4, gold), (PiecesOwned, Save.goldCarrot));
        Assert.Equal(
            FurniturePrefab.Facing.FaceRight,
            Save.homeSaves.Single().furnituresInScene.Single().facing
        );
        Assert.Single(Save.gachaponSave.Single().toyCollected);
        Assert.True(Save.guestSaves.Single().rewarded);
        // Nothing may be left over: the seed was planted, the tea and clover were brewed, and the
        // drink was served.
        Assert.Empty(Save.seedSaves.Concat(Save.ingredientSaves).Concat(Save.foodSaves));
    }

    /// <summary>
    /// The first value is what must open and close. The last tap opens it, and any taps before that
    /// only lead there.
    /// </summary>
    [Theory]
    [InlineData("Inventory/Slide", "RenovateTab")]
    [InlineData("InventoryItem", "RenovateTab", "Inventory/Cell0")]
    [InlineData("RecipeBook/Overlay", "Teapot", "RecipeBookButton")]
    [InlineData("BrewResult", "Teapot", "Brew")]
    [InlineData("HarvestOnce", "FarmTab", "Plot0Sign/Pick")]
    [InlineData("SeedOffer", "FarmTab", "PlantTab", "Seed0")]
    public void TheBackKeyClosesOnlyWhatIsInFront(string front, params string[] taps)
    {
        Start(save =>
        {
            save.furniture = [new(3)];
            save.farmSaves = [new(0) { ingredientNum = Tea }];
        });
        Game.Travel("HomeTab");
        Game.TapAll(taps[..^1]);
        Game.Wait(3);
        // Taken before the last tap, as the measure of what must be reachable again once the front
        // is closed.
        var controls = Sight.Tappables().Where(Sight.IsReachable).ToHashSet();
        Game.Tap(taps[^1]);
        Game.Wait(3);
        // Without this the test would pass even if the last tap had opened nothing.
        Assert.NotEmpty(((Target)front).Shown());

        Game.Back();
        Game.Wait(1);

        Assert.Empty(((Target)front).Shown());
        // The first argument is the larger set: the earlier controls must all be back, while
        // additional ones are allowed.
        Assert.Subset(Sight.Tappables().Where(Sight.IsReachable).ToHashSet(), controls);
    }

    [Fact]
    public void TheSheetAndTheCatalogueNeverListTheSameFurnitureAtOnce()
    {
        Start(save => save.furniture = [new(49)]);
        Game.Travel("HomeTab");
        Game.Tap("RenovateTab");
        Game.Wait(1);
        Game.ScrollTo("DecorateButton");
        Game.Tap("DecorateButton");
        Game.Wait(1);
        Assert.False(Game.Sees("CloseInventory") || HomeController.Current.renovationModeOn);

        Game.PickUp("Piece0");
        // Back is pressed with the piece still held. It must not bring up the exit prompt, and the
        // release below must still place the piece.
        Game.Back();
        Assert.False(Hub.sceneRef.exitAppPromptObj.IsShown);
        Game.Release(Game.PointOf("Patio/Boards"));
        Game.TapAll("little-stove", "Keep");
        Assert.Single(Hub.sceneRef.decorateView.itemList);
    }

    private void GrowClover()
    {
        Game.Travel("FarmTab");
        Game.TapAll("Seed0", "BuySeed", "PlantTab");
        Game.Carry("Inventory/Cell0", "Plot0");
        Game.Tap("CloseInventory");
        // Has no limit of its own: the 8 fertilizer in the prepared save must be enough to ripen
        // the crop.
        while (!FarmController.HasRipeCrop)
            Game.Tap("Plot0Sign/Fertilize");
        Game.TapAll("Plot0Sign/Pick", "HarvestOnce");
    }

    private void BrewAndServe()
    {
        Game.Travel("TeaRoomTab");
        Game.Tap("Teapot");
        Game.Carry("Pantry/Cell0", "PotOpening");
        // The same cell again: the first ingredient was a single one, so the second has moved up
        // into Cell0.
        Game.Carry("Pantry/Cell0", "PotOpening");
        Game.TapAll("Brew", "TakeBrew", "CloseBrewing", "TeaTrolley");
        Game.Carry("Inventory/Cell0", "WaitingGuest");
        Game.Wait(3);
        Game.Back();
        Game.Tap("Zone3Bubbles/Tip");
    }

    private void GoToMarket()
    {
        Game.Travel("OskelTab");
        Game.TapAll("ChooseOffer1", "BuyOffer");
        Game.Wait(1);
        Game.TapAll("Van", "BuyFromVan");
        // The parcel arrives some time after the purchase, so its appearance is awaited instead of
        // a fixed time.
        Game.WaitFor("WaitingParcel");
        Game.Tap("WaitingParcel");
        Game.CutParcelOpen();
        Game.Tap("TakeParcel");
        Game.Wait(1);
        Game.TapAll("ToyMachine", "Knob", "TakeToy", "CloseToyScreen");
        // Furnish begins with the garden button, so the walk has to end back in the tea room.
        Game.Travel("TeaRoomTab");
    }

    private void Furnish()
    {
        Game.TapAll("GardenButton", "CouponBoard", "Order common", "TakeFurniture");
        Game.TapAll(
            "VoucherMachine",
            "InsertVoucher",
            "Voucher/Choose",
            "Trade",
            "TakeFurniture",
            "CloseVouchers"
        );

        // From the garden, and into the slot that lies nearest the sheet.
        Game.Tap("RenovateTab");
        Game.Wait(1);
        Game.Carry("Inventory/Cell0", "RenovationSlot7");
        Game.Wait(0.5f);
        // Held on to so that the slot can be checked after its piece is dropped on Pello, away
        // from any slot. The piece returns to stock, which leaves it for the garden.
        var slot = HomeController.Current.renovationSlots[7];
        Game.Carry(slot.furniturePlaced!, "Pello");
        Assert.Null(slot.furniturePlaced);
        Game.Tap("CloseInventory");
    }

    private void WalkThroughTheGarden()
    {
        // Read before placing, because that can take the entry out of the stock. Its filter type
        // names the catalogue tab, and its prefab names the object to tap afterwards.
        var piece = DecoModeManager.Current.furnitureData.data[Save.furniture[0].itemNum];
        Game.TapAll("GardenButton", "DecorateButton");
        Game.Wait(1);
        Game.TapOver($"Kind {piece.filterType.ToString().ToLowerInvariant()}");
        Game.Furnish("Piece0", Vector2.Zero);
        Game.TapAll(piece.prefab, "Rotate", "CloseCatalogue", "GardenDown", "BakingTable");

        Game.Drag("SingleDough", "Slot00");
        Game.Drag("SingleDough", "Slot01");
        Game.TapAll("Bake", "CloseTray", "Bell0", "Bell1", "Bell2", "Bell0");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Bakery/biscuit-pile") && Game.Sees("Camper"));

        Game.Tap("GardenDown");
        Game.Wait(1);
        Game.TapAll("PondLeft", "PondRight", "PondRight", "PondLeft", "PondRight", "PondLeft");
        Game.WaitFor("rainbow");
    }
}
