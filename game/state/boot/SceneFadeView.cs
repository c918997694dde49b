namespace Pellowick.Game;

/// <summary>Gives the mask of a scene move one of its colour pairs.</summary>
public sealed class SceneFadeView : Component
{
    public required IReadOnlyList<Color> primaryColor { get; init; }

    /// <summary>Paired with <see cref="primaryColor"/> by position.</summary>
    public required IReadOnlyList<Color> secondaryColor { get; init; }

    public required Graphic primaryColorImage { get; init; }
    public required Graphic secondaryColorImage { get; init; }

    public void Init()
    {
        var pair = Rng.Range(0, primaryColor.Count);
        primaryColorImage.Color = primaryColor[pair];
        secondaryColorImage.Color = secondaryColor[pair];
    }
}
