/*
 * Builds the scenery of each city twice, outdoors and then from a copy of the same plan with
 * Indoors set. Nothing looks at what is built: a build that completes is the whole test.
 */
namespace Pellowick.Tools;

/// <summary>Every city's scenery can be built, indoors and out.</summary>
public sealed class SceneryCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var cities = Enum.GetValues<Cities>();
        foreach (var city in cities)
        {
            var plan = new SceneryPlan
            {
                City = city,
                Floor = Rect.Around(default, new(6)),
                RoadY = 4,
            };
            report.Try(() => Scenery.Build(new SceneObject("Outdoors"), plan, tint: null));
            report.Try(() =>
                Scenery.Build(new SceneObject("Indoors"), plan with { Indoors = true }, tint: null)
            );
        }
        return $"{cities.Length} city themes";
    }
}
