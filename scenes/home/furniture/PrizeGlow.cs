namespace Pellowick.Scenes;

/// <summary>The light behind something just unwrapped, in the colour of its rarity.</summary>
public static class PrizeGlow
{
    /// <summary>The glow of a common, a rare and a legendary thing.</summary>
    public static readonly IReadOnlyList<string> ByRarity = ["#ffe9b0", "#8fd0ff", "#f7a8ff"];

    public static Sprite Halo(string color) => Sprite.Recolored("market/halo", ("#ffffff", color));

    public static Color RayColor(string color) => Color.Hex(color).WithAlpha(0.6f);

    public static Sunburst PrizeRays(this SceneObject parent, string color) =>
        parent.Rays(1280, RayColor(color), secondsPerTurn: 18);
}
