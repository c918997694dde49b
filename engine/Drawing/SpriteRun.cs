using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// Sprites from the sheet that wait to be drawn together, as one mesh. Drawn one by one, each costs the CPU far
/// more than the GPU's work on it; together they cost about as much as one. Their corners are kept in device
/// pixels, so the matrix may change between them, but whatever changes the clip or draws otherwise must come
/// after <see cref="Draw"/>: the <see cref="Painter"/>, which alone holds the canvas, sees to that.
/// </summary>
internal sealed unsafe partial class SpriteRun : IDisposable
{
    /// <summary>Sixteen-bit indices reach this many corners.</summary>
    private const int MostCorners = ushort.MaxValue + 1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private SKPoint[] corners = new SKPoint[4 * 64];
    private SKPoint[] texels = new SKPoint[4 * 64];
    private SKColor[] colors = new SKColor[4 * 64];
    private ushort[] indices = [];
    private SKImage? sheet;
    private SKImage? shaderOf;
    private int quads;

    /// <summary>Adds a part of the sheet stretched over a box, through the canvas's matrix.</summary>
    public void Add(SKCanvas canvas, SKImage sheet, SKRect area, SKRect box, SKColor color)
    {
        if ((this.sheet is not null && this.sheet != sheet) || 4 * (quads + 1) > MostCorners)
            Draw(canvas);
        this.sheet = sheet;
        if (4 * (quads + 1) > corners.Length)
            Grow();
        // Mapped here rather than by the canvas, which would cost a call out for each corner.
        var m = canvas.TotalMatrix;
        var first = 4 * quads++;
        corners[first] = Map(m, box.Left, box.Top);
        corners[first + 1] = Map(m, box.Right, box.Top);
        corners[first + 2] = Map(m, box.Right, box.Bottom);
        corners[first + 3] = Map(m, box.Left, box.Bottom);
        texels[first] = new(area.Left, area.Top);
        texels[first + 1] = new(area.Right, area.Top);
        texels[first + 2] = new(area.Right, area.Bottom);
        texels[first + 3] = new(area.Left, area.Bottom);
        colors.AsSpan(first, 4).Fill(color);
    }

    /// <summary>Draws what waits, in the order added, under the canvas's clip.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (quads == 0)
            return;
        var count = quads;
        quads = 0;
        if (indices.Length < 6 * count)
            indices = Indices(corners.Length / 4);
        if (shaderOf != sheet)
        {
            // The sheet changes only now and then; its shader is kept until it does.
            paint.Shader?.Dispose();
            paint.Shader = sheet!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
            shaderOf = sheet;
        }
        sheet = null;
        nint vertices;
        fixed (
            SKPoint* corner = corners,
                texel = texels
        )
        fixed (SKColor* color = colors)
        fixed (ushort* index = indices)
        {
            vertices = sk_vertices_make_copy(
                SKVertexMode.Triangles,
                4 * count,
                corner,
                texel,
                color,
                6 * count,
                index
            );
        }
        var saved = canvas.Save();
        canvas.ResetMatrix();

        // The sprite's own light is in the sheet: the colours multiply it, as a tint and a fade.
        sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        canvas.RestoreToCount(saved);
        sk_vertices_unref(vertices);
        GC.KeepAlive(canvas);
    }

    /// <summary>A point through a matrix without perspective, which no sprite is drawn with.</summary>
    private static SKPoint Map(in SKMatrix m, float x, float y) =>
        new(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY);

    private void Grow()
    {
        var length = 2 * corners.Length;
        Array.Resize(ref corners, length);
        Array.Resize(ref texels, length);
        Array.Resize(ref colors, length);
    }

    /// <summary>Two triangles for each quad: its corners go round clockwise from the top left.</summary>
    private static ushort[] Indices(int quads)
    {
        var indices = new ushort[6 * quads];
        for (var quad = 0; quad < quads; quad++)
        {
            var (at, first) = (6 * quad, (ushort)(4 * quad));
            indices[at] = first;
            indices[at + 1] = (ushort)(first + 1);
            indices[at + 2] = (ushort)(first + 2);
            indices[at + 3] = first;
            indices[at + 4] = (ushort)(first + 2);
            indices[at + 5] = (ushort)(first + 3);
        }
        return indices;
    }

    public void Dispose()
    {
        paint.Shader?.Dispose();
        paint.Dispose();
    }

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_vertices_make_copy(
        SKVertexMode mode,
        int vertexCount,
        SKPoint* positions,
        SKPoint* texs,
        SKColor* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_vertices_unref(nint vertices);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_vertices(
        nint canvas,
        nint vertices,
        SKBlendMode mode,
        nint paint
    );
}
