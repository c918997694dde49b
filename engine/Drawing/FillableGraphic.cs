using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A graphic that can show only a share of itself, as bars and gauges do.</summary>
public abstract class FillableGraphic : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override void AddLook(ref LookHash look) => look.Add(FillAmount);

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount >= 1)
        {
            PaintWhole(painter);
            return;
        }

        using (painter.Clip(SKRect.Create(painter.Box.Width * FillAmount, painter.Box.Height)))
            PaintWhole(painter);
    }

    protected abstract void PaintWhole(Painter painter);
}
