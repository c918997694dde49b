/*
 * Keeps running totals beside lists of what was obtained; SavedRows checks furnitureObtained
 * against the furniture table without skipping -1, so an empty marker there counts as unknown.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The catalogue of everything ever obtained.</summary>
    public sealed class CollectionLogData
    {
        public int taskCompleted;
        public int bugCaught;
        public int bugSold;
        public List<int> bugObtained = [];
        public int fishCaught;
        public int fishSold;
        public List<int> fishObtained = [];
        public List<int> furnitureObtained = [];
        public List<AchievementData> achievements = [];
        public List<DiaryData> diaries = [];
    }
}
