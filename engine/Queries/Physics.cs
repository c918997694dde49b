namespace Pellowick.Engine;

/// <summary>Questions about what lies where in the world. Nothing is simulated.</summary>
public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The foremost collider at a point: what a ray from the camera would hit.</summary>
    public static BoxCollider? At(Vector2 point, string? layer = null) =>
        AllAt(point, layer).FirstOrDefault();

    /// <summary>Foremost first.</summary>
    public static List<BoxCollider> AllAt(Vector2 point, string? layer = null) =>
        Find(bounds => bounds.Contains(point), layer);

    /// <summary>Foremost first.</summary>
    public static List<BoxCollider> Overlapping(Rect box, string? layer = null) => Find(box.Overlaps, layer);

    private static List<BoxCollider> Find(Func<Rect, bool> test, string? layer) =>
        [
            .. Colliders
                .Where(collider => (layer is null || collider.Layer == layer) && test(collider.Bounds))
                .OrderByDescending(collider => collider.Priority)
                .ThenBy(collider => collider.Object.Position.Y),
        ];
}
