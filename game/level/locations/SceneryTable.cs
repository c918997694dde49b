namespace Pellowick.Game;

/// <summary>The look of each city, and the furnishings that all indoor locations share.</summary>
public sealed record SceneryTable(IReadOnlyList<SceneryTheme> Themes, SceneryTable.Furnishings Indoors)
    : ITable
{
    public static string File => "tables/scenery.json";

    public static SceneryTable Loaded => field ??= ContentJson.Table<SceneryTable>();

    public SceneryTheme ThemeOf(Cities city) =>
        Themes.FirstOrDefault(theme => theme.City == city)
        ?? throw new ContentException(File, $"has no theme for {city}");

    /// <param name="Hangings">Hung on the wall between the windows.</param>
    /// <param name="Furniture">Stood against the wall.</param>
    /// <param name="Ornaments">Stood on the restaurant's floor, among the city's keepsakes.</param>
    public sealed record Furnishings(
        IReadOnlyList<Sprite> Decals,
        IReadOnlyList<Sprite> Hangings,
        IReadOnlyList<Sprite> Furniture,
        IReadOnlyList<Sprite> Ornaments,
        IReadOnlyList<Sprite> Props,
        IReadOnlyList<Sprite> Features
    );
}
