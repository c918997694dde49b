namespace Pellowick.Game;

/// <summary>A row of the dish table: where the dish is at home, and the prop that it is made with.</summary>
public sealed record Dish(string Id, Cities City, string Appliance)
{
    public const string File = "tables/dishes.json";

    public static Dish Of(string id) =>
        ContentJson.Read<List<Dish>>(File).Find(dish => dish.Id == id)
        ?? throw new ContentException(File, $"has no dish '{id}'");
}
