namespace Pellowick.Platform;

/// <summary>The desktop's game service: a local log, for which nobody has to sign in.</summary>
public sealed class LocalGameService(LocalLog log) : IGameService
{
    public bool IsSignedIn { get; init; } = true;

    public void ReportProgress(string achievementId, float percent) =>
        log.Write(FormattableString.Invariant($"achievement {achievementId} {percent:0.#}%"));

    public void SubmitScore(string leaderboardId, long score, Action<bool> answer)
    {
        log.Write(FormattableString.Invariant($"score {leaderboardId} {score}"));
        answer(true);
    }
}
