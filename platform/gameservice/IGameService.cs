namespace Pellowick.Platform;

/// <summary>The platform's achievements and leaderboards.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    void ReportProgress(string achievementId, float percent);

    /// <summary>The answer tells whether the score was taken.</summary>
    void SubmitScore(string leaderboardId, long score, Action<bool> answer);
}
