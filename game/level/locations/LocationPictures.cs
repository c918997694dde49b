/*
 * Composes the stall, good-news and bad-news pictures of one location by laying sprites over a
 * recoloured backdrop. The three public methods choose the layers, Picture stacks them under a
 * name made from the location and the backdrop, and Recolored swaps the art's fixed colours for
 * those of the city and the file. The last dish of the menu stands for the location in the news,
 * so the dish list must not be empty.
 */
using Layer = (Pellowick.Engine.Sprite Sprite, System.Numerics.Vector2 At, float Scale);

namespace Pellowick.Game;

/// <summary>Composes a location's pictures from its city's scenery, its dishes and its talker.</summary>
public sealed class LocationPictures(string name, LocationFile file, SceneryTheme city, List<Sprite> dishes)
{
    // The colours in the backdrops that each city replaces with its own.
    private const string SkyInArt = "#bfe6ee";
    private const string GroundInArt = "#a9d67f";
    private const string DullGroundInArt = "#93b884";

    private const float StallScale = 0.68f;

    private static readonly Color RainCloud = Color.Hex("#8d97ab");

    /// <summary>Neighbouring locations get different buildings.</summary>
    private readonly int turn = name.Sum(letter => letter);

    private Sprite Talker => Sprite.Get($"cast/figures/{file.Talker?.Who ?? "tibbs"}");

    public Sprite Stall() =>
        Picture(
            "land",
            [
                Standing(Pick(city.Buildings, turn), new(112, 246), 0.58f),
                Standing(Pick(city.Buildings, turn + 1), new(372, 232), 0.54f),
                (Recolored("stall"), new(240, 232), StallScale),
                .. DishesOnTheCounter(),
                Standing(Pick(city.Ornaments, turn), new(70, 338), 0.72f),
                Standing(Talker, new(402, 344), 0.56f),
            ]
        );

    public Sprite GoodNews()
    {
        Layer[] friends =
        [
            (Sprite.Get("cast/figures/pello"), new(88, 230), 0.85f),
            (Talker, new(392, 230), 0.85f),
        ];
        // A backdrop of the location's own is used in its own colours and without the dish; only
        // the two friends are laid over it.
        return file.NewsBackdrop is { } own
            ? Sprite.Layered($"{name}-good-news", own, friends)
            : Picture("good-news", [.. friends, (dishes[^1], new(240, 195), 1.3f)]);
    }

    public Sprite BadNews() => Picture("bad-news", (dishes[^1], new(240, 212), 1));

    /// <summary>
    /// Wraps round the list, so any turn from 0 up fits: "1-1" sums to 143 and takes index 2 of
    /// three sprites, "1-2" takes index 0. The list must not be empty.
    /// </summary>
    private static Sprite Pick(IReadOnlyList<Sprite> sprites, int turn) => sprites[turn % sprites.Count];

    /// <summary>
    /// Y grows downwards, so half the drawn height is taken off to get from the foot to the middle:
    /// a sprite 100 high at scale 0.5 with its foot at 246 is placed at 221.
    /// </summary>
    private static Layer Standing(Sprite sprite, Vector2 foot, float scale) =>
        (sprite, foot with { Y = foot.Y - sprite.Size.Y * scale / 2 }, scale);

    private IEnumerable<Layer> DishesOnTheCounter()
    {
        var shown = dishes.TakeLast(3).ToList();
        // Centres the row on 240 with 60 between dishes: three stand at 180, 240 and 300, two at
        // 210 and 270. Dividing by 2f keeps the half step that two dishes need.
        return shown.Select(
            (dish, i) => (dish, new Vector2(240 + (i - (shown.Count - 1) / 2f) * 60, 240), 0.56f)
        );
    }

    private Sprite Picture(string backdrop, params Layer[] layers) =>
        Sprite.Layered($"{name}-{backdrop}", Recolored(backdrop), layers);

    private Sprite Recolored(string picture) =>
        Sprite.Recolored(
            $"level/picture-{picture}",
            (LevelDataPlanner.AccentInArt, file.Accent),
            (SkyInArt, city.Sky.ToHex()),
            (GroundInArt, city.Ground.ToHex()),
            (DullGroundInArt, Color.Lerp(city.Ground, RainCloud, 0.35f).ToHex())
        );
}
