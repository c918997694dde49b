/*
 * Gathers the data tables in one object, so that a single instance gives access to them. Each
 * table's initialiser calls ContentJson.Table for its own type while the object is being made. The
 * builder of tips is the exception: it is code, not data, so the creator has to supply it.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>The data tables, read from content/tables when this is made. Play never changes them.</summary>
    public sealed partial class GameData
    {
        /// <summary>
        /// Initialisers run before an object initialiser, so a creator that sets its own table
        /// still triggers this load first.
        /// </summary>
        public LocationData locationData { get; init; } = ContentJson.Table<LocationData>();
        public CharacterData characterData { get; init; } = ContentJson.Table<CharacterData>();

        /// <summary>Builds the tip that a guest leaves.</summary>
        public required Func<CarrotPayment> baseTipPrefab { get; init; }
        public BugData bugData { get; init; } = ContentJson.Table<BugData>();
        public FishData fishData { get; init; } = ContentJson.Table<FishData>();
        public DiaryData diaryData { get; init; } = ContentJson.Table<DiaryData>();
        public DailyTaskData dailyTaskData { get; init; } = ContentJson.Table<DailyTaskData>();
        public AchievementData achievementData { get; init; } = ContentJson.Table<AchievementData>();
        /// <summary>
        /// These are the pieces for renovation slots; FurnitureData, for the decoration grid, is a
        /// separate type.
        /// </summary>
        public NewFurnitureData furnitureData { get; init; } = ContentJson.Table<NewFurnitureData>();
        public ToyGachaponData toyGachaponData { get; init; } = ContentJson.Table<ToyGachaponData>();
        public RecipeData recipeData { get; init; } = ContentJson.Table<RecipeData>();
        public IngredientData ingredientData { get; init; } = ContentJson.Table<IngredientData>();
        public AdsCampaignData adsCampaignData { get; init; } = ContentJson.Table<AdsCampaignData>();
        public ItemData itemData { get; init; } = ContentJson.Table<ItemData>();
    }
}
