namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A diary page and when it was unlocked.</summary>
    public sealed class DiaryData
    {
        public int id;
        public double dateOA;
        public bool rewardCollected;

        public DiaryData() { }

        public DiaryData(int id)
        {
            this.id = id;
            dateOA = GetDateTimeNow();
        }
    }
}
