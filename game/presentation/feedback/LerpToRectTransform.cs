namespace Pellowick.Game;

/// <summary>Glides towards a target on the screen, and hides when it is nearly there.</summary>
public sealed class LerpToRectTransform : Component
{
    private const float NearEnough = 100f;

    public SceneObject? targetRectTransform { get; set; }

    public float lerpSpeed { get; init; } = 3f;

    protected override void Update()
    {
        if (targetRectTransform.Alive() is not { } target)
            return;
        var share = Math.Clamp(lerpSpeed * Time.Delta, 0, 1);
        Object.Position = Vector2.Lerp(Object.Position, target.Position, share);
        if (Vector2.Distance(Object.Position, target.Position) < NearEnough)
            Object.Hide();
    }
}
