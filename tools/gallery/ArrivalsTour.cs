namespace Pellowick.Tools;

/// <summary>A location of each city as it is first shown, and the news of the last one.</summary>
internal sealed class ArrivalsTour : Tour
{
    protected override void Walk()
    {
        foreach (var (number, city) in ContentJson.Table<LocationData>().data.Index())
        {
            var plan = LocationPlan.Load(city.sceneReference[(number + 1) % city.sceneReference.Count]);
            Start(save =>
            {
                save.Reach(plan.Location);
                save.levelAttribute[^1] = new(plan.Location, unlocked: false);
            });
            Shot(plan.Name, afterSeconds: 3);
        }
        Start(save => save.Finish(LocationPlan.Load("8-62")));
        Shot("last-news", afterSeconds: 2);
    }
}
