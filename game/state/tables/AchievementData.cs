namespace Pellowick.Game;

/// <summary>The achievements.</summary>
public sealed class AchievementData : ITable
{
    public static string File => "tables/achievements.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    /// <summary>One achievement.</summary>
    public sealed class Data
    {
        public required StringT title { get; init; }
        public required StringT description { get; init; }
        public required Sprite icon { get; init; }
        public AchievementType achievementType { get; init; }
        public int value { get; init; }
        public int goldCarrotReward { get; init; }
        public int cities { get; init; }

        public enum AchievementType
        {
            LevelCompleted,
            AreaCompleted,
            GachaponSet,
            FishCollection,
            BugCollection,
        }
    }
}
