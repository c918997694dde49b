/*
 * Plays 600 random inputs for each fixed seed and expects no failure to be reported.
 */
namespace Pellowick.Journeys;

/// <summary>The short form of "tools stress monkey".</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomPlayerBreaksNothingFromAMiddleALateOrANewSave(int seed)
    {
        using var trial = new MonkeyTrial();

        Assert.Null(trial.Run(seed, inputs: 600));
        // A run that touched almost nothing would prove little.
        Assert.InRange(trial.Touches.Count, 20, int.MaxValue);
    }
}
