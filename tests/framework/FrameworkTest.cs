using Microsoft.Extensions.Time.Testing;

namespace Pellowick.Framework.Tests;

/// <summary>A new game with one empty scene and a clock that moves with the frames. A fault fails the test.</summary>
public abstract class FrameworkTest : IDisposable
{
    private readonly List<LogEntry> log = [];

    protected FrameworkTest()
    {
        Loop = new GameLoop(new EngineConfig { Clock = FakeClock, Scenes = _ => _ => { } });
        Log.Written += log.Add;
        SceneManager.LoadOnly("Empty");
        Play(0.05);
    }

    protected static SceneObject Root => SceneManager.Active.Root;

    protected FakeTimeProvider FakeClock { get; } =
        new(new DateTimeOffset(2024, 3, 5, 6, 0, 0, TimeSpan.Zero));

    protected GameLoop Loop { get; }

    protected IEnumerable<string> Logged => log.Select(entry => entry.Message);

    public void Dispose()
    {
        Loop.Dispose();
        Log.Written -= log.Add;
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(log, entry => entry.Fault is not null);
    }

    protected static VariableBase Variable(string key) =>
        VedevUzavazazi.SaveManager.GetPersistentVariableBase(key)!;

    protected void Play(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * Time.StepsPerSecond); frame++)
        {
            FakeClock.Advance(TimeSpan.FromSeconds(1d / Time.StepsPerSecond));
            Loop.Step();
        }
    }

    /// <summary>Steps, without moving the clock, until work on another thread has arrived.</summary>
    protected void PlayUntil(Func<bool> condition)
    {
        for (var tries = 0; tries < 4000 && !condition(); tries++)
        {
            Thread.Sleep(5);
            Loop.Step();
        }
        Assert.True(condition(), "The background work never arrived.");
    }
}
