/*
 * Checks the price and income of a production station and the limits of its upgrades. The station
 * made here has milestones at tiers 2 and 4, so the cases can be worked out by hand.
 */
namespace Pellowick.Game.Tests;

public sealed class ProductionDataTests
{
    /// <summary>
    /// Income is 3 for each tier, times the milestones passed, times both core multipliers: tier 4
    /// gives 3 × 4 × 2 × 3 = 72. A multiplier of 0 or -4 counts as 1. The third milestone values
    /// are never reached, since tierCondition names only two tiers.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "9", "0")]
    [InlineData(1, 0, 0, "20", "3")]
    [InlineData(1, 1, -4, "20", "3")]
    [InlineData(1, 3, 2, "20", "18")]
    [InlineData(2, 0, 0, "21", "12")]
    [InlineData(4, 0, 0, "41", "72")]
    [InlineData(10, 10, 0, "2.56a", "1.8a")]
    public void PriceAndIncomeFollowTierMilestonesAndCoreUpgrades(
        int tier,
        int own,
        int all,
        string cost,
        string income
    )
    {
        var station = Station();
        station.coreIncomeMultiplier = own;
        station.coreAllIncomeMultiplier = all;

        station.LoadProductionData(tier);

        Assert.Equal((cost, income), (station.carrotCost.ToString(), station.carrotIncome.ToString()));
    }

    [Fact]
    public void UpgradingStopsAtTheTopTierAndLeavesTheTableAlone()
    {
        var picture = Sprite.Get("ui/carrot");
        var row = new LevelData
        {
            locationSprite = picture,
            locationName = new(),
            locationDescription = new(),
            allAvailableProduction = [Station()],
        };
        // Copy must duplicate the stations too, because upgrading changes them in place and the
        // table row is shared.
        var station = row.Copy().allAvailableProduction[0];

        station.FullyUpgradeProduction();
        // At the top tier a further upgrade must do nothing.
        station.UpgradeProduction();

        Assert.Equal(10, station.upgradeTier);
        Assert.Equal(1, row.allAvailableProduction[0].upgradeTier);
    }

    private static ProductionData Station() =>
        new()
        {
            productionName = new("Soup"),
            productionSprite = Sprite.Get("ui/carrot"),
            upgradeTierMax = 10,
            startingCost = 10,
            factor = 2,
            tierCondition = [2, 4],
            costDecreaseTier = [0.5f, 0.25f, 0f],
            incomeIncreaseTier = [2, 3, 100],
        };
}
