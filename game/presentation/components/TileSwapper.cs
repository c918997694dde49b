namespace Pellowick.Game;

/// <summary>Re-skins a set of tiles with the sprites that bear their names.</summary>
public sealed class TileSwapper : Component
{
    public List<Sprite> tilemapList { get; init; } = [];

    public List<SpriteRenderer> tiles { get; init; } = [];

    public void CompareAndSwapSpriteTile()
    {
        foreach (var tile in tiles)
            tile.Sprite = tilemapList.FindLast(sprite => sprite.Name == tile.Object.Name) ?? tile.Sprite;
    }
}
