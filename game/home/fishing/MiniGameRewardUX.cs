/*
 * Runs two tweens of equal length on one reused object, moving and shrinking it.
 */
namespace Pellowick.Game;

/// <summary>The picture of something just caught, which flies off and shrinks away.</summary>
public sealed class MiniGameRewardUX : Component
{
    public float duration { get; init; } = 1;

    public required Image image { get; init; }

    public required SceneObject targetRectTransform { get; init; }

    public void Init(Sprite sprite, Vector2 worldPosition)
    {
        // Otherwise the Hide that ends an earlier flight could cut off the new picture.
        Tween.Cancel(Object);
        Object.Scaled(1).Show();
        image.Sprite = sprite;
        Object.Position = worldPosition;
        Tween.Move(Object, targetRectTransform.Position, duration).Eased(Ease.InSine).Then(Object.Hide);
        // InBack swells the picture slightly past 1.5 before it shrinks.
        Tween.Value(Object, 1.5f, 0, duration, scale => Object.Scaled(scale)).Eased(Ease.InBack);
    }
}
