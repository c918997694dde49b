using SkiaSharp;

namespace Pellowick.Scenes;

/// <summary>A road or a river: a smooth band through some points, drawn as strokes laid over each other.</summary>
internal sealed class Trail : Graphic
{
    private const int StepsPerBend = 12;

    private readonly SKPath path;
    private readonly (Color Color, float Width)[] strokes;

    public Trail(IReadOnlyList<Vector2> through, params (Color Color, float Width)[] strokes)
    {
        this.strokes = strokes;
        Points = [.. Smoothed(through)];
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points.Select(point => new SKPoint(point.X, -point.Y))], close: false);
        path = builder.Detach();
    }

    /// <summary>The middle line, measured from the middle of the object's box.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    protected override void Paint(Painter painter)
    {
        // The matrix is the graphic's own to move: the next is aimed afresh.
        painter.Translate(painter.Box.MidX, painter.Box.MidY);
        foreach (var (color, width) in strokes)
            painter.DrawPath(path, painter.Stroke(color, width));
    }

    protected override void OnDestroy() => path.Dispose();

    // A Catmull-Rom curve, which passes through every point that it is given.
    private static IEnumerable<Vector2> Smoothed(IReadOnlyList<Vector2> through)
    {
        for (var bend = 0; bend < through.Count - 1; bend++)
        {
            var (a, b, c, d) = (At(bend - 1), At(bend), At(bend + 1), At(bend + 2));
            for (var step = 0; step < StepsPerBend; step++)
            {
                var t = (float)step / StepsPerBend;
                yield return b
                    + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        yield return through[^1];

        Vector2 At(int index) => through[Math.Clamp(index, 0, through.Count - 1)];
    }
}
