namespace Pellowick.Game;

/// <summary>
/// One city's colours and pictures. If a picture is named like another with "-lit" added, it is laid over that
/// one at night.
/// </summary>
public sealed record SceneryTheme
{
    /// <summary>A picture that stands does so this far above its lower edge.</summary>
    public const float FootPixels = 20;

    public required Cities City { get; init; }

    /// <summary>The folder under art/scenery with the pieces that every city has: road, floor, fence and so on.</summary>
    public required string Folder { get; init; }

    /// <summary>Seen only in the pictures of the city's locations.</summary>
    public required Color Sky { get; init; }

    public required Color Ground { get; init; }

    public required Color Path { get; init; }

    /// <summary>The rim of the restaurant's floor.</summary>
    public required Color Deck { get; init; }

    /// <summary>The ground of an indoor location.</summary>
    public required Color Hall { get; init; }

    /// <summary>As "#rrggbb", for recolouring carpets and cloths.</summary>
    public required string Accent { get; init; }

    /// <summary>A city with water has a shore below the restaurant, and its features float.</summary>
    public Color? Water { get; init; }

    /// <summary>How the petals, snow or fireflies drift, in units a second.</summary>
    public required Vector2 Wind { get; init; }

    public required IReadOnlyList<Sprite> Buildings { get; init; }

    public required IReadOnlyList<Sprite> Trees { get; init; }

    /// <summary>Things small enough for the strip beside the floor.</summary>
    public required IReadOnlyList<Sprite> Props { get; init; }

    /// <summary>What stands on the floor of an outdoor restaurant.</summary>
    public required IReadOnlyList<Sprite> Ornaments { get; init; }

    /// <summary>The props that are also at home indoors.</summary>
    public required IReadOnlyList<Sprite> Keepsakes { get; init; }

    /// <summary>The sights below the floor.</summary>
    public required IReadOnlyList<Sprite> Features { get; init; }

    /// <summary>Marks that lie flat on the ground.</summary>
    public required IReadOnlyList<Sprite> Decals { get; init; }

    public Sprite Piece(string name) => Sprite.Get($"scenery/{Folder}/{name}");
}
