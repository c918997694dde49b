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

    /// <summary>How long rasters that found no room wait before they may ask for a fresh sheet again.</summary>
    private const int ChangesBetweenRetries = 10;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<SKImage, SKRect> places = [];

    /// <summary>Every raster small enough for the sheet that was drawn since the last change, placed or not.</summary>
    private readonly Dictionary<SKImage, int> draws = [];

    /// <summary>Rasters that a fresh sheet had no room for; they stay apart until the next retry.</summary>
    private readonly HashSet<SKImage> leftOut = [];

    private SKSurface? surface;
    private SKImage? sheet;
    private int frames;
    private int changes;
    private (int X, int Y, int RowHeight) next;

    public GRContext? Gpu => gpu;

    public bool IsSheet(SKImage image) => image == sheet;

    public (SKImage Sheet, SKRect Area)? Find(SKImage raster)
    {
        if (Math.Max(raster.Width, raster.Height) <= LargestSide)
            draws[raster] = draws.GetValueOrDefault(raster) + 1;
        return places.TryGetValue(raster, out var area) ? (sheet!, area) : null;
    }

    public void Forget(SKImage raster)
    {
        places.Remove(raster);
        draws.Remove(raster);
        leftOut.Remove(raster);
    }

    public void BeginFrame()
    {
        if (++frames % FramesBetweenChanges != 0)
            return;
        if (++changes % ChangesBetweenRetries == 0)
            leftOut.Clear();
        var wanted = draws.Where(pair => pair.Value >= DrawsToEarnAPlace).Select(pair => pair.Key).ToList();
        draws.Clear();
        var newcomers = wanted
            .Where(raster => !places.ContainsKey(raster) && !leftOut.Contains(raster))
            .ToList();
        if (newcomers.Count == 0)
            return;
        var size = new SKImageInfo(SheetSide, SheetSide);
        surface ??=
            (gpu is null ? null : SKSurface.Create(gpu, false, size.WithColorType(SKColorType.Rgba8888)))
            ?? SKSurface.Create(size);

        // Let go first, so that drawing on the sheet need not copy it for a picture that nobody will show.
        sheet = Dropped(sheet);
        if (!TryPlaceAll(newcomers))
        {
            // No room at the end of the sheet: it starts afresh with all that is drawn often now, which drops
            // what is no longer shown, and what still does not fit waits.
            surface.Canvas.Clear();
            places.Clear();
            next = default;
            leftOut.UnionWith(TallestFirst(wanted).Where(raster => !TryPlace(raster)).ToList());
        }
        sheet = surface.Snapshot();
    }

    private static SKImage? Dropped(SKImage? image)
    {
        image?.Dispose();
        return null;
    }

    /// <summary>Places the rasters after those placed. False when one found no room.</summary>
    private bool TryPlaceAll(List<SKImage> rasters)
    {
        foreach (var raster in TallestFirst(rasters))
        {
            if (!TryPlace(raster))
                return false;
        }
        return true;
    }

    /// <summary>Rows of rasters of about one height waste least.</summary>
    private static IEnumerable<SKImage> TallestFirst(List<SKImage> rasters) =>
        rasters.OrderByDescending(raster => raster.Height);

    private bool TryPlace(SKImage raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        var place = next;
        if (place.X + width > SheetSide)
            place = (0, place.Y + place.RowHeight, 0);
        if (place.Y + height > SheetSide)
            return false;

        // Smoothing reads a pixel beyond the edge, so the edge is repeated there; tiles then meet without seams.
        var area = places[raster] = SKRect.Create(place.X + 1, place.Y + 1, raster.Width, raster.Height);
        using var shader = raster.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            Exact,
            SKMatrix.CreateTranslation(area.Left, area.Top)
        );
        using var paint = new SKPaint { Shader = shader };
        surface!.Canvas.DrawRect(SKRect.Inflate(area, 1, 1), paint);
        next = (place.X + width, place.Y, Math.Max(place.RowHeight, height));
        return true;
    }

    public void Dispose()
    {
        sheet?.Dispose();
        surface?.Dispose();
    }
}
