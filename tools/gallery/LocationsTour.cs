/*
 * Starts a fresh game for each scene that the cities list, furnished to a share of 0.75, and
 * pictures it after 40 seconds.
 */
namespace Pellowick.Tools;

/// <summary>Every location in full swing.</summary>
internal sealed class LocationsTour : Tour
{
    protected override void Walk()
    {
        var cities = ContentJson.Table<LocationData>().data;
        foreach (var plan in cities.SelectMany(city => city.sceneReference).Select(LocationPlan.Load))
        {
            Start(save => save.Furnish(plan, share: 0.75f));
            Shot(plan.Name, afterSeconds: 40);
        }
    }
}
