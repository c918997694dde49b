/*
 * Holds the main scene's progression views, which GameManager reaches through sceneRef. The
 * properties are required and init-only, so whoever builds the reference must supply them, and
 * they cannot be swapped afterwards.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required WorldMapView worldMapView { get; init; }
        public required MapPromptView mapPromptView { get; init; }
        public required LevelRevealView levelRevealView { get; init; }
        public required LevelCompletionView levelCompleteView { get; init; }
        public required LevelMaxedView levelMaxedView { get; init; }
        public required DailyRewardView dailyRewardView { get; init; }
        public required DailyTaskView dailyTaskView { get; init; }
        public required OfflineRewardView offlineRewardView { get; init; }
        public required CollectionView collectionView { get; init; }
        public required CashShopView cashShopView { get; init; }
        public required DiaryView diaryLogView { get; init; }
        /// <summary>
        /// Shows a single page when a queued PopDiary action runs; diaryLogView is the book that
        /// the player opens.
        /// </summary>
        public required DiaryPopUpView diaryPopUpView { get; init; }
        public required AchievementView achievementView { get; init; }
        /// <summary>
        /// The passing banner, which also records new achievements; achievementView is the book
        /// that lists them.
        /// </summary>
        public required AchievementPopUpView achievementPopUpView { get; init; }
        public required GoogleInAppReview reviewPrompt { get; init; }
    }
}
