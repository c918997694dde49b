using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// Copies the small rasters that are drawn often onto one sheet, so that OpenGL draws a whole crowd in one
/// batch. Changing the sheet means sending all of it again, so newcomers are added only now and then.
/// </summary>
/// <param name="gpu">Whose texture the sheet is, as the rasters on it are; null for a sheet in memory.</param>
internal sealed class SpriteAtlas(GRContext? gpu) : IDisposable
{
    private const int SheetSide = 1024;
    private const int LargestSide = 200;
    private const int FramesBetweenChanges = 60;
    private const int DrawsToEarnAPlace = 30;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<SKImage, SKRect> places = [];
    private readonly Dictionary<SKImage, int> drawsWithoutPlace = [];
    private SKSurface? surface;
    private SKImage? sheet;
    private int frames;
    private (int X, int Y, int RowHeight) next;
    private bool isFull;

    public GRContext? Gpu => gpu;

    public (SKImage Sheet, SKRect Area)? Find(SKImage raster)
    {
        if (places.TryGetValue(raster, out var area))
            return (sheet!, area);
        drawsWithoutPlace[raster] = drawsWithoutPlace.GetValueOrDefault(raster) + 1;
        return null;
    }

    public void Forget(SKImage raster)
    {
        places.Remove(raster);
        drawsWithoutPlace.Remove(raster);
    }

    public void BeginFrame()
    {
        if (++frames % FramesBetweenChanges != 0)
            return;
        var newcomers = drawsWithoutPlace
            .Where(pair =>
                pair.Value >= DrawsToEarnAPlace && Math.Max(pair.Key.Width, pair.Key.Height) <= LargestSide
            )
            .Select(pair => pair.Key)
            .OrderBy(raster => raster.Height)
            .ToList();
        drawsWithoutPlace.Clear();
        if (newcomers.Count > 0)
            Add(newcomers);
    }

    private void Add(List<SKImage> newcomers)
    {
        var size = new SKImageInfo(SheetSide, SheetSide);
        surface ??=
            (gpu is null ? null : SKSurface.Create(gpu, false, size.WithColorType(SKColorType.Rgba8888)))
            ?? SKSurface.Create(size);
        sheet?.Dispose();
        if (isFull)
        {
            // Starting afresh drops what is no longer shown; the rest earns its place again.
            surface.Canvas.Clear();
            places.Clear();
            next = default;
        }
        isFull = !newcomers.TrueForAll(TryPlace);
        sheet = surface.Snapshot();
    }

    private bool TryPlace(SKImage raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        if (next.X + width > SheetSide)
            next = (0, next.Y + next.RowHeight, 0);
        if (next.Y + height > SheetSide)
            return false;

        // Smoothing reads a pixel beyond the edge, so the edge is repeated there; tiles then meet without seams.
        var area = places[raster] = SKRect.Create(next.X + 1, next.Y + 1, raster.Width, raster.Height);
        using var shader = raster.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            Exact,
            SKMatrix.CreateTranslation(area.Left, area.Top)
        );
        using var paint = new SKPaint { Shader = shader };
        surface!.Canvas.DrawRect(SKRect.Inflate(area, 1, 1), paint);
        next = (next.X + width, next.Y, Math.Max(next.RowHeight, height));
        return true;
    }

    public void Dispose()
    {
        sheet?.Dispose();
        surface?.Dispose();
    }
}
