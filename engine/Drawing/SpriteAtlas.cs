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

    /// <summary>Every slot drawn since the last change, placed or not, each once.</summary>
    private List<Slot> drawn = [];

    /// <summary>Rasters that a fresh sheet had no room for; they stay apart until the next retry.</summary>
    private readonly List<Slot> leftOut = [];

    private SKSurface? surface;
    private SKImage? sheet;

    /// <summary>Stands for the sheet's present layout: a slot placed in another has no place on it.</summary>
    private object layout = new();

    private int frames;
    private int changes;
    private (int X, int Y, int RowHeight) next;

    public GRContext? Gpu => gpu;

    public bool IsSheet(SKImage image) => image == sheet;

    /// <summary>A slot for a raster that may go on the sheet, or null for one too large.</summary>
    public static Slot? SlotFor(SKImage raster) =>
        Math.Max(raster.Width, raster.Height) <= LargestSide ? new(raster) : null;

    /// <summary>Counts a draw of the slot's raster, and says where on the sheet it lies, if it does.</summary>
    public (SKImage Sheet, SKRect Area)? Find(Slot slot)
    {
        if (slot.CountedIn != drawn)
        {
            (slot.CountedIn, slot.Draws) = (drawn, 0);
            drawn.Add(slot);
        }
        slot.Draws++;
        return slot.Layout == layout ? (sheet!, slot.Area) : null;
    }

    public static void Forget(Slot slot) => slot.IsGone = true;

    public void BeginFrame()
    {
        if (++frames % FramesBetweenChanges != 0)
            return;
        if (++changes % ChangesBetweenRetries == 0)
        {
            foreach (var slot in leftOut)
                slot.IsLeftOut = false;
            leftOut.Clear();
        }
        var wanted = drawn.Where(slot => !slot.IsGone && slot.Draws >= DrawsToEarnAPlace).ToList();
        drawn = [];
        var newcomers = wanted.Where(slot => slot.Layout != layout && !slot.IsLeftOut).ToList();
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
            layout = new();
            next = default;
            foreach (var slot in TallestFirst(wanted).Where(slot => !TryPlace(slot)))
            {
                slot.IsLeftOut = true;
                leftOut.Add(slot);
            }
        }
        sheet = surface.Snapshot();
    }

    private static SKImage? Dropped(SKImage? image)
    {
        image?.Dispose();
        return null;
    }

    /// <summary>Places the rasters after those placed. False when one found no room.</summary>
    private bool TryPlaceAll(List<Slot> slots)
    {
        foreach (var slot in TallestFirst(slots))
        {
            if (!TryPlace(slot))
                return false;
        }
        return true;
    }

    /// <summary>Rows of rasters of about one height waste least.</summary>
    private static IEnumerable<Slot> TallestFirst(List<Slot> slots) =>
        slots.OrderByDescending(slot => slot.Height);

    private bool TryPlace(Slot slot)
    {
        var (raster, width, height) = (slot.Raster, slot.Width + 2, slot.Height + 2);
        var place = next;
        if (place.X + width > SheetSide)
            place = (0, place.Y + place.RowHeight, 0);
        if (place.Y + height > SheetSide)
            return false;

        // Smoothing reads a pixel beyond the edge, so the edge is repeated there; tiles then meet without seams.
        var area = slot.Area = SKRect.Create(place.X + 1, place.Y + 1, slot.Width, slot.Height);
        slot.Layout = layout;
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

    /// <summary>A raster's standing with the sheet, kept with the raster so that drawing it looks nothing up.</summary>
    internal sealed class Slot(SKImage raster)
    {
        public SKImage Raster { get; } = raster;

        public int Width { get; } = raster.Width;

        public int Height { get; } = raster.Height;

        /// <summary>Draws since the last change of the sheet that counts them.</summary>
        public int Draws { get; set; }

        /// <summary>The list of the drawn that <see cref="Draws"/> belongs to.</summary>
        public List<Slot>? CountedIn { get; set; }

        /// <summary>Where on the sheet it lies, while <see cref="Layout"/> is the sheet's.</summary>
        public SKRect Area { get; set; }

        public object? Layout { get; set; }

        public bool IsLeftOut { get; set; }

        /// <summary>Set when the raster is let go, which may be between changes.</summary>
        public bool IsGone { get; set; }
    }
}
