namespace Pellowick.Tools;

/// <summary>Every dish has its picture, its name and its appliance, whether or not it is on a menu yet.</summary>
public sealed class DishCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var dishes = report.Try(() => ContentJson.Read<List<Dish>>(Dish.File)) ?? [];
        foreach (var dish in dishes)
        {
            report.Try(() => Sprite.Get($"dishes/{dish.Id}"));
            report.Try(() => Sprite.Get($"restaurant/{dish.Appliance}"));
            if (!TextCatalog.Has($"dish.{dish.Id}"))
                report.Add(Dish.File, $"no text has the id 'dish.{dish.Id}'");
        }
        return $"{dishes.Count} dishes";
    }
}
