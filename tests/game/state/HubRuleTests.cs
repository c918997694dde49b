/*
 * Checks rules for rewards and events: pay for time away, the bonus, collection effects and date
 * checks. The reward cases share Station, whose known cost and income make the expected amounts
 * easy to work out. The date cases set Clock.Provider first, because the check reads today's date
 * from it.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Pellowick.Game.Tests;

public sealed class HubRuleTests
{
    /// <summary>
    /// Less than five minutes pays nothing, but stretch counts towards that limit: 3 minutes at 2
    /// count as 6 and pay three portions. Incomplete portions are dropped, so 121 minutes pay 60.
    /// At 100 minutes the stretched 200 are cut to 180, which gives 90 portions.
    /// </summary>
    [Theory]
    [InlineData(4.9, 1, 0, 4.9)]
    [InlineData(5, 1, 2, 5)]
    [InlineData(3, 2, 3, 3)]
    [InlineData(121, 1, 60, 121)]
    [InlineData(100, 2, 90, 180)]
    [InlineData(9000, 1, 90, 180)]
    public void TimeAwayPaysAPortionEveryTwoMinutesUpToThreeHours(
        double minutes,
        float stretch,
        int portions,
        double shown
    )
    {
        var earnings = OfflineEarnings.For(TimeSpan.FromMinutes(minutes), stretch, [Station(), Station()]);

        // Two stations each pay 3 for every portion.
        Assert.Equal(Carrot.Of(portions * 2 * 3).ToString(), earnings.Amount.ToString());
        Assert.Equal(TimeSpan.FromMinutes(shown), earnings.Shown);
    }

    /// <summary>
    /// The cost is 200 for each station, and the factor falls from 102 to 42 and 17 as the count
    /// goes from 1 to 5 and 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 200 * 102)]
    [InlineData(5, 1000 * 42)]
    [InlineData(12, 2400 * 17)]
    public void TheBonusIsTheStationsCostsTimesABaseThatShrinks(int stations, double carrots)
    {
        var bonus = GameManager.BonusFor([.. Enumerable.Repeat(Station(), stations)], adRevenueMultiplier: 2);

        Assert.Equal(Carrot.Of(carrots).ToString(), bonus.ToString());
    }

    /// <summary>
    /// Each level adds 2 to the tip chance, 0.2 to double time and 0.15 to offline revenue. Level
    /// 20 reaches the maxima 50, 6 and 4, so level 21 gives no more.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, 1)]
    [InlineData(3, 16, 2.6f, 1.45f)]
    [InlineData(19, 48, 5.8f, 3.85f)]
    [InlineData(21, 50, 6, 4)]
    public void CollectionEffectsGrowEvenlyUpToTheirMaxima(
        int level,
        int tipChance,
        float doubleTime,
        float offline
    )
    {
        var effects = new CollectionView.CollectionData(
            new()
            {
                tipPLv = level,
                adRevEffLv = level,
                offRevMultiLv = level,
            }
        );

        Assert.Equal(
            (tipChance, doubleTime, offline),
            (effects.tipChance, effects.doubleTimeEffectMultiplier, effects.offlineRevenueMultiplier)
        );
    }

    /// <summary>
    /// Unlike the windows of Requirement, this one may run over the new year. Both ends belong to
    /// it, the last day until its evening. A start of 31 February is drawn back to the month's last
    /// day, so 28 February is inside.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31", 12, 1, 1, 15, true)]
    [InlineData("2026-01-15", 12, 1, 1, 15, true)]
    [InlineData("2026-01-16", 12, 1, 1, 15, false)]
    [InlineData("2026-02-28", 2, 31, 3, 5, true)]
    [InlineData("2026-02-27", 2, 31, 3, 5, false)]
    public void ADateCheckActsOutsideItsWindow(
        string today,
        int startMonth,
        int startDate,
        int endMonth,
        int endDate,
        bool isInside
    )
    {
        Clock.Provider = new FakeTimeProvider(
            DateTimeOffset.Parse($"{today}T20:00Z", CultureInfo.InvariantCulture)
        );
        var acted = false;

        new Check
        {
            check = Check.CheckType.Date,
            action = new(() => acted = true),
            startMonth = startMonth,
            startDate = startDate,
            endMonth = endMonth,
            endDate = endDate,
        }.CheckCriteria();

        Assert.Equal(!isInside, acted);
    }

    /// <summary>Its next tier costs 200, and a portion pays 3.</summary>
    private static ProductionData Station()
    {
        var station = new ProductionData
        {
            productionName = new("Soup"),
            productionSprite = Sprite.Get("ui/carrot"),
            startingCost = 100,
            factor = 2,
        };
        // Tier 1 makes the next cost 100 times the factor 2, which is 200, and the income 3.
        station.SetUpgradeProduction(1);
        return station;
    }
}
