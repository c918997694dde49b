namespace Pellowick.Scenes;

/// <summary>The tray on which a location's dishes are shown.</summary>
public static class MenuTray
{
    private const int MostDishes = 10;

    /// <summary>A row with room for the dishes of any location.</summary>
    public static Image[] MenuSlots(this SceneObject parent, float y)
    {
        var tray = parent.Patch("Menu", 860, 116, Palette.Paper).At(0, y).Object;
        var row = tray.Row("Dishes", spacing: 0);
        return [.. Enumerable.Range(0, MostDishes).Select(_ => row.Picture(null, 84, 96).Scaled(1.05f))];
    }
}
