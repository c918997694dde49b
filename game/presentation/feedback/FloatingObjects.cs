namespace Pellowick.Game;

/// <summary>Drifts to the left for a while, then is gone.</summary>
public sealed class FloatingObjects : Component
{
    public required float speed { get; init; }

    public required float destroyTimer { get; init; }

    protected override void OnCreate() => Object.Destroy(destroyTimer);

    protected override void Update() => Object.Position -= Vector2.UnitX * speed * Time.Delta;
}
