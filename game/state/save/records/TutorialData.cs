namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>Which tutorial chapters are done.</summary>
    public sealed class TutorialData
    {
        /// <summary>The intro has been seen. Nothing is stored before this is set.</summary>
        public bool introCuts;

        public bool upgTut;
        public bool coreUpgTut;
        public bool nextLvlTut;
        public bool doubleTimeTut;
        public bool collectionTut;
        public bool dailyTut;
        public bool diaryTut;
        public bool managerTut;
        public bool fishingTut;
        public bool bugTut;
        public bool shopTut;
        public bool decoTut;

        /// <summary>Something new waits in the game guide.</summary>
        public bool hasGGNotif;

        public bool homeTut;
        public bool brewingTut;
        public bool servingTeaTut;
        public bool adsCampaignTut;
    }
}
