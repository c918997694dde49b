namespace Pellowick.Engine;

/// <summary>A box in the world that <see cref="Physics"/> finds while it is enabled and shown.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>From the object's position to the centre of the box.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Queries can be narrowed to one layer.</summary>
    public string Layer { get; set; } = "";

    /// <summary>Where boxes overlap, the highest priority is found first, then the one in front.</summary>
    public int Priority { get; init; }

    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Object.WorldMatrix);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
