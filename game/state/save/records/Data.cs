using System.Text.Json.Serialization;

namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>Everything that a player keeps. The names and order of the members, here and in every nested record, are the stored format.</summary>
    public sealed class Data
    {
        public TutorialData tutorialData = new();
        public double createdOA;
        public double lastOnlineOA;
        public DailyData dailyData = new();

        /// <summary>The start of the span that offline earnings pay for.</summary>
        public double offlineRewardOA;

        /// <summary>
        /// The restaurants' offline earnings that were shown and not yet collected; null, and not written, while none
        /// are.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public OwedEarnings? offlineRewardOwed;

        public SettingRawData settingData = new();
        public int goldCarrot;
        public int blindboxTicket;
        public PremiumData premiumData = new();
        public Carrot carrot = new();
        public EventData eventData = new();
        public int currentCity;
        public int currentLocation;

        /// <summary>One record for each location reached, so a record's position is its location.</summary>
        public List<LocationAttribute> levelAttribute = [];

        public CollectionLogData collectionLogData = new();
        public List<Item> furniture = [];
        public List<Item> fishCaught = [];
        public List<BugSave> bugSaves = [];
        public List<Item> bugCaught = [];
        public List<StoreSave> shopSaves = [];
        public List<GachaponSave> gachaponSave = [];
        public List<ChanceObjectSave> chanceObjectSave = [];
        public List<ManagerSave> managerSave = [];
        public List<Friend> friends = [];
        public List<NonFriend> nonfriends = [];
        public int fishEnergy;

        /// <summary>When the fishing energy began to refill.</summary>
        public double fishStartOA;

        public List<HomeSave> homeSaves = [];
        public int adsTicket;
        public List<string> OneTimeObjects = [];
        public List<RecipeSave> recipeSaves = [];
        public List<Ingredient> ingredientSaves = [];
        public List<FarmSave> farmSaves = [];
        public List<Ingredient> seedSaves = [];
        public double guestVisitOA;
        public List<GuestSave> guestSaves = [];
        public SeedShopSave seedShopSave = new();
        public List<Ingredient> foodSaves = [];
        public List<int> ingredientUnlocked = [];
        public int fertilizer;
        public int commonFurnitureCoupon = 1;
        public int rareFurnitureCoupon = 1;
        public List<NewFurnitureSave> furnitureSaves = [];
        public AdsCampaignSave AdsCampaignSave = new();
        public List<AdsCard> AdsCardSave = [new(5), new(27), new(26)];

        /// <summary>
        /// The packs of boost cards that were given and not yet opened, oldest first: true for a rare one. Null, and
        /// not written, while there is none, so that a save without any reads and writes as it always has.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public List<bool>? packsToOpen;

        /// <summary>The diary pages that were earned and not yet shown, oldest first; null, as above, when none.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public List<int>? diaryPagesToShow;
        public List<EventSave> eventSaves = [];
        public List<Item> itemSaves = [];

        /// <summary>The one record that every event location shares.</summary>
        public LocationAttribute eventAttribute = LocationAttribute.ForEvents();

        /// <summary>The wallet while an event location is loaded.</summary>
        public Carrot eventCarrot = new(1, 0);

        /// <summary>The fair's offline earnings that were shown and not yet collected, as above.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public OwedEarnings? eventOfflineRewardOwed;
    }
}
