using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A round gauge that fills clockwise from the top.</summary>
public sealed class Ring : FillableGraphic
{
    /// <summary>The width of the band; 0 makes a pie.</summary>
    public float Thickness { get; init; }

    protected internal override void AddLook(ref LookHash look)
    {
        base.AddLook(ref look);
        look.Add(Thickness);
    }

    protected internal override void Paint(Painter painter) => PaintArc(painter, 360 * FillAmount);

    protected override void PaintWhole(Painter painter) => PaintArc(painter, 360);

    private void PaintArc(Painter painter, float degrees)
    {
        if (degrees <= 0)
            return;
        var isPie = Thickness <= 0;
        var box = SKRect.Inflate(painter.Box, -Thickness / 2, -Thickness / 2);
        var paint = isPie ? painter.Fill(Color) : painter.Stroke(Color, Thickness);

        // A whole turn is a circle, which the GPU draws as one; as an arc it is made into a path first.
        if (degrees >= 360)
            painter.DrawOval(box, paint);
        else
            painter.DrawArc(box, -90, degrees, useCenter: isPie, paint);
    }
}
