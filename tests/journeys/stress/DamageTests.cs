/*
 * Runs each kind of damage trial on a few texts with a fixed seed, and expects no failure to be
 * reported.
 */
namespace Pellowick.Journeys;

/// <summary>The short form of "tools stress damage".</summary>
public sealed class DamageTests
{
    [Theory]
    [InlineData(typeof(DamagedSaves), 8)]
    [InlineData(typeof(DamagedCodes), 8)]
    [InlineData(typeof(DamagedMacros), 40)]
    [InlineData(typeof(DamagedReplies), 30)]
    public void DamagedTextsAreAcceptedWholeOrRefusedCleanly(Type kind, int texts)
    {
        using var trial = (DamageTrial)Activator.CreateInstance(kind)!;

        Assert.Null(trial.Run(seed: 1, texts));
        // At least one text must be refused, or the damage did nothing.
        Assert.InRange(trial.Refused, 1, texts);
    }
}
