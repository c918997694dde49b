/*
 * Hands an action back to its caller through OnTimeUp once a TimeTask of the given seconds
 * elapses, and leaves running it to that caller; Revoke stops the wait.
 */
namespace Pellowick.Framework;

/// <summary>One action that waits for its time.</summary>
public sealed class TimeScheduler
{
    private Action? _action;
    private ITimeHandler? _caller;
    private TimeTask? task;

    public void Execute(Action act, ITimeHandler caller, long seconds)
    {
        _action = act;
        _caller = caller;
        task = new TimeTask(seconds * 1000d, RemoveTask);
    }

    public void Revoke()
    {
        task?.Revoke();
        task = null;
    }

    private void RemoveTask(object? sender, EventArgs e) => _caller?.OnTimeUp(_action);
}
