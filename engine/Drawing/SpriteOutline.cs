/*
 * Draws the sprite in a ring of shifted copies, flattened to one colour, so that the renderer's
 * own picture, painted over them, leaves just their edges showing.
 */
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A rim round the sprite of a <see cref="SpriteRenderer"/>. Add it to the object before the renderer.</summary>
public sealed class SpriteOutline : Graphic
{
    private const int Copies = 12;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 0.07f;

    public override Rect Box => Outlined.Box;

    /// <summary>
    /// The copies reach this far outside the box; StillPictures.LookOf widens the box by it, or a
    /// kept picture could cut the rim off.
    /// </summary>
    protected internal override float Bleed => Width;

    private SpriteRenderer Outlined => field ??= Object.Require<SpriteRenderer>();

    /// <summary>
    /// Colour and box are left out because StillPictures.LookOf adds them for each graphic.
    /// </summary>
    protected internal override void AddLook(ref LookHash look)
    {
        look.Add(Width);
        look.Add(Outlined.Sprite);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Outlined.Sprite is not { } sprite)
            return;

        // SrcIn keeps the copies' alpha and replaces their colour. Filtering the layer as a whole
        // keeps a translucent colour from building up where copies overlap.
        using var silhouette = SKColorFilter.CreateBlendMode(Color.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette };
        using var layer = painter.Layer(SKRect.Inflate(painter.Box, Width, Width), paint);
        for (var copy = 0; copy < Copies; copy++)
        {
            // Copy 3 of 12 is a quarter turn: cosine 0, sine 1, so it moves by Width along y
            // alone.
            var (sin, cos) = MathF.SinCos(copy * MathF.Tau / Copies);
            var box = painter.Box;
            box.Offset(cos * Width, sin * Width);
            painter.Draw(sprite, box, Color.White);
        }
    }
}
