/*
 * Checks rules that hold across a whole table of fish, bugs or milestones, not within one row. Run
 * reads each table and passes it to the ProblemsOf overload for its type, and the local Add files
 * the problems under that table's file. A table that cannot be read is skipped, and the others are
 * still checked.
 */
namespace Pellowick.Tools;

/// <summary>Any roll finds a fish in every city at every hour, every city has its bugs, and no two milestones share a record.</summary>
public sealed class WildlifeCheck : IContentCheck
{
    private const int FewestBugsInACity = 3;

    public string Run(CheckReport report)
    {
        if (TableCheck.Read<FishData>(report) is { } fish)
            Add(FishData.File, ProblemsOf(fish));
        if (TableCheck.Read<BugData>(report) is { } bugs)
            Add(BugData.File, ProblemsOf(bugs));
        if (TableCheck.Read<NoticeBoardTable>(report) is { } board)
            Add(NoticeBoardTable.File, ProblemsOf(board));
        return "fish, bugs and the notice board";

        void Add(string file, IEnumerable<string> problems) =>
            problems.ToList().ForEach(problem => report.Add(file, problem));
    }

    /// <summary>
    /// A window includes its start but not its end: with 6 to 12 and 12 to 20, hour 12 is covered,
    /// and the gaps are 0 to 5 and 20 to 23. A rarity without fish in a city has all 24 hours as
    /// gaps.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(FishData table) =>
        from city in Enum.GetValues<Cities>()
        from rarity in Enum.GetValues<FishData.Data.Rarity>()
        let windows = table
            .dataList.Where(fish => fish.city == city && fish.rarity == rarity)
            .SelectMany(fish => fish.timeRange.time)
        let gaps = Enumerable
            .Range(0, 24)
            .Where(hour => !windows.Any(window => window.x <= hour && hour < window.y))
            .ToList()
        where gaps.Count > 0
        select $"{city} has no {rarity} fish at the hours {string.Join(", ", gaps)}";

    private static IEnumerable<string> ProblemsOf(BugData table)
    {
        foreach (var city in Enum.GetValues<Cities>())
        {
            if (table.dataList.Count(bug => bug.city == city) < FewestBugsInACity)
                yield return $"{city} has fewer than {FewestBugsInACity} bugs";
        }
        // The tutorial's bug is found by its position, so adding or moving rows before it can
        // break this rule.
        if (table.dataList.ElementAtOrDefault(BugSpot.TutorialBug) is not { city: Cities.Cloverdell })
            yield return $"row {BugSpot.TutorialBug} is the tutorial's bug, so it must live in {Cities.Cloverdell}";
    }

    private static IEnumerable<string> ProblemsOf(NoticeBoardTable table) =>
        from same in table.milestoneTasks.GroupBy(task => task.taskId)
        where same.Count() > 1
        select $"several milestones have the id '{same.Key}'";
}
