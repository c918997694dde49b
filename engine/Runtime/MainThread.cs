using System.Collections.Concurrent;

namespace Pellowick.Engine;

/// <summary>The one way for background work to touch the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    static MainThread() => Statics.OnNewGame(Posted.Clear);

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Drain()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Guard.Run(action, "Posted work");
    }
}
