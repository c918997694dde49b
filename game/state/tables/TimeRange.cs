namespace Pellowick.Game;

/// <summary>Windows of local hours, each from x up to but not including y. One across midnight takes two.</summary>
public sealed class TimeRange((int x, int y)[] time)
{
    public (int x, int y)[] time { get; } = time;

    /// <summary>Whether the current hour lies in one of the windows.</summary>
    public static bool CheckTime(TimeRange? range)
    {
        var hour = Clock.Now.Hour;
        return range is not null && Array.Exists(range.time, window => window.x <= hour && hour < window.y);
    }
}
