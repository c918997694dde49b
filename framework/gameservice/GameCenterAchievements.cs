/*
 * Turns running totals into progress percentages and scores for the platform's game service. The
 * fishing, bug and diary reports share Report, and both leaderboards share Submit; these two do
 * nothing while the player is signed out. No total is kept between calls, so callers pass the
 * whole count, not the increase.
 */
namespace Pellowick.Framework;

/// <summary>Reports the player's progress to the platform's achievements and leaderboards.</summary>
public sealed class GameCenterAchievements : Published<GameCenterAchievements>
{
    private const float Complete = 100;

    /// <summary>
    /// The position is the city index that callers pass, and the name becomes part of the
    /// achievement id.
    /// </summary>
    private static readonly string[] Cities =
    [
        "Cloverdell",
        "Brickhaven",
        "Snowmere",
        "Fernhollow",
        "Sunstrand",
        "Dunemark",
    ];

    private static IGameService Service => Services.GameService;

    public static void ReportFishingAchievements(int totalCaught) =>
        Report(totalCaught, target => $"catch_{target}_fish", 10, 50, 100);

    public static void ReportBugAchievements(int totalCaught) =>
        Report(totalCaught, target => $"catch_{target}_bugs", 10, 30, 50);

    public static void ReportDiaryAchievements(int total) =>
        Report(total, target => $"collect_{target}_diaries", 10, 30);

    /// <summary>Unlike the other reports, this is sent whether or not the player is signed in.</summary>
    public static void ReportLevelAchievements(int currentCity)
    {
        // An index outside the list, negative included, yields null and sends nothing.
        if (Cities.ElementAtOrDefault(currentCity) is { } city)
            Service.ReportProgress($"{city}_Cleared", Complete);
    }

    public static void SubmitToFishingLeaderboard(int totalFish) => Submit("fish_count", totalFish);

    public static void SubmitToBugLeaderboard(int totalBug) => Submit("bug_count", totalBug);

    protected override void OnCreate() => PublishOverOthers();

    private static void Report(int total, Func<int, string> idOf, params int[] targets)
    {
        if (!Service.IsSignedIn)
            return;
        // Unreached targets are sent too: 30 fish give 100 for catch_10_fish, 60 for catch_50_fish
        // and 30 for catch_100_fish. Without the cast, 30 / 50 would be 0.
        foreach (var target in targets)
            Service.ReportProgress(idOf(target), Math.Clamp((float)total / target, 0, 1) * Complete);
    }

    private static void Submit(string leaderboard, int score)
    {
        if (Service.IsSignedIn)
            Service.SubmitScore(
                leaderboard,
                score,
                taken => Log.Info(taken ? $"Submitted {score} to {leaderboard}" : "Submit failed")
            );
    }
}
