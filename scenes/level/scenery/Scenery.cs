namespace Pellowick.Scenes;

/// <summary>Builds everything round and under a restaurant, in the look of its city.</summary>
public static class Scenery
{
    /// <param name="tint">The light of the hour. The night lights are spared it.</param>
    /// <returns>The night lights, hidden.</returns>
    public static IReadOnlyList<SceneObject> Build(SceneObject parent, SceneryPlan plan, Material? tint)
    {
        var root = parent.Child("Scenery");
        root.Material = tint;
        var site = new ScenerySite(root, plan);
        if (plan.Indoors)
            new IndoorScenery(site).Build();
        else
            new OutdoorScenery(site).Build();
        new Terrace(site).Build();
        return site.Lights;
    }
}
