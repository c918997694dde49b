/*
 * Lets PaintWhole draw a small, opaque, rounded shape from a recorded sprite, which shapes of the
 * same look share through a static table; when TryPaintKept returns false it has painted nothing,
 * and the caller paints the shape itself.
 */
using SkiaSharp;

namespace Pellowick.Engine;

// Small shapes are kept as sprites: one picture batches with its neighbours, where four curves would not.
public sealed partial class Shape
{
    private const int MostKept = 512;
    private const float KeptSide = 200;
    private const float KeptMargin = 12;

    private static readonly Dictionary<Look, Sprite> Kept = [];
    private static readonly Painter Recorder = new();

    private Look? lastLook;
    private Sprite? kept;

    private bool TryPaintKept(Painter painter)
    {
        var box = painter.Box;
        var look = new Look(box.Size, Color.WithAlpha(1), Radius, OutlineColor, OutlineWidth, Lip, Oval);

        // A shape that is changing would leave a new sprite behind in every frame.
        var isChanging = lastLook is { } last && last != look;
        (lastLook, kept) = (look, isChanging ? null : kept);
        var pixels = box.Width * box.Height * painter.PixelScale * painter.PixelScale;
        // A box without area stops here, before its longer side could be a divisor of zero below.
        if (isChanging || Alpha < 1 || pixels is <= 0 or > LargeInPixels || Radius <= 0)
            return false;

        // The longer side is recorded 200 units long: a 50 by 20 box gets a zoom of 4 and a
        // picture of 224 by 104, drawn over the box grown by 12 / 4 = 3 on each side.
        var zoom = KeptSide / Math.Max(box.Width, box.Height);
        kept ??= Kept.GetValueOrDefault(look) ?? Keep(look, zoom);
        painter.Draw(kept, SKRect.Inflate(box, KeptMargin / zoom, KeptMargin / zoom), Color.White);
        return true;
    }

    private Sprite Keep(Look look, float zoom)
    {
        // Shapes that already hold a sprite in their own field go on drawing it after this.
        if (Kept.Count >= MostKept)
            Kept.Clear();
        var size = new SKSize(
            look.Size.Width * zoom + 2 * KeptMargin,
            look.Size.Height * zoom + 2 * KeptMargin
        );
        // Recorded at once, while this shape's fields still match the look: PaintLayers reads its
        // colours, radius and lip from them, not from the key.
        return Kept[look] = Sprite.Record(
            nameof(Shape),
            size,
            canvas =>
            {
                canvas.Translate(KeptMargin, KeptMargin);
                canvas.Scale(zoom);
                Recorder.Use(canvas);
                (Recorder.Box, Recorder.Tint) = (SKRect.Create(look.Size), Color.White);
                PaintLayers(Recorder);
            }
        );
    }

    private readonly record struct Look(
        SKSize Size,
        Color Color,
        float Radius,
        Color OutlineColor,
        float OutlineWidth,
        float Lip,
        bool Oval
    );
}
