namespace Pellowick.Desktop.Tests;

/// <summary>The short form of "tools stress kill". How much was lost depends on the machine, so it is left to that.</summary>
public sealed class KillTests
{
    [LinuxFact]
    public void AKilledGameLeavesASaveThatTheNextStartEarnsOnFrom()
    {
        using var trial = new KillTrial();

        Assert.Null(trial.Run(seed: 1));
        Assert.Null(trial.Run(seed: 2));
    }
}
