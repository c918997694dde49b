/*
 * Picks a landing point up to 0.75 units to the right, then queues a rise, a fall and the object's
 * own removal as timed tweens.
 */
namespace Pellowick.Game;

/// <summary>A picture that hops a little way, lands and vanishes.</summary>
public sealed class Single_FX : Component
{
    private const float HalfHop = 0.5f;

    public required SpriteRenderer _spriteRenderer { get; init; }
    public IReadOnlyList<Sprite> resourceList { get; init; } = [];

    public void Init(Sprite? sprite)
    {
        _spriteRenderer.Sprite = sprite ?? _spriteRenderer.Sprite;
        var landing = Object.Position + new Vector2(Rng.Range(0, 0.75f), 0);
        Tween.Move(Object, landing + new Vector2(0, Rng.Range(0, 0.5f)), HalfHop).Eased(Ease.OutSine);
        Tween.Move(Object, landing, HalfHop).Eased(Ease.InSine).After(HalfHop);
        // The hop takes two halves of 0.5 seconds and removal comes at 1.5, so the picture rests
        // for half a second.
        Tween.Call(Object, 3 * HalfHop, DisableObject);
    }

    public void InitResource(int index) => _spriteRenderer.Sprite = resourceList[index];

    public void DisableObject() => Object.Destroy();
}
