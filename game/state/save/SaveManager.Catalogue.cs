namespace Pellowick.Game;

// The diary, and everything that was ever obtained.
public static partial class SaveManager
{
    private static CollectionLogData Catalogue => data.collectionLogData;

    public static DiaryData? GetDiary(int id) => Catalogue.diaries.Find(page => page.id == id);

    /// <summary>Records the page, which then no longer waits to be shown.</summary>
    public static void AddDiary(int id)
    {
        if (GetDiary(id) is null)
            Catalogue.diaries.Add(new(id));
        ForgetDiaryPage(id);
    }

    /// <summary>Remembers an earned page until it is shown; false when it was remembered already.</summary>
    public static bool KeepDiaryPage(int id) => (data.diaryPagesToShow ??= []).AddOnce(id);

    public static IReadOnlyList<int> DiaryPagesToShow => data.diaryPagesToShow ?? [];

    /// <summary>The page waits no longer, whether shown or unknown.</summary>
    public static void ForgetDiaryPage(int id) => SaveLists.TakeOut(ref data.diaryPagesToShow, id);

    public static bool GetFurnitureObtained(int id) => Catalogue.furnitureObtained.Contains(id);

    public static void AddFurnitureObtained(int id) => Catalogue.furnitureObtained.AddOnce(id);

    public static bool GetBugObtained(int id) => Catalogue.bugObtained.Contains(id);

    public static void AddBugObtained(int id) => Catalogue.bugObtained.AddOnce(id);

    public static bool GetFishObtained(int id) => Catalogue.fishObtained.Contains(id);

    public static void AddFishObtained(int id) => Catalogue.fishObtained.AddOnce(id);

    public static void UnlockIngredient(int ingredientNum) => data.ingredientUnlocked.AddOnce(ingredientNum);

    public static bool GetOneTimeSave(string objectName) => data.OneTimeObjects.Contains(objectName);
}
