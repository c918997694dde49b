using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Valid only during its turn.</summary>
public sealed class Painter
{
    private const int MostTintFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<SKColor, SKColorFilter> TintFilters = [];

    private readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKPaint imagePaint = new();
    private SKColor? imageTint;

    public SKCanvas Canvas
    {
        get;
        internal set
        {
            field = value;
            Gpu = value.Context as GRContext;
        }
    } = null!;

    /// <summary>The GPU that draws on the canvas, if one does.</summary>
    internal GRContext? Gpu { get; private set; }

    /// <summary>The graphic's box, from (0, 0) at its top left.</summary>
    public SKRect Box { get; internal set; }

    /// <summary>What the groups and the material above multiply every colour by.</summary>
    public Color Tint { get; internal set; }

    /// <summary>Device pixels to one unit of the graphic.</summary>
    public float PixelScale { get; internal set; }

    /// <summary>A shared paint that fills with the colour, tinted.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = (color * Tint).ToSkia();
        return shapePaint;
    }

    /// <summary>A shared paint that strokes with the colour, tinted.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        shapePaint.Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    /// <summary>Stretches a sprite over a box, from a raster that is kept for that size.</summary>
    public void Draw(Sprite sprite, SKRect box, Color color)
    {
        var scale = PixelScale * Math.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        if (scale > 0)
        {
            // A material's light seldom changes, so it goes into the raster, which then needs no filter.
            var (image, area, part) = RasterCache.Get(sprite, scale, Tint.WithAlpha(1).ToSkia(), Gpu);
            var inked = new SKRect(
                box.Left + part.Left * box.Width,
                box.Top + part.Top * box.Height,
                box.Left + part.Right * box.Width,
                box.Top + part.Bottom * box.Height
            );
            Draw(image, area, inked, color.WithAlpha(color.A * Tint.A));
        }
    }

    /// <summary>Stretches an image over a box, multiplied by the colour and tinted.</summary>
    public void Draw(SKImage image, SKRect box, Color color) =>
        Draw(image, image.Info.Rect, box, color * Tint);

    private void Draw(SKImage image, SKRect area, SKRect box, Color color)
    {
        var tint = color.ToSkia();
        if (tint != imageTint)
        {
            imageTint = tint;
            imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
            imagePaint.ColorFilter = FilterFor(tint.WithAlpha(255));
        }
        Canvas.DrawImage(image, area, box, Smooth, imagePaint);
    }

    private static SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (TintFilters.TryGetValue(tint, out var filter))
            return filter;
        if (TintFilters.Count >= MostTintFilters)
            TintFilters.Clear();
        return TintFilters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
