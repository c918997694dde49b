using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A sprite in the world, at its own size, or at its object's <see cref="SceneObject.Size"/> when that is set.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture within its box.</summary>
    public bool FlipX { get; set; }

    /// <summary>Fills the object's size by repeating the picture, rather than by stretching it.</summary>
    public bool Tiled { get; init; }

    /// <summary>Pixels at the left and right ends that keep their width while the middle stretches.</summary>
    public float EndCaps { get; init; }

    public override Rect Box
    {
        get
        {
            var size =
                Object.Size != default ? Object.Size : (Sprite?.Size ?? default) / Canvas.PixelsPerUnit;
            return new(-size * Object.Pivot, size);
        }
    }

    protected internal override void AddLook(ref LookHash look)
    {
        look.Add(Sprite);
        look.Add(FlipX);
        look.Add(Tiled);
        look.Add(EndCaps);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX)
            painter.Mirror();
        if (Tiled)
            PaintTiles(painter, Sprite);
        else if (EndCaps > 0)
            PaintWithCaps(painter, Sprite);
        else
            painter.Draw(Sprite, painter.Box, Color);
    }

    private void PaintTiles(Painter painter, Sprite sprite)
    {
        var tile = sprite.Size / Canvas.PixelsPerUnit;
        using var clip = painter.Clip(painter.Box);
        for (var y = 0f; y < painter.Box.Height; y += tile.Y)
        {
            for (var x = 0f; x < painter.Box.Width; x += tile.X)
            {
                var box = SKRect.Create(x, y, tile.X, tile.Y);
                if (!painter.IsClippedAway(box))
                    painter.Draw(sprite, box, Color);
            }
        }
    }

    private void PaintWithCaps(Painter painter, Sprite sprite)
    {
        var (width, height) = (painter.Box.Width, painter.Box.Height);
        var natural = sprite.Size.X / Canvas.PixelsPerUnit;
        var cap = EndCaps / Canvas.PixelsPerUnit;
        var stretch = (width - 2 * cap) / (natural - 2 * cap);
        Slice(0, cap, 0, natural);
        Slice(cap, width - cap, cap - cap * stretch, natural * stretch);
        Slice(width - cap, width, width - natural, natural);

        void Slice(float left, float right, float pictureLeft, float pictureWidth)
        {
            using (painter.Clip(new SKRect(left, 0, right, height)))
                painter.Draw(sprite, SKRect.Create(pictureLeft, 0, pictureWidth, height), Color);
        }
    }
}
