using System.Numerics;

namespace Pellowick.Engine;

public sealed partial class SceneObject
{
    /// <summary>From the parent's pivot to this object's pivot; y points up.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The box that graphics fill and pointers hit, in the object's own units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where in its box the object's position lies: (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>World units; on a screen canvas, screen pixels from the lower left.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect LocalRect => new(-Size * Pivot, Size);

    /// <summary>The upright box round the object, in the same space as <see cref="Position"/>.</summary>
    public Rect Bounds => LocalRect.Transformed(WorldMatrix);

    /// <summary>Whether the object lies on a screen canvas, rather than in the world.</summary>
    public bool IsOnScreenCanvas => Get<Canvas>()?.InScreenSpace ?? Parent?.IsOnScreenCanvas ?? false;

    /// <summary>Where the object appears on the screen, whichever space it lies in.</summary>
    public Vector2 ScreenPosition
    {
        get => IsOnScreenCanvas ? Position : Vector2.Transform(Position, Camera.View);
        set => Position = FromScreen(value);
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside; every point then maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(FromScreen(screenPoint));

    public bool CoversScreenPoint(Vector2 screenPoint) =>
        WorldMatrix.GetDeterminant() != 0 && LocalRect.Contains(ScreenToLocal(screenPoint));

    private Vector2 FromScreen(Vector2 screenPoint) =>
        IsOnScreenCanvas ? screenPoint : Camera.Main?.ScreenToWorld(screenPoint) ?? screenPoint;
}
