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

    private readonly SpriteRun run = new();
    private SKCanvas canvas = null!;

    /// <summary>The canvas to draw on. Sprites drawn before are put on it first, so what is drawn now lies above.</summary>
    public SKCanvas Canvas
    {
        get
        {
            run.Draw(canvas);
            return canvas;
        }
        internal set
        {
            run.Draw(canvas);
            canvas = value;
            Gpu = value.Context as GRContext;
        }
    }

    /// <summary>Where the box lies on the canvas: setting it puts nothing on the canvas that waits to be drawn.</summary>
    internal SKMatrix Matrix
    {
        get => canvas.TotalMatrix;
        set => canvas.SetMatrix(value);
    }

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

    /// <summary>Mirrors what is drawn next, left to right within the box.</summary>
    public void Mirror() => canvas.Scale(-1, 1, Box.MidX, 0);

    /// <summary>Puts on the canvas the sprites that wait to be drawn together. Call when the frame is done.</summary>
    internal void Finish() => run.Draw(canvas);

    /// <summary>Stretches an image over a box, multiplied by the colour and tinted.</summary>
    public void Draw(SKImage image, SKRect box, Color color) =>
        Draw(image, image.Info.Rect, box, color * Tint);

    private void Draw(SKImage image, SKRect area, SKRect box, Color color)
    {
        var tint = color.ToSkia();
        if (Gpu is not null && RasterCache.IsSheet(image))
        {
            // Drawn one by one, a crowd costs the CPU far more than the GPU; together, about as much as one.
            run.Add(canvas, image, area, box, tint);
            return;
        }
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
