namespace Pellowick.Game;

/// <summary>A station's counter, which grows with its table-tops.</summary>
public sealed class ProductionExpand : Component
{
    public required SpriteRenderer _spriteRenderer { get; init; }
    public required List<Vector2> spritePosition { get; init; }
    public required List<Vector2> spriteSize { get; init; }

    public void SetSize(int index) => _spriteRenderer.At(spritePosition[index]).Sized(spriteSize[index]);

    /// <summary>For authoring: the counter's present place and size become its first.</summary>
    public void SetPositionAndSize()
    {
        spritePosition.Insert(0, _spriteRenderer.Object.LocalPosition);
        spriteSize.Insert(0, _spriteRenderer.Object.Size);
    }
}
