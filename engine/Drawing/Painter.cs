using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Valid only during its turn. It keeps its canvas to itself: sprites of the
/// shared sheet wait to be drawn together, and only the painter knows to put them down before anything else is
/// drawn, or a clip changes, so what is drawn later lies above and each is cut by the clip it was drawn under.
/// </summary>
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

    /// <summary>Lets go of its paints, and of the sheet that its run may hold, on the thread that draws.</summary>
    internal void Release()
    {
        run.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    /// <summary>Where the box lies on the canvas: setting it puts nothing on the canvas that waits to be drawn.</summary>
    internal SKMatrix Matrix
    {
        get => canvas.TotalMatrix;
        set => canvas.SetMatrix(value);
    }

    /// <summary>The device pixels that the clip lets through.</summary>
    internal SKRectI DeviceClip => canvas.DeviceClipBounds;

    /// <summary>The GPU that draws on the canvas, if one does.</summary>
    internal GRContext? Gpu { get; private set; }

    /// <summary>The graphic's box, from (0, 0) at its top left.</summary>
    public SKRect Box { get; internal set; }

    /// <summary>What the groups and the material above multiply every colour by.</summary>
    public Color Tint { get; internal set; }

    /// <summary>Device pixels to one unit of the graphic.</summary>
    public float PixelScale { get; internal set; }

    /// <summary>Puts down what waits on the canvas in use, and paints on another from now on. Returns the one before.</summary>
    internal SKCanvas Use(SKCanvas next)
    {
        var before = Settled();
        canvas = next;
        Gpu = next.Context as GRContext;
        return before;
    }

    /// <summary>
    /// Puts down what waits and hands the canvas to another renderer's painter, which must be done with it before
    /// this one draws again.
    /// </summary>
    internal SKCanvas Lend() => Settled();

    /// <summary>Has a graphic paint. A clip or a layer that it leaves open ends with its turn, and harms no other.</summary>
    internal void Turn(Graphic graphic)
    {
        var depth = canvas.SaveCount;
        try
        {
            graphic.Paint(this);
        }
        finally
        {
            if (canvas.SaveCount != depth)
                RestoreTo(depth);
        }
    }

    /// <summary>Puts on the canvas the sprites that wait to be drawn together. Call when the frame is done.</summary>
    internal void Finish() => run.Draw(canvas);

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

    /// <summary>Draws only within a box of the graphic's units until the scope ends.</summary>
    public Scope Clip(SKRect box) => Clip(box, SKClipOperation.Intersect);

    internal Scope Clip(SKRect box, SKClipOperation operation)
    {
        var scope = Save();
        canvas.ClipRect(box, operation);
        return scope;
    }

    internal Scope Clip(SKRoundRect outline, SKClipOperation operation)
    {
        var scope = Save();
        canvas.ClipRoundRect(outline, operation, antialias: true);
        return scope;
    }

    /// <summary>Draws only within a box of device pixels until the scope ends; the matrix stays.</summary>
    internal Scope ClipToDevice(SKRect pixels)
    {
        var scope = Save();
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        canvas.SetMatrix(matrix);
        return scope;
    }

    /// <summary>Draws into a layer of the given bounds until the scope ends, which then blends it with the paint.</summary>
    public Scope Layer(SKRect bounds, SKPaint paint)
    {
        var depth = Settled().SaveLayer(bounds, paint);
        return new(this, depth);
    }

    /// <summary>Mirrors what is drawn next, left to right within the box.</summary>
    public void Mirror() => canvas.Scale(-1, 1, Box.MidX, 0);

    /// <summary>Moves, stretches or turns what is drawn next. The next graphic starts afresh from its own box.</summary>
    public void Translate(float x, float y) => canvas.Translate(x, y);

    /// <inheritdoc cref="Translate"/>
    public void Scale(float x, float y) => canvas.Scale(x, y);

    /// <inheritdoc cref="Translate"/>
    public void RotateDegrees(float degrees) => canvas.RotateDegrees(degrees);

    /// <summary>Whether a box of the graphic's units lies wholly outside the clip.</summary>
    public bool IsClippedAway(SKRect box) => canvas.QuickReject(box);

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

    /// <summary>Draws a shape in the graphic's units, above all drawn before it.</summary>
    public void DrawRect(SKRect box, SKPaint paint) => Settled().DrawRect(box, paint);

    /// <inheritdoc cref="DrawRect"/>
    public void DrawRoundRect(SKRect box, float radiusX, float radiusY, SKPaint paint) =>
        Settled().DrawRoundRect(box, radiusX, radiusY, paint);

    /// <inheritdoc cref="DrawRect"/>
    public void DrawOval(SKRect box, SKPaint paint) => Settled().DrawOval(box, paint);

    /// <inheritdoc cref="DrawRect"/>
    public void DrawArc(SKRect box, float startDegrees, float sweepDegrees, bool useCenter, SKPaint paint) =>
        Settled().DrawArc(box, startDegrees, sweepDegrees, useCenter, paint);

    /// <inheritdoc cref="DrawRect"/>
    public void DrawPath(SKPath path, SKPaint paint) => Settled().DrawPath(path, paint);

    /// <summary>Draws glyphs placed in the graphic's units.</summary>
    public void DrawText(SKTextBlob glyphs, SKPaint paint) => Settled().DrawText(glyphs, 0, 0, paint);

    /// <summary>Covers all that the clip lets through with a colour, as it stands: no tint is laid over it.</summary>
    public void DrawColor(SKColor color) => Settled().DrawColor(color, SKBlendMode.SrcOver);

    /// <summary>Copies a kept picture of a still part back to the device pixels that it was made from.</summary>
    internal void DrawStill(SKImage picture, SKPointI corner, Rect shown, Rect hidden) =>
        StillPictures.Draw(Settled(), picture, corner, shown, hidden);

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
        Settled().DrawImage(image, area, box, Smooth, imagePaint);
    }

    /// <summary>The canvas, with the sprites that waited put on it, for one call that draws or changes the clip.</summary>
    private SKCanvas Settled()
    {
        run.Draw(canvas);
        return canvas;
    }

    private Scope Save() => new(this, Settled().Save());

    private void RestoreTo(int depth) => Settled().RestoreToCount(depth);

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

    /// <summary>
    /// A clip or a layer of the painter's, which ends when disposed: the sprites drawn within it are put down
    /// first, so they are cut as they should be.
    /// </summary>
    public readonly ref struct Scope
    {
        private readonly Painter? painter;
        private readonly int depth;

        internal Scope(Painter painter, int depth) => (this.painter, this.depth) = (painter, depth);

        /// <summary>Ends the scope; one made by <c>default</c> does nothing.</summary>
        public void Dispose() => painter?.RestoreTo(depth);
    }
}
