using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>Rays from the middle of the box. Filling them costs a fraction of turning a picture that large.</summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;
    private const float DegreesPerRay = 16;

    // A polygon, because OpenGL fills the whole circle's box for each arc.
    private static readonly SKPath UnitRay = MakeRay();

    protected internal override void Paint(Painter painter)
    {
        var box = painter.Box;
        var paint = painter.Fill(Color);
        painter.Translate(box.MidX, box.MidY);
        painter.Scale(box.Width / 2, box.Height / 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            painter.DrawPath(UnitRay, paint);
            painter.RotateDegrees(360f / Rays);
        }
    }

    private static SKPath MakeRay()
    {
        const int Steps = 4;
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, 0);
        for (var step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(DegreesPerRay * step / Steps));
            outline.LineTo(cos, sin);
        }
        outline.Close();
        return outline.Detach();
    }
}
