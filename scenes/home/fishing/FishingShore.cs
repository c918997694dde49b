/*
 * Rebuilds the fishing backdrop from nothing whenever its component is enabled. OnEnable clears
 * the old children, asks the city function for the current city and paints sky, shore and water of
 * its theme. Later shapes overlap earlier ones, so the three calls must run from back to front.
 * City and hour are read while painting, so a change of either shows at the next enabling.
 */
namespace Pellowick.Scenes;

/// <summary>Paints sky, shore and water anew each time it is shown, for the city and the hour.</summary>
internal sealed class FishingShore(Func<Cities> city) : Component
{
    private const float Waterline = 300;
    private const float Top = Screen.Height / 2;

    private static readonly Color FreshWater = Color.Hex("#6fc3d4");

    /// <summary>Under the orange light of the evening, plain blue would turn a muddy green.</summary>
    private static readonly Color EveningWater = Color.Hex("#8fc0ff");

    private static bool IsEvening => Clock.Now.Hour is >= 17 and <= 19;

    /// <summary>
    /// Together with IsEvening this splits the day: 17:00 to 19:59 is evening, 20:00 to 4:59 is
    /// night, and the rest is day.
    /// </summary>
    private static bool IsNight => Clock.Now.Hour is < 5 or > 19;

    protected override void OnEnable()
    {
        Object.DestroyChildren();
        var theme = SceneryTable.Loaded.ThemeOf(city());
        Sky();
        Shore(theme);
        Water(theme);
    }

    /// <summary>
    /// Shapes are placed by their centre, so the bank from 300 to 430 becomes 130 high at y 365.
    /// </summary>
    private Shape Band(string name, float bottom, float top, Color color) =>
        Object.Patch(name, Screen.Width, top - bottom, color, radius: 0).At(0, (top + bottom) / 2);

    private void Sky()
    {
        Band(
            "Sky",
            Waterline,
            Top,
            Color.Hex(
                IsNight ? "#6f78b4"
                : IsEvening ? "#ffdfe8"
                : "#c4e8f5"
            )
        );
        var heavens = Object.Child("Heavens");
        heavens.Material = new();
        heavens.Picture(IsNight ? "fishing/moon" : "fishing/sun", 220).At(390, 820).Bobbing(10, 5);
        // The remainder keeps the sign of x, so the last argument of Pulsing varies from 0.8 to 2:
        // -450 gives -2 and thus 1.6.
        foreach (
            var (x, y) in IsNight
                ? new[] { (-450, 890), (-300, 780), (-90, 730), (210, 740), (-480, 720) }
                : []
        )
            heavens.Picture("ui/sparkle", 44).At(x, y).Pulsing(0.6f, 1, 2 + x % 7 * 0.2f);
        Cross(Object.Picture("map/cloud", 280, 130), 850, seconds: 80, start: 0.2f);
        Cross(Object.Picture("map/cloud", 210, 100), 730, seconds: 110, start: 0.6f);
    }

    private void Shore(SceneryTheme theme)
    {
        foreach (var (x, height) in new[] { (-330, 620), (300, 520) })
            Object
                .Group("Hill", 900, height)
                .At(x, Waterline + 40)
                .Add(
                    new Shape { Oval = true, Color = Color.Lerp(theme.Ground, Color.Hex("#8fb8c9"), 0.35f) }
                );
        Band("Bank", Waterline, Waterline + 130, theme.Ground);
        // Four places share the theme's trees: with three, the last place takes the first tree
        // again. The list may not be empty, and the buildings and props below, indexed directly,
        // need three entries each.
        foreach (var (i, x) in new[] { -500, -190, 160, 500 }.Index())
            Stand(theme.Trees[i % theme.Trees.Count], x, Waterline + 110, 0.8f);
        foreach (var (i, x) in new[] { -350, -10, 340 }.Index())
            Stand(theme.Buildings[i], x, Waterline + 70, 0.85f);
        foreach (var (i, x) in new[] { -180, 170, 480 }.Index())
            Stand(theme.Props[i], x, Waterline + 40, 0.8f);
        Band("Beach", Waterline, Waterline + 26, theme.Path);
    }

    private void Stand(Sprite sprite, float x, float y, float scale)
    {
        var size = sprite.Size * scale;
        // The ground line is y, and the art's foot lies 20 pixels above its lower edge. A sprite
        // 400 high at scale 0.8 becomes 320 high and is centred at y + 144.
        var picture = Object.Picture(sprite.Name, size.X, size.Y).At(x, y + size.Y / 2 - 20 * scale).Object;
        if (IsNight && Sprite.Exists($"{sprite.Name}-lit"))
            picture.Picture($"{sprite.Name}-lit", size.X, size.Y).Object.Material = new();
    }

    private void Water(SceneryTheme theme)
    {
        var water = IsEvening ? EveningWater : theme.Water ?? FreshWater;
        Band("Water", -Top, Waterline, water);
        Band("Shallows", Waterline - 70, Waterline, Color.Lerp(water, Color.White, 0.25f));
        Band("Edge", Waterline - 3, Waterline + 3, Palette.Ink);
        // The remainder wraps start below 1: the ripple with i = 3 gets 1.11, which becomes 0.11.
        foreach (var (i, y) in new[] { 190, 90, -30, -300, -420, -520, -860, -910 }.Index())
            Cross(Object.Picture("fishing/ripple", 160, 30), y, seconds: 50 + 7 * i, start: i * 0.37f % 1);
        foreach (var (i, y) in new[] { 140, -60, -360, -480, -880 }.Index())
            Cross(
                Object.Picture("fishing/shadow", 130 + 22 * i, 90),
                y,
                seconds: -13 - 3 * i,
                start: i * 0.43f % 1
            );

        // Snowmere gets floes whatever its water colour, and a theme without a water colour gets
        // lilies. Otherwise a boat is drawn from the first feature, which must exist, and the
        // reeds are left out.
        var afloat =
            theme.City == Cities.Snowmere ? "fishing/floe"
            : theme.Water is null ? "fishing/lily"
            : null;
        if (afloat is null)
        {
            var boat = theme.Features[0];
            Object.Picture(boat.Name, boat.Size.X, boat.Size.Y).At(380, 170).Bobbing(8, 3);
            return;
        }
        foreach (var (i, (x, y)) in new[] { (430, 170), (-330, 200), (440, -400), (120, -890) }.Index())
            Object.Picture(afloat, 150 + 14 * i, 110).At(x, y).Bobbing(6, 2.4f + i * 0.3f);
        // The pivot at the foot, 90 pixels below the screen's lower edge, keeps the roots out of
        // sight while the reeds sway.
        Object
            .Picture("fishing/reeds", 220, 340)
            .Pivoted(0.5f, 0)
            .At(-470, -Top - 90)
            .Looping(4, (clip, it) => clip.Rotate(it, -2, 3, Ease.Swell));
    }

    private static void Cross(IPlaced item, float y, float seconds, float start) =>
        item.Crossing(Screen.Width + 320, y, seconds, start);
}
