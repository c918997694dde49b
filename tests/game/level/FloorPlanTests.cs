/*
 * Checks how rows of characters become tables, seats and walkable tiles, and which maps are
 * refused. Plan splits one string at its spaces, so each word is a row from top to bottom.
 */
namespace Pellowick.Game.Tests;

public sealed class FloorPlanTests
{
    [Fact]
    public void TablesOpenFromTheKitchenOutwardsAndAreServedFromItsSide()
    {
        var floor = Plan("..E.. ..... .T..T ..... ...00");

        // Positions are zero-based (column, row). The counter "00" is at the lower right, so the
        // table at column 4 opens first. Both are served from the side facing the middle: column 3
        // for the right table, 2 for the left.
        Assert.Equal([new(4, 2), new(1, 2)], floor.Tables.Select(table => table.Top));
        Assert.Equal([new(3, 2), new(2, 2)], floor.Tables.Select(table => table.Serving));
        Assert.DoesNotContain(floor.Tables[0].Seat, floor.Walkable);
    }

    /// <summary>
    /// Messages count from one, unlike the positions above: the '?' at (0, 2) is reported as column
    /// 1, row 3.
    /// </summary>
    [Theory]
    [InlineData(".E. .T ... .0.", "rows of one length")]
    [InlineData("..E T.. ?.. .0.", "unknown '?' at column 1, row 3")]
    [InlineData("... T.E ... .0.", "one entrance")]
    [InlineData("..E ... .0.", "no table")]
    [InlineData("T.E ... .0.", "no room for a seat")]
    [InlineData(".*E T.. ... .0.", "no way to the table at column 1, row 2")]
    [InlineData("..E T.. ... 0.2", "skips a station")]
    [InlineData("..E T.. ... 0.0", "splits the station")]
    [InlineData("..E T.. ... 000 ... 11.", "no way to the table-top at column 1, row 6")]
    [InlineData("..E T.. ... 0.C", "both sides of the counter")]
    public void AFloorThatCannotWorkIsRefusedWithTheReason(string map, string reason) =>
        Assert.Contains(
            reason,
            Assert.Throws<FormatException>(() => Plan(map)).Message,
            StringComparison.Ordinal
        );

    private static FloorPlan Plan(string map) => new(map.Split(' '));
}
