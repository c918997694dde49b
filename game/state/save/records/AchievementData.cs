/*
 * Pairs an achievement's id with a time; the constructor that takes an id stamps the current local
 * time.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>An achievement and when it was obtained.</summary>
    public sealed class AchievementData
    {
        public int id;
        public double dateOA;

        public AchievementData() { }

        public AchievementData(int id)
        {
            this.id = id;
            dateOA = GetDateTimeNow();
        }
    }
}
