namespace Pellowick.Engine;

/// <summary>Rays from the middle of the box. Filling them costs a fraction of turning a picture that large.</summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;
    private const float DegreesPerRay = 16;

    protected internal override void Paint(Painter painter)
    {
        var paint = painter.Fill(Color);
        for (var ray = 0; ray < Rays; ray++)
            painter.Canvas.DrawArc(painter.Box, 360f * ray / Rays, DegreesPerRay, useCenter: true, paint);
    }
}
