/*
 * Runs a GameLoop by hand for tests, which move it on in whole frames through Frames, Seconds, Tap
 * and Drag. Log entries gather in Lines from construction on, and Dispose fails the test if any of
 * them carries a fault.
 */
using Microsoft.Extensions.Time.Testing;

namespace Pellowick.Tests;

/// <summary>A running engine with one empty scene. A fault that the engine contains fails the test.</summary>
public class Stage : IDisposable
{
    public Stage(Func<string, Action<SceneObject>?>? scenes = null)
    {
        Loop = new GameLoop(
            new()
            {
                Clock = WallClock,
                Scenes = name => name == nameof(Stage) ? _ => { } : scenes?.Invoke(name),
            }
        );
        // Listens before the scene is loaded, so that a fault during loading is caught too.
        Log.Written += Lines.Add;
        SceneManager.LoadAdditive(nameof(Stage));
        Frames(2);
        Root = SceneManager.Active.Root;
    }

    public FakeTimeProvider WallClock { get; } =
        new(new DateTimeOffset(2030, 6, 12, 12, 0, 0, TimeSpan.Zero));

    public GameLoop Loop { get; }

    public SceneObject Root { get; }

    public List<LogEntry> Lines { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.StepsPerSecond));

    public void Tap(Vector2 screenPoint) => Drag(screenPoint, screenPoint);

    public void Drag(Vector2 from, Vector2 to)
    {
        // The press and the move are fed before the first frame, and the release comes two frames
        // later, so the game sees the pointer held down.
        InputFeed.Press(from);
        InputFeed.Move(to);
        Frames(2);
        InputFeed.Release(to);
        Frames();
    }

    public void Dispose()
    {
        Loop.Dispose();
        Log.Written -= Lines.Add;
        GC.SuppressFinalize(this);
        // Comes last, because a failed assertion throws and would leave the loop and the static
        // log handler behind.
        Assert.Empty(Lines.Select(line => line.Fault).OfType<Exception>());
    }
}
