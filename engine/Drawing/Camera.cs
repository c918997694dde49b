using System.Numerics;

namespace Pellowick.Engine;

/// <summary>The view of the world, centred on its object. Without one, world units are screen pixels.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main
    {
        get => field.Alive();
        private set;
    }

    /// <summary>Never becomes the main camera: what it sees is shown only by a <see cref="CameraView"/>.</summary>
    public bool IsSecondary { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 8;

    public Color Background { get; set; } = Color.White;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect Visible => Rect.Around(Object.Position, Screen.Size / PixelsPerUnit);

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    internal static Matrix3x2 View =>
        Main is { } camera
            ? Matrix3x2.CreateTranslation(-camera.Object.Position)
                * Matrix3x2.CreateScale(camera.PixelsPerUnit)
                * Matrix3x2.CreateTranslation(Screen.Center)
            : Matrix3x2.Identity;

    public Vector2 ScreenToWorld(Vector2 point) => Object.Position + (point - Screen.Center) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => Screen.Center + (point - Object.Position) * PixelsPerUnit;

    protected override void OnEnable()
    {
        if (!IsSecondary)
            Main = this;
    }
}
