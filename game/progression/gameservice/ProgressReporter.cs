/*
 * Reads the totals from the save at each pause and hands them to GameCenterAchievements; resuming
 * does nothing. It keeps no note of what was sent, so unchanged totals are reported again at the
 * next pause.
 */
namespace Pellowick.Game;

/// <summary>Tells the platform's game service how far the player has come, whenever the game is left.</summary>
public sealed class ProgressReporter : Component
{
    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;

        var log = SaveManager.data.collectionLogData;
        GameCenterAchievements.ReportFishingAchievements(log.fishCaught);
        GameCenterAchievements.ReportBugAchievements(log.bugCaught);
        GameCenterAchievements.ReportDiaryAchievements(log.diaries.Count);
        GameCenterAchievements.SubmitToFishingLeaderboard(log.fishCaught);
        GameCenterAchievements.SubmitToBugLeaderboard(log.bugCaught);
        foreach (
            var (city, cleared) in SaveManager
                .data.levelAttribute.Where(place => place.cleared)
                .CountBy(place => place.area)
        )
        {
            // The count must match exactly: a city with one location still uncleared is not
            // reported.
            if (cleared == LocationData.LocationsPerCity)
                GameCenterAchievements.ReportLevelAchievements(city);
        }
    }
}
