/*
 * Loads each location and, where it names a scene boost, looks the boost up and tests whether it
 * suits the place.
 */
namespace Pellowick.Tools;

/// <summary>The event location loads, and every scene boost exists and suits the location that names it.</summary>
public sealed class EventCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var names = Content
            .List(LocationPlan.Folder, "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file));
        // The fair is added by name, so it is loaded even if the folder does not list it. Should
        // it come up twice, the report keeps one copy of a problem.
        foreach (var name in names.Append(LocationPlan.Fair))
        {
            if (
                report.Try(() => LocationPlan.Load(name))?.File is { Boost: { } id } file
                && report.Try(() => SceneBoostTable.Find(id)) is { } boost
                && ProblemOf(boost, file) is { } problem
            )
                report.Add(LocationPlan.FileOf(name), $"the boost '{id}' {problem}");
        }
        return "the scene boosts and the event location";
    }

    /// <summary>
    /// Null means that the boost fits. The first matching arm wins, so one problem is named at a
    /// time: rain indoors hides an unknown visitor.
    /// </summary>
    private static string? ProblemOf(SceneBoostTable.Row boost, LocationFile file) =>
        boost.Effect switch
        {
            AdsCampaignData.AdsEffect.MakeItRain when file.Indoor => "cannot rain indoors",
            AdsCampaignData.AdsEffect.IncreaseWaiterSpeed when file.Waiters is null => "needs waiters",
            _ when boost.Who is not null && boost.Who == file.Talker?.Who => "is already here as the talker",
            _ => boost.Who is null || Cast.Ids.Contains(boost.Who) ? null : "has an unknown visitor",
        };
}
