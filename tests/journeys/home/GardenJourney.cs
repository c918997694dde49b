/*
 * Plays the garden of the home area through its controls: taps, drags and waits go in through
 * Game, and results are read from the running save, the stored save and the scene. Visit starts a
 * game from an optionally prepared save and ends in the garden. OpenCatalogue builds on it with
 * owned furniture and goes on into decorating. A restart leaves the garden, so a test that
 * continues there calls WalkToGarden again.
 */
namespace Pellowick.Journeys;

public sealed class GardenJourney : Journey
{
    private const int Chair = 0;
    private const int Stove = 49;

    /// <summary>
    /// Reads the stored save, not the running one, so a passing check also shows that the change
    /// was written. Single fails unless exactly one home grid is stored.
    /// </summary>
    private static List<SaveManager.FurnitureSave> StoredPatio =>
        StoredSave!.homeSaves.Single().furnituresInScene;

    /// <summary>
    /// With false the game closes while the ordered piece still waits to be taken. With true the
    /// piece is taken, and a second order is tried with the count at 0. Both ways must end with one
    /// piece.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACouponBringsExactlyOnePieceWheneverTheGameIsClosed(bool waitsForTheTruck)
    {
        Visit();
        Game.Tap("CouponBoard");
        Game.Tap("Order rare");
        if (waitsForTheTruck)
        {
            Game.Tap("TakeFurniture");
            Game.Tap("CouponBoard");
            Assert.Equal("x 0", Game.TextOf("rare/Count"));
            Game.Tap("Order rare");
            Game.Tap("CloseShop");
            Game.Travel("RestaurantTab");
        }

        Restart();
        var held = Assert.Single(Save.furniture);
        // One piece came, the rare coupon is spent, and the common coupon is untouched.
        Assert.Equal((1, 0, 1), (held.itemQty, Save.rareFurnitureCoupon, Save.commonFurnitureCoupon));
        Assert.NotEqual(
            NewFurnitureData.Data.FurnitureRarity.Common,
            Hub.gameData.furnitureData.data[held.itemNum].rarity
        );
    }

    [Fact]
    public void TheRollPicksThePoolAndEventPiecesAreInNone()
    {
        Visit();
        var shop = FurnitureShopManager.Current;
        var (common, rare, legendary) = (shop.commonFurniture, shop.rareFurniture, shop.legendaryFurniture);
        // Sorted together, the three pools must give 0 to 53 with no gap and no repeat, so a piece
        // numbered 54 or higher in any pool fails here.
        Assert.Equal(Enumerable.Range(0, 54), common.Concat(rare).Concat(legendary).Order());
        // The rolls sit on both sides of each limit: 1 is legendary, 2 and 50 are rare, 51 is
        // common. A rare coupon changes from legendary to rare between 5 and 6.
        Assert.Equal([legendary, rare, rare, common], new[] { 1, 2, 50, 51 }.Select(shop.CommonCouponPool));
        Assert.Equal([legendary, rare], new[] { 5, 6 }.Select(shop.RareCouponPool));

        // Relies on the local being the shop's own list. Once it is empty, rolls that would have
        // been legendary must fall to the rare pool.
        legendary.Clear();
        Assert.Equal([rare, rare], [shop.CommonCouponPool(1), shop.RareCouponPool(0)]);
    }

    [Fact]
    public void VouchersBringUnseenPiecesFirstAndNothingIsTradedWithoutOne()
    {
        Visit(save => save.itemSaves = [new(0, 4)]);
        Game.Tap("VoucherMachine");
        Game.Tap("InsertVoucher");
        Game.Tap("Voucher/Choose");
        for (var trades = 1; trades <= 4; trades++)
        {
            Game.Tap("Trade");
            Game.Tap("TakeFurniture");
            // Counts different pieces, not copies: four trades give 1, 2, 3 and 3, because the
            // fourth brings a repeat that joins an existing entry.
            Assert.Equal(Math.Min(trades, 3), StoredSave!.furniture.Count);
        }

        // The four vouchers are used up, so this tap must leave the total at 4.
        Game.Tap("Trade");
        Assert.Equal(4, Save.furniture.Sum(held => held.itemQty));
        Game.Tap("Back");
        Assert.True(Game.Reads("No vouchers yet"));
        Game.Back();
        Assert.False(Hub.UIOpened);
    }

