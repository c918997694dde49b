namespace Pellowick.Game.Tests;

public sealed class GrowthTests
{
    // The time left is read in the game's language, which an earlier test may have changed.
    public GrowthTests() => Statics.Reset();

    [Theory]
    [InlineData(-1, 0, "7hr 0m")]
    [InlineData(1.75, 0, "4hr 15m")]
    [InlineData(2, 1, "4hr 0m")]
    [InlineData(5.125, 1, "52m 30s")]
    [InlineData(5.9921875, 1, "28s")]
    [InlineData(6, 2, "0s")]
    [InlineData(30, 2, "0s")]
    public void ASixHourSeedGrowsInThreeStages(double hours, int stage, string timeLeft)
    {
        var growth = new Growth(hours, TotalHours: 6);

        Assert.Equal((stage, timeLeft), (growth.Stage, growth.TimeLeft));
    }
}
