using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// Keeps sprites as bitmaps of the size shown, since replaying vectors every frame is ten times slower. On a canvas
/// that draws with a GPU, they are kept as its textures only: a copy in memory as well would never be read again.
/// </summary>
internal static class RasterCache
{
    private const long BudgetBytes = 64 << 20;
    private const float SizesPerDoubling = 4;
    private const float SmallestSide = 24;
    private const float LargestSide = 3072;

    /// <summary>
    /// Rasters that no frame has drawn for this many seconds belong to a place left behind, and are let go even
    /// within the budget: a GPU's textures are memory too, and the budget is seldom reached. Seconds, not frames:
    /// a still screen draws none.
    /// </summary>
    private const double SecondsKeptUnused = 30;

    private const double SecondsBetweenSweeps = 10;

    private static readonly Dictionary<(Sprite Sprite, int Size, SKColor Light), Entry> Entries = [];
    private static SpriteAtlas atlas = new(null);
    private static long bytes;
    private static long uses;
    private static long frames;
    private static double lastSweep;

    // A new game's clock starts again from nought.
    static RasterCache() =>
        Statics.OnNewGame(() =>
        {
            lastSweep = 0;
            foreach (var entry in Entries.Values)
                entry.LastDrawn = 0;
        });

    /// <summary>Whether an image is the sheet that the small rasters drawn often are copied onto.</summary>
    public static bool IsSheet(SKImage image) => atlas.IsSheet(image);

    /// <summary>Call before a frame is painted with the GPU that draws it, or null for one painted on the CPU.</summary>
    public static void BeginFrame(GRContext? gpu)
    {
        if (atlas.Gpu != gpu)
        {
            atlas.Dispose();
            atlas = new(gpu);
        }
        atlas.BeginFrame();
        frames++;
    }

    /// <summary>
    /// Call in every frame, whether it is drawn or found like the last, and before <see cref="BeginFrame"/>: now and
    /// then, lets go of the rasters that no frame has drawn for a while, but for those of the frame drawn last, which
    /// the screen still shows and will need the moment anything on it changes.
    /// </summary>
    public static void LetGoOfUnused()
    {
        var now = Time.Real;
        if (now - lastSweep < SecondsBetweenSweeps)
            return;
        lastSweep = now;
        foreach (
            var (key, entry) in Entries
                .Where(pair =>
                    pair.Value.LastFrame != frames && now - pair.Value.LastDrawn > SecondsKeptUnused
                )
                .ToList()
        )
            Forget(key, entry);
    }

    /// <summary>
    /// An image that holds the inked part of the sprite multiplied by a light, where in the image that lies, and
    /// which part of the sprite it is, in shares of its size. For a canvas of a GPU the image is that GPU's texture,
    /// which serves no other canvas.
    /// </summary>
    public static (SKImage Image, SKRect Area, SKRect Part) Get(
        Sprite sprite,
        float scale,
        SKColor light,
        GRContext? gpu
    )
    {
        // Sizes come in steps, and a slightly larger one will do, so a bouncing sprite is not redrawn all the time.
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        scale = Math.Clamp(scale, SmallestSide / side, LargestSide / side);
        var size = (int)MathF.Ceiling(MathF.Log2(scale) * SizesPerDoubling - 0.05f);
        var last = sprite.LastRaster ??= new();
        if (last.Fits(size, light, gpu))
            return Used(last.Entry!, gpu);
        if (
            !TryFind((sprite, size, light), gpu, out var entry)
            && !TryFind((sprite, size + 1, light), gpu, out entry)
        )
        {
            MakeRoom();
            entry = Entries[(sprite, size, light)] = Rasterise(
                sprite,
                MathF.Pow(2, size / SizesPerDoubling),
                light,
                gpu
            );
            bytes += entry.Bytes;
        }
        (last.Size, last.Light, last.Entry) = (size, light, entry);
        return Used(entry, gpu);
    }

    private static (SKImage Image, SKRect Area, SKRect Part) Used(Entry entry, GRContext? gpu)
    {
        (entry.LastUse, entry.LastFrame, entry.LastDrawn) = (++uses, frames, Time.Real);
        var (image, area) =
            (atlas.Gpu == gpu && entry.Slot is { } slot ? atlas.Find(slot) : null)
            ?? (entry.Image, SKRect.Create(entry.Width, entry.Height));
        return (image, area, entry.Part);
    }

    /// <summary>Finds an entry that the canvas in use can draw.</summary>
    private static bool TryFind((Sprite, int, SKColor) key, GRContext? gpu, out Entry entry)
    {
        if (!Entries.TryGetValue(key, out entry!))
            return false;
        if (entry.Gpu == gpu)
            return true;
        Forget(key, entry);
        return false;
    }

    private static Entry Rasterise(Sprite sprite, float scale, SKColor light, GRContext? gpu)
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
        var image = surface.Snapshot(ink);
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return new Entry(
            image,
            new(ink.Left / width, ink.Top / height, ink.Right / width, ink.Bottom / height),
            gpu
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
            Forget(key, entry);
            if (bytes <= BudgetBytes * 3 / 4)
                return;
        }
    }

    private static void Forget((Sprite, int, SKColor) key, Entry entry)
    {
        entry.IsForgotten = true;
        bytes -= entry.Bytes;
        if (entry.Slot is { } slot)
            SpriteAtlas.Forget(slot);
        entry.Image.Dispose();
        Entries.Remove(key);
    }

    /// <summary>
    /// The raster that a sprite was last drawn from, and the size step and light asked for, which find it again
    /// without a look in the cache: most sprites are drawn at one size.
    /// </summary>
    internal sealed class Remembered
    {
        public int Size { get; set; }

        public SKColor Light { get; set; }

        public Entry? Entry { get; set; }

        public bool Fits(int size, SKColor light, GRContext? gpu) =>
            Entry is { IsForgotten: false } entry && entry.Gpu == gpu && size == Size && light == Light;
    }

    /// <param name="Gpu">The GPU whose texture the image is, or null for a bitmap in memory.</param>
    internal sealed record Entry(SKImage Image, SKRect Part, GRContext? Gpu)
    {
        public bool IsForgotten { get; set; }

        public int Width { get; } = Image.Width;

        public int Height { get; } = Image.Height;

        public long Bytes => 4L * Width * Height;

        public SpriteAtlas.Slot? Slot { get; } = SpriteAtlas.SlotFor(Image);

        public long LastUse { get; set; }

        /// <summary>The frame that last drew it, counted in frames drawn.</summary>
        public long LastFrame { get; set; }

        /// <summary>When it was last drawn, in seconds of running.</summary>
        public double LastDrawn { get; set; }
    }
}
