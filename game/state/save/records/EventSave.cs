namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>Progress in one named event.</summary>
    public sealed class EventSave
    {
        public string eventName = "";
        public double startTime;
        public double lastDailyResetOA;
        public List<TaskProgress> dailyProgress = [];
        public List<TaskProgress> milestoneProgress = [];

        public EventSave() { }

        public EventSave(string eventName)
        {
            this.eventName = eventName;
            startTime = GetDateTimeNow();
        }

        /// <summary>Progress on one task of an event.</summary>
        public sealed class TaskProgress
        {
            public string taskId = "";

            /// <summary>The fish that completes a daily task, or a milestone's target.</summary>
            public int requiredItemNum;

            public int progress;

            /// <summary>The fish in the fullest bag.</summary>
            public int highestAmount;

            public bool taskCompleted;
            public bool rewardCollected;

            public TaskProgress() { }

            public TaskProgress(string taskId, int requiredItemNum)
            {
                this.taskId = taskId;
                this.requiredItemNum = requiredItemNum;
            }
        }
    }
}
