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

    public static void BeginFrame() => Atlas.BeginFrame();

    /// <summary>An image that holds the sprite multiplied by a light, and where in it the sprite lies.</summary>
    public static (SKImage Image, SKRect Area) Get(Sprite sprite, float scale, SKColor light)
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
            entry = Entries[(sprite, size, light)] = new Entry(
                Rasterise(sprite, MathF.Pow(2, size / SizesPerDoubling), light)
            );
            bytes += entry.Bytes;
        }
        entry.LastUse = ++uses;
        return Atlas.Find(entry.Image) ?? (entry.Image, SKRect.Create(entry.Width, entry.Height));
    }

    private static SKImage Rasterise(Sprite sprite, float scale, SKColor light)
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
        return surface.Snapshot();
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

    private sealed record Entry(SKImage Image)
    {
        public int Width { get; } = Image.Width;

        public int Height { get; } = Image.Height;

        public long Bytes => 4L * Width * Height;

        public long LastUse { get; set; }
    }
}
