namespace Pellowick.Framework;

/// <summary>A single-use timer that can be revoked from another thread.</summary>
public sealed class TimeTask
{
    // Timers cannot count much further, so a longer wait is made of several legs.
    private static readonly TimeSpan LongestLeg = TimeSpan.FromMilliseconds(int.MaxValue);

    private readonly Lock gate = new();
    private readonly TimeProvider clock = Clock.Provider;
    private readonly TimeSpan interval;
    private readonly long startedAt;
    private ITimer? timer;
    private bool onLastLeg;

    /// <param name="onComplete">Taken here, because the timer may elapse before the constructor returns.</param>
    public TimeTask(double milliseconds, EventHandler onComplete)
    {
        interval = TimeSpan.FromMilliseconds(milliseconds);
        startedAt = clock.GetTimestamp();
        taskComplete += onComplete;
        lock (gate)
        {
            timer = clock.CreateTimer(TimerElapsed, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            StartLeg(interval);
        }
    }

    public event EventHandler? taskComplete;

    /// <summary>Once this has returned, <see cref="taskComplete"/> is not raised any more.</summary>
    public void Revoke()
    {
        lock (gate)
        {
            timer?.Dispose();
            timer = null;
            taskComplete = null;
        }
    }

    private void StartLeg(TimeSpan remaining)
    {
        onLastLeg = remaining <= LongestLeg;
        timer?.Change(onLastLeg ? remaining : LongestLeg, Timeout.InfiniteTimeSpan);
    }

    private void TimerElapsed(object? state)
    {
        lock (gate)
        {
            var remaining = interval - clock.GetElapsedTime(startedAt);
            if (!onLastLeg && remaining > TimeSpan.Zero)
            {
                StartLeg(remaining);
                return;
            }

            taskComplete?.Invoke(this, EventArgs.Empty);
            Revoke();
        }
    }
}
