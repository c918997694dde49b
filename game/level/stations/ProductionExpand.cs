namespace Pellowick.Game;

/// <summary>A station's counter, which grows with its table-tops.</summary>
public sealed class ProductionExpand : Component
{
    public required SpriteRenderer _spriteRenderer { get; init; }
    public required IReadOnlyList<Vector2> spritePosition { get; init; }
    public required IReadOnlyList<Vector2> spriteSize { get; init; }

    public void SetSize(int index) => _spriteRenderer.At(spritePosition[index]).Sized(spriteSize[index]);
}