    [Fact]
    public void FurnitureIsPlacedTurnedMovedAndKept()
    {
        OpenCatalogue(new SaveManager.Item(Stove, 2));
        Game.Furnish("Piece0", new(3.2f, -2.56f));
        Game.Furnish("Piece0", new(2.56f, -2.56f));
        // Two drops were tried and one was accepted, so one stove stands and one is left. The next
        // drop, 0.64 further left, uses up the second.
        Assert.Equal((1, 1), (StoredPatio.Count, Save.furniture.Single().itemQty));
        Game.Furnish("Piece0", new(1.92f, -2.56f));
        Assert.Empty(StoredSave!.furniture);

        Game.Tap("little-stove");
        // Takes one of the two stoves back, so that Single in the loop below finds just the other.
        Game.Tap("Keep");
        Game.Tap("little-stove");
        foreach (var facing in new[] { FurniturePrefab.Facing.FaceRight, FurniturePrefab.Facing.FaceUp })
        {
            Game.Tap("Rotate");
            Assert.Equal(facing, StoredPatio.Single().facing);
        }

        Restart();
        WalkToGarden();
        Assert.True(Game.Sees("little-stove/back"));
        // The stove was left facing up, and after this move it must be stored facing down.
        Game.Furnish("little-stove", new(0, 1.28f));
        Assert.Equal(FurniturePrefab.Facing.FaceDown, StoredPatio.Single().facing);
        // Locations are stored in world space, so the patio's own position is added to the offset
        // before comparing.
        Assert.Equal(
            0,
            Vector2.Distance(
                Game.Find("Patio").Position + new Vector2(0, 1.28f),
                StoredPatio[0].furnitureLocation
            ),
            0.01f
        );

        // Lands outside the patio, which returns the stove to stock: with the one kept earlier
        // that makes 2.
        Game.Furnish("little-stove", new(0, 6));
        Assert.Empty(StoredPatio);
        Assert.Equal(2, StoredSave.furniture.Single().itemQty);
        Assert.True(Game.Sees("Catalogue/Sheet"));
    }

    [Fact]
    public void TheCatalogueTurnsPagesAndItsLastTabWorksAfterReopening()
    {
        OpenCatalogue([.. Enumerable.Range(Chair, 9).Select(seat => new SaveManager.Item(seat, 2))]);
        // Nine kinds are owned, but the tab that opens first must offer neither a next page nor a
        // description.
        Game.Hold("Piece0", 0.7f);
        Assert.False(Game.Sees("NextPage") || Game.Sees("ItemDescription"));

        Game.Tap("Kind seats");
        Game.Tap("NextPage");
        // After one turn there is a way back and none forward, so nine seats fill exactly two
        // pages.
        Assert.Equal((true, false), (Game.Sees("PreviousPage"), Game.Sees("NextPage")));
        Game.Hold("Piece0", 0.4f);
        Assert.Equal("Bamboo Chair", Game.TextOf("ItemDescription/Title"));
        Game.Tap("CloseItemDescription");

        Game.Tap("CloseCatalogue");
        Game.Tap("DecorateButton");
        Game.Tap("Kind seats");
        Assert.True(Game.Sees("NextPage"));
    }

    [Fact]
    public void TheTrayBakesOnlyItsRecipes()
    {
        Visit();
        Game.ScrollTo("BakingTable");
        Game.Tap("BakingTable");
        var tray = Game.Find("Tray/Board").Require<BoardManager>();
        Game.Drag("PairDough", "Slot40");
        Game.Drag("SquareDough", "Slot00");
        Game.Drag("PairDough", "Slot11");
        // These four slots are the square's. The pair at Slot40 left no mark, and the one at
        // Slot11 met a slot already taken.
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1)], ShapeData.Occupied(tray.board));
        Game.Tap("Bake");
        Assert.False(tray.IsSolved);

        Game.Tap("StartOver");
        Game.Drag("PairDough", "Slot23");
        Game.Drag("SingleDough", "Slot43");
        Game.Drag("SingleDough", "Slot44");
        Game.Tap("Bake");
        Game.Tap("CloseTray");
        Game.Wait(0.3f);
        Assert.True(Game.Sees("Bakery/biscuit-pile"));
    }

    [Fact]
    public void TheTentAndTheFountainEndForGood()
    {
        Visit();
        Game.ScrollTo("Bell0");
        Game.TapAll("Bell0", "Bell1", "Bell2");
        Assert.False(Game.Sees("Camper"));
        Game.TapAll("Bell1", "Bell2");
        var tent = Game.Find("Camp").Require<TentMinigame>();
        Assert.True(Game.Sees("Camper") && tent._Asa.Active && tent._Ama.Active && tent._Aka.Active);

        Game.ScrollTo("PondLeft");
        string[] steps = ["PondLeft", "PondRight", "PondRight", "PondLeft", "PondRight", "PondLeft"];
        // The fifth tap is wrong, yet the last six taps spell the whole tune. No rainbow may
        // follow, so a wrong tap must not count as the first step of a new try.
        Game.TapAll([.. steps[..4], "PondLeft", .. steps[1..]]);
        Assert.False(Game.Sees("rainbow"));
        // The extra tap after the full tune must not take the rainbow away.
        Game.TapAll([.. steps, "PondLeft"]);
        Assert.True(Game.Sees("rainbow"));
    }

    private void Visit(Action<SaveManager.Data>? prepare = null)
    {
        Start(prepare);
        WalkToGarden();
    }

    private void WalkToGarden()
    {
        Game.Travel("HomeTab");
        Game.Tap("GardenButton");
        Game.Wait(1);
    }

    private void OpenCatalogue(params List<SaveManager.Item> furniture)
    {
        Visit(save => save.furniture = furniture);
        Game.Tap("DecorateButton");
        Game.Wait(1);
    }
}
