namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>Collection levels, bought packs, and the videos left today (the members ending in Ads).</summary>
    public sealed class PremiumData
    {
        public bool reviewPrompt;
        public int tipPLv;
        public int gemPLv;
        public int adRevEffLv;
        public int offRevMultiLv;
        public int tipMultiLv;
        public int offRewardDurLv;
        public int adRevDurLv;
        public int customerMovSpdLv;
        public int adRevMultiLv;
        public int blindBoxAds = 2;
        public int goldCarrotAds = 3;
        public bool hasSPack1;
        public bool hasStarvine;
        public bool hasNell;
        public bool hasTansy;
        public bool hasBugCharm;
        public bool hasFishCharm;
        public bool hasNoAds;
        public List<int> common = [];
        public List<int> rare = [];

        /// <summary>When the starter pack was bought.</summary>
        public double SPStarted;

        /// <summary>The titles of the shop tiers bought at least once.</summary>
        public List<string> firstPurchased = [];

        public int fertilizerAds = 3;
        public int commonTicketAds = 1;
    }
}
