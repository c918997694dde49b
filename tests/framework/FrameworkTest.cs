namespace Pellowick.Framework.Tests;

/// <summary>A stage whose wall clock moves with the frames.</summary>
public abstract class FrameworkTest : Stage
{
    protected IEnumerable<string> Logged => Lines.Select(entry => entry.Message);

    protected static VariableBase Variable(string key) =>
        VedevUzavazazi.SaveManager.GetPersistentVariableBase(key)!;

    protected void Play(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * Time.StepsPerSecond); frame++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1d / Time.StepsPerSecond));
            Frames();
        }
    }

    /// <summary>Steps, without moving the clock, until work on another thread has arrived.</summary>
    protected void PlayUntil(Func<bool> condition)
    {
        for (var tries = 0; tries < 4000 && !condition(); tries++)
        {
            Thread.Sleep(5);
            Frames();
        }
        Assert.True(condition(), "The background work never arrived.");
    }
}
