/*
 * Short scale and move tweens for a body whose resting place is its parent's origin. Each starts
 * by settling the body, so quick repeats don't pile up.
 */
namespace Pellowick.Game;

/// <summary>How stations and table-tops answer the player.</summary>
internal static class StationTweens
{
    private const float Beat = 0.15f;

    public static void Tap(SceneObject body)
    {
        Settle(body);
        Tween.Scale(body, 0.7f, Beat).Eased(Ease.OutCirc);
        Tween.Scale(body, 1, Beat).Eased(Ease.OutBack).After(Beat);
    }

    public static void Hop(SceneObject body)
    {
        Settle(body);
        // A cancelled tween may leave the body shrunk, so the hop starts from full size.
        body.Scale = Vector2.One;
        Tween.Scale(body, 0.8f, Beat).Eased(Ease.OutCirc);
        Tween.MoveLocal(body, new(0, 0.15f), Beat).Eased(Ease.OutCirc).After(0.195f);
        Tween.Scale(body, 1, Beat).Eased(Ease.OutBack).After(0.24f);
        Tween.MoveLocal(body, Vector2.Zero, Beat).Eased(Ease.OutCirc).After(0.285f);
    }

    private static void Settle(SceneObject body)
    {
        Tween.Cancel(body);
        body.LocalPosition = Vector2.Zero;
    }
}
