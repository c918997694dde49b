/*
 * Checks the character table first, then loads all locations and tests each one's stations, crowd,
 * talker, routes and floor. The plans are loaded together because floors are compared between
 * them. The problem methods yield texts that Run reports under the location's file, while broken
 * sprites and boosts go straight to the report through Try.
 */
namespace Pellowick.Tools;

/// <summary>Every location can be taught in and walked through, and has its cast.</summary>
public sealed class LocationCheck : IContentCheck
{
    // The tiers of station 0 at which the tutorial's last lessons begin.
    private const int LessonTierAtFirstLocation = 13;
    private const int LessonTierLater = 26;

    private const int HireButtons = 7;

    /// <summary>Far enough below the cap of 1e78 for every multiplier and any time away.</summary>
    private const double LargestAmount = 1e60;

    public string Run(CheckReport report)
    {
        // May be null, in which case the locations are still checked, with less to compare
        // against.
        var characters = TableCheck.Read<CharacterData>(report);
        if (characters is not null)
            CheckCharacters(characters, report);

        var plans = Content
            .List(LocationPlan.Folder, "*.json")
            .Select(file => report.Try(() => LocationPlan.Load(Path.GetFileNameWithoutExtension(file))))
            .OfType<LocationPlan>()
            .ToList();
        foreach (var plan in plans)
        {
            // Filling the array runs the lazy problem methods to their end, including the sprite
            // checks inside them.
            string[] problems =
            [
                .. StationProblems(plan, report),
                .. CrowdProblems(plan, characters),
                .. TalkerProblems(plan.File, report),
                .. RouteProblems(new LocationGraphs(new SceneObject("Graphs"), plan.Floor)),
                .. plans
                    .Where(other => SharesLayout(plan, other))
                    .Select(other => $"has the floor of {other.Name}"),
            ];
            foreach (var problem in problems)
                report.Add(LocationPlan.FileOf(plan.Name), problem);
        }
        return $"the floors and routes of {plans.Count} locations";
    }

    private static void CheckCharacters(CharacterData table, CheckReport report)
    {
        if (table.managers.Count < HireButtons || table.hired.Count == 0 || table.customers.Count == 0)
            report.Add(
                CharacterData.File,
                $"needs {HireButtons} managers, and some hired hands and customers"
            );
        foreach (var row in table.managers.Concat(table.hired).Concat(table.customers))
            report.Try(() => Cast.LookOf(row.prefab));
    }

    /// <summary>
    /// Only an earlier location of the same city counts, so a shared floor is reported on the later
    /// one and a plan never matches itself.
    /// </summary>
    private static bool SharesLayout(LocationPlan plan, LocationPlan other) =>
        other.City == plan.City
        && other.Location < plan.Location
        && other.File.Floor.SequenceEqual(plan.File.Floor);

    private static IEnumerable<string> StationProblems(LocationPlan plan, CheckReport report)
    {
        var first = plan.LevelData.allAvailableProduction[0];
        // Works on a copy, because NearsTheCap upgrades the stations it is given.
        if (plan.LevelData.Copy().allAvailableProduction.Any(NearsTheCap))
            yield return "has prices or incomes near the largest amount there is";
        var lessonTier = plan.Location == 0 ? LessonTierAtFirstLocation : LessonTierLater;
        if (first.upgradeTierMax < lessonTier)
            yield return $"station 0 must reach tier {lessonTier}, for the tutorial";
        foreach (var dish in plan.File.Menu.Keys)
            report.Try(() => Sprite.Get($"restaurant/{Dish.Of(dish).Appliance}"));
    }

    /// <summary>
    /// Changes the station, as the largest price and income are read after all upgrades.
    /// </summary>
    private static bool NearsTheCap(ProductionData station)
    {
        station.FullyUpgradeProduction();
        return Math.Max(station.carrotCost.Value, station.carrotIncome.Value) > LargestAmount;
    }

    private static IEnumerable<string> CrowdProblems(LocationPlan plan, CharacterData? characters)
    {
        // A missing crowd is fine; a list that is present but empty is not.
        if (plan.File.Crowd is [])
            yield return "has an empty crowd";
        // Without a character table the upper comparison is false, so only negative rows are
        // named.
        foreach (
            var row in plan.File.Crowd?.Where(row => row < 0 || row >= characters?.customers.Count) ?? []
        )
            yield return $"names the unknown customer {row}";
    }

    private static IEnumerable<string> TalkerProblems(LocationFile file, CheckReport report)
    {
        if (file.Talker is not { Who: var talker })
            yield return "has nobody to talk to";
        else if (file.Boost is { } boost && report.Try(() => SceneBoostTable.Find(boost))?.Who == talker)
            yield return $"has '{talker}' twice, as its talker and as its visitor";
    }

    /// <summary>
    /// Tests each numbered node as a destination from all nodes of its graph, but names just the
    /// first start that fails. Distinct keeps a graph shared by several roles from being walked
    /// twice.
    /// </summary>
    public static IEnumerable<string> RouteProblems(LocationGraphs graphs) =>
        from graph in new[] { graphs.Guests, graphs.Cooks, graphs.Servers }.Distinct()
        from end in graph.pathwayList.Where(node => node.index >= 0)
        let lost = graph.pathwayList.Find(start => !Leads(start, end, graph.pathwayList.Count))
        where lost is not null
        select $"no route leads from {lost.Object.Path} to {end.Object.Name}";

    /// <summary>
    /// Follows the next-destination links until the end, a dead end or the last hop. The hop limit
    /// is the number of nodes: in a graph of 5, a route without repeats needs at most 4 hops, so a
    /// walk that uses up 5 without arriving is going in circles.
    /// </summary>
    private static bool Leads(Pathway? node, Pathway end, int hopsLeft)
    {
        for (; node is not null && node != end && hopsLeft > 0; hopsLeft--)
            node = node.GetNextDestination(end.routeState, end.index);
        return node == end;
    }
}
