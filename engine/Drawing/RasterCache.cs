using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>Keeps sprites as bitmaps of the size shown, since replaying vectors every frame is ten times slower.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 64 << 20;
    private const float SizesPerDoubling = 4;
    private const float SmallestSide = 24;
    private const float LargestSide = 3072;

    private static readonly Dictionary<(Sprite Sprite, int Size, SKColor Light), Entry> Entries = [];
    private static readonly SpriteAtlas Atlas = new();
    private static long bytes;
    private static long uses;

    /// <summary>Call before each frame is drawn, with the context of the canvas that it is drawn on.</summary>
    public static void BeginFrame(GRRecordingContext? context) => Atlas.BeginFrame(context);

    /// <summary>
    /// An image that holds the inked part of the sprite multiplied by a light, where in the image that lies, and
    /// which part of the sprite it is, in shares of its size.
    /// </summary>
    public static (SKImage Image, SKRect Area, SKRect Part) Get(Sprite sprite, float scale, SKColor light)
    {
        // Sizes come in steps, and a slightly larger one will do, so a bouncing sprite is not redrawn all the time.
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        scale = Math.Clamp(scale, SmallestSide / side, LargestSide / side);
        var size = (int)MathF.Ceiling(MathF.Log2(scale) * SizesPerDoubling - 0.05f);
        if (
            !Entries.TryGetValue((sprite, size, light), out var entry)
            && !Entries.TryGetValue((sprite, size + 1, light), out entry)
        )
        {
            MakeRoom();
            entry = Entries[(sprite, size, light)] = Rasterise(
                sprite,
                MathF.Pow(2, size / SizesPerDoubling),
                light
            );
            bytes += entry.Bytes;
        }
        entry.LastUse = ++uses;
        var (image, area) =
            Atlas.Find(entry.Image) ?? (entry.Image, SKRect.Create(entry.Width, entry.Height));
        return (image, area, entry.Part);
    }

    private static Entry Rasterise(Sprite sprite, float scale, SKColor light)
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(sprite.Size.X * scale),
            (int)MathF.Ceiling(sprite.Size.Y * scale)
        );
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / sprite.Size.X, info.Height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        if (light != SKColors.White)
            surface.Canvas.DrawColor(light, SKBlendMode.Modulate);
        var ink = InkOf(surface);
        var (width, height) = ((float)info.Width, (float)info.Height);
        return new Entry(
            surface.Snapshot(ink),
            new(ink.Left / width, ink.Top / height, ink.Right / width, ink.Bottom / height)
        );
    }

    /// <summary>The box round all that is drawn. A character's parts are mostly empty, and empty pixels cost as much.</summary>
    private static SKRectI InkOf(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (width, first, last) = (
            pixmap.Width,
            pixels.IndexOfAnyExcept(0u),
            pixels.LastIndexOfAnyExcept(0u)
        );
        if (first < 0)
            return SKRectI.Create(1, 1);
        var ink = new SKRectI(width, first / width, 0, last / width + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (ink.Left, ink.Right) = (
                    Math.Min(ink.Left, left),
                    Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1)
                );
        }

        // A clear pixel all round lets the edge fade out smoothly.
        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), pixmap.Rect);
    }

    private static void MakeRoom()
    {
        if (bytes <= BudgetBytes)
            return;
        foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            bytes -= entry.Bytes;
            Atlas.Forget(entry.Image);
            entry.Image.Dispose();
            Entries.Remove(key);
            if (bytes <= BudgetBytes * 3 / 4)
                return;
        }
    }

    private sealed record Entry(SKImage Image, SKRect Part)
    {
        public int Width { get; } = Image.Width;

        public int Height { get; } = Image.Height;

        public long Bytes => 4L * Width * Height;

        public long LastUse { get; set; }
    }
}
