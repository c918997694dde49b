/*
 * Looks rows up in one list per column of the saved daily data, changing nothing.
 */
namespace Pellowick.Game;

// The claimed rows in the three columns of the daily reward calendar.
public static partial class SaveManager
{
    public static bool ValidateDrBaseNum(int index) => data.dailyData.drBaseNumList.Contains(index);

    public static bool ValidateDrBonusNum(int index) => data.dailyData.drBonusNumList.Contains(index);

    public static bool ValidateStarvineNum(int index) => data.dailyData.drStarvineNumList.Contains(index);

    public static int GetHighestDrBaseNum() => Highest(data.dailyData.drBaseNumList);

    public static int GetHighestDrBonusNum() => Highest(data.dailyData.drBonusNumList);

    public static int GetHighestStarvineNum() => Highest(data.dailyData.drStarvineNumList);

    /// <summary>
    /// Max throws on an empty list of ints, so DefaultIfEmpty supplies a single 0 first: rows 2, 5,
    /// 3 give 5, no rows give 0.
    /// </summary>
    private static int Highest(List<int> rows) => rows.DefaultIfEmpty().Max();
}
