namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The daily reward calendar and today's tasks.</summary>
    public sealed class DailyData
    {
        /// <summary>Midnight of the day last counted.</summary>
        public double dailyResetOA;

        /// <summary>The calendar row reached.</summary>
        public int drNum;

        /// <summary>The current row has been counted today.</summary>
        public bool drClaim;

        public List<int> drBaseNumList = [];
        public List<int> drBonusNumList = [];
        public List<int> drStarvineNumList = [];
        public List<DailyTask> dailyTask = [];

        /// <summary>Progress on one row of the daily task table.</summary>
        public sealed class DailyTask(int taskID)
        {
            public int taskID = taskID;
            public float value;

            /// <summary>The reward was collected.</summary>
            public bool completed;
        }
    }
}
