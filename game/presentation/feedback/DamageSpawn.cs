/*
 * Moves its object along the object's own upward direction while fading the graphic, then destroys
 * it.
 */
namespace Pellowick.Game;

/// <summary>A number that rises and fades away.</summary>
public sealed class DamageSpawn : Component
{
    private float fadeTimer;

    public required Graphic dmgTMP { get; init; }

    public float moveUpSpeed { get; init; } = 1f;

    public float fadeDuration { get; init; } = 1f;

    protected override void Update()
    {
        // Unit vector for "up" after rotation: 0 degrees gives (0, 1), 90 degrees gives (-1, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Object.Rotation));
        Object.Position += new Vector2(-sin, cos) * moveUpSpeed * Time.Delta;
        fadeTimer += Time.Delta;
        dmgTMP.Alpha = 1 - Math.Min(1, fadeTimer / fadeDuration);
        if (fadeTimer >= fadeDuration)
            Object.Destroy();
    }
}
