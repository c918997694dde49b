/*
 * Decides whether content may be offered now by testing conditions against the clock and the save.
 * RequirementCheck runs Passes on the conditions, and Passes picks the test by requirementType.
 * Date tests go on to Date.Holds.
 */
namespace Pellowick.Game;

/// <summary>A condition on content that is offered only at certain times or stages.</summary>
public sealed class Requirement
{
    /// <summary>
    /// Left unset, it is all zeros, and a DateCheck then fails on any day because every month
    /// exceeds monthEnd.
    /// </summary>
    public Date dates { get; init; }
    public RequirementType requirementType { get; init; }
    public int itemNum { get; init; }
    public string _friendName { get; init; } = "";
    public int friendshipAmount { get; init; }
    public Multiply multiply { get; init; }
    public int levelNum { get; init; }
    public int diaryNum { get; init; }

    /// <summary>
    /// An empty list passes, and checking stops at the first failure.
    /// </summary>
    public static bool RequirementCheck(IEnumerable<Requirement> requirements) =>
        requirements.All(requirement => requirement.Passes());

    private bool Passes() =>
        requirementType switch
        {
            RequirementType.DateCheck => dates.Holds(Clock.Now),
            RequirementType.LevelCheck => SaveManager.data.levelAttribute.Count >= levelNum,
            RequirementType.MissingDiary => SaveManager.GetDiary(diaryNum) is null,
            _ => true,
        };

    public enum RequirementType
    {
        ItemCheck,
        Friendship,
        FishCheck,
        DateCheck,
        LevelCheck,
        MissingDiary,
    }

    public enum Multiply
    {
        BiggerOrEqual,
        Lesser,
    }

    /// <summary>A window of days, both ends included. It does not wrap over the new year.</summary>
    public readonly record struct Date(int dayStart, int monthStart, int dayEnd, int monthEnd)
    {
        public bool Holds(DateTime date)
        {
            // Days matter only in the boundary months. For 15 March to 10 May, 20 April passes,
            // while 12 March and 11 May are refused by the day tests below.
            if (date.Month < monthStart || date.Month > monthEnd)
                return false;
            if (date.Month == monthStart && date.Day < dayStart)
                return Refuse("lesser than dayStart");
            if (date.Month == monthEnd && date.Day > dayEnd)
                return Refuse("more than dayEnd");
            return true;
        }

        private static bool Refuse(string reason)
        {
            Log.Info(reason);
            return false;
        }
    }
}
