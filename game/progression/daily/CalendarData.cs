namespace Pellowick.Game;

/// <summary>The days of the reward calendar.</summary>
public sealed class CalendarData : ITable
{
    public static string File => "tables/calendar.json";

    public IReadOnlyList<Day> data { get; init; } = [];

    /// <summary>What one day pays: for free, for a video, and to members.</summary>
    public sealed record Day(DailyRewardView.Rewards.RewardType rewardType, IReadOnlyList<int> value);
}
