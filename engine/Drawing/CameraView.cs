using System.Numerics;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// Shows the world as a second camera sees it; the height of the object's box is the height of that camera's view.
/// It belongs on a screen canvas, since in the world it would have to show itself.
/// </summary>
public sealed class CameraView : Graphic
{
    private readonly Renderer renderer = new();

    public required Camera Source { get; init; }

    protected override void OnDestroy() => renderer.Release();

    /// <summary>What it shows can lie anywhere in the world, so each frame is taken as new.</summary>
    protected internal override void AddLook(ref LookHash look) => look.Add(Time.Frame);

    protected internal override void Paint(Painter painter)
    {
        if (!Object.IsOnScreenCanvas)
            throw new InvalidOperationException("A camera's view must lie on a screen canvas.");
        var box = painter.Box;
        var scale = box.Height / (2 * Source.OrthographicSize);
        var m = painter.Matrix;
        var worldToDevice =
            Matrix3x2.CreateTranslation(-Source.Object.Position)
            * new Matrix3x2(scale, 0, 0, -scale, box.MidX, box.MidY)
            * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

        using (painter.Clip(box))
        {
            painter.DrawColor(Source.Background.ToSkia());
            renderer.DrawWorld(painter.Lend(), worldToDevice);
        }
    }
}
