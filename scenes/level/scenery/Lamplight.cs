namespace Pellowick.Scenes;

/// <summary>The light inside a restaurant: that of the hour by day, and mostly that of its lamps once they are lit.</summary>
public sealed class Lamplight : Component
{
    private const float Strength = 0.9f;

    private static readonly Color Warmth = Color.Hex("#ffeccf");

    public required Material Daylight { get; init; }

    /// <summary>Shown while the lights are on.</summary>
    public required SceneObject Switch { get; init; }

    public Material Material { get; } = new();

    protected override void LateUpdate() =>
        Material.Color = Color.Lerp(Daylight.Color, Warmth, Switch.Active ? Strength : 0);
}
