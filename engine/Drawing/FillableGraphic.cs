using SkiaSharp;

namespace Pellowick.Engine;

public enum FillDirection
{
    Right,
    Up,
}

/// <summary>A graphic that can show only a share of itself, as bars and gauges do.</summary>
public abstract class FillableGraphic : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; init; }

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount >= 1)
        {
            PaintWhole(painter);
            return;
        }
        var (width, height) = (painter.Box.Width, painter.Box.Height);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(
            FillDirection == FillDirection.Right
                ? SKRect.Create(width * FillAmount, height)
                : new SKRect(0, height * (1 - FillAmount), width, height)
        );
        PaintWhole(painter);
        painter.Canvas.Restore();
    }

    protected abstract void PaintWhole(Painter painter);
}
