using System.Numerics;

namespace Pellowick.Engine;

/// <summary>An upright box; <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Area => Size.X * Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Rect other) =>
        other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    /// <summary>What this box and another have in common; of no size when they lie apart.</summary>
    public Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Inflated(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>The upright box round this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y)
        );
}
