using System.Numerics;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// Keeps what is <see cref="Still"/> as a picture of the part of the canvas that it can reach. A floor of many layers, or
/// a card full of rows, then costs one copy of its pixels, where drawing it again would blend each layer over the last.
/// </summary>
internal sealed class StillPictures
{
    /// <summary>A group that changed is drawn plainly until it has looked the same for this many frames.</summary>
    private const int FramesToSettle = 2;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<SceneObject, Kept> kept = [];
    private readonly HashSet<SceneObject> seen = [];

    /// <summary>Whether it keeps nothing of any group.</summary>
    public bool IsEmpty => kept.Count == 0;

    /// <summary>Forgets every picture. The GPU's must go on the thread that draws, never the finaliser's.</summary>
    public void Clear()
    {
        foreach (var picture in kept.Values)
            picture.Dispose();
        kept.Clear();
        seen.Clear();
    }

    /// <summary>Call once a frame, after drawing: forgets the pictures of groups that were not drawn.</summary>
    public void EndFrame()
    {
        foreach (var group in kept.Keys)
        {
            if (!seen.Contains(group))
            {
                kept[group].Dispose();
                kept.Remove(group);
            }
        }
        seen.Clear();
    }

    /// <summary>
    /// The group's picture when it has one that still holds, made with <paramref name="draw"/> when it is due, on
    /// the GPU that draws the frame if one does; null when the group should be drawn plainly.
    /// </summary>
    /// <param name="ground">
    /// The colour that the canvas was cleared to, when nothing else lies beneath the group. The picture then holds
    /// that too, and blends exactly as drawing would.
    /// </param>
    /// <param name="area">The device pixels that the group can reach, which the picture holds.</param>
    /// <param name="draw">Draws the group into a canvas whose origin lies at the top left of <paramref name="area"/>.</param>
    public SKImage? Find(
        SceneObject still,
        ulong look,
        GRRecordingContext? gpu,
        SKRectI area,
        SKColor? ground,
        Action<SKCanvas> draw
    )
    {
        seen.Add(still);
        if (!kept.TryGetValue(still, out var entry))
            kept[still] = entry = new();
        if (look != entry.Look)
        {
            (entry.Look, entry.SameFrames) = (look, 0);
            entry.Forget();
        }
        else
            entry.SameFrames++;
        if (entry.Picture is null && entry.SameFrames >= FramesToSettle)
            entry.Picture = Make(gpu, area, ground ?? SKColors.Transparent, draw);
        return entry.Picture;
    }

    /// <summary>
    /// Copies the part of the picture that is shown, but for what something opaque will hide, to where it was made
    /// from: its top left corner at <paramref name="corner"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKImage picture, SKPointI corner, Rect shown, Rect hidden)
    {
        var area = canvas.DeviceClipBounds;
        canvas.Save();
        canvas.ResetMatrix();
        var within = SKRectI.Intersect(
            Pixels(shown),
            SKRectI.Create(corner.X, corner.Y, picture.Width, picture.Height)
        );
        canvas.ClipRect(within);
        if (hidden.Area <= 0)
            Copy(area);
        else
        {
            var (start, end) = (Vector2.Round(hidden.Min), Vector2.Round(hidden.Max));
            var (x0, y0, x1, y1) = ((int)start.X, (int)start.Y, (int)end.X, (int)end.Y);
            Copy(new(area.Left, area.Top, area.Right, y0));
            Copy(new(area.Left, y1, area.Right, area.Bottom));
            Copy(new(area.Left, y0, x0, y1));
            Copy(new(x1, y0, area.Right, y1));
        }
        canvas.Restore();

        void Copy(SKRectI part)
        {
            part = SKRectI.Intersect(part, within);
            if (part is { Width: > 0, Height: > 0 })
                canvas.DrawImage(
                    picture,
                    SKRect.Create(part.Left - corner.X, part.Top - corner.Y, part.Width, part.Height),
                    part,
                    Exact
                );
        }
    }

    /// <summary>The whole device pixels that a box touches.</summary>
    public static SKRectI Pixels(Rect area) =>
        SKRectI.Ceiling(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), outwards: true);

    private static SKImage Make(GRRecordingContext? gpu, SKRectI area, SKColor ground, Action<SKCanvas> draw)
    {
        // The frame's own kind of pixels, since each kind blends with its own rounding.
        var size = new SKImageInfo(area.Width, area.Height);
        using var surface =
            (gpu is not null ? SKSurface.Create(gpu, false, size.WithColorType(SKColorType.Rgba8888)) : null)
            ?? SKSurface.Create(size);
        surface.Canvas.Clear(ground);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// Sums up all that decides how a still part looks, as the renderer reads it, and finds the device pixels of
    /// <paramref name="area"/> that its graphics can reach.
    /// </summary>
    /// <param name="objects">The objects shown, in tree order, of which the still part's top lies at <paramref name="at"/>.</param>
    public static (ulong Look, SKRectI Reach) LookOf(
        ReadOnlySpan<DrawOrder.Shown> objects,
        int at,
        Matrix3x2 toDevice,
        SKRectI area,
        SKColor? ground
    )
    {
        var look = new LookHash();
        look.Add(toDevice);
        look.Add(new Vector4(area.Left, area.Top, area.Right, area.Bottom));
        look.Add(ground);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // The part in tree order, without the groups inside it, which are pieces of their own.
        for (var i = at; i < objects[at].End; )
        {
            var (member, state, end) = objects[i];
            if (i > at && member.SortGroup is not null)
            {
                i = end;
                continue;
            }
            Add(member, state);
            i++;
        }
        var reach = SKRectI.Intersect(
            area,
            min.X > max.X ? SKRectI.Empty : Pixels(Rect.Between(min, max).Inflated(1))
        );
        return (look.Value, reach);

        void Add(SceneObject member, DrawOrder.Inherited state)
        {
            look.Add(member);
            look.Add(state.Matrix);
            look.Add(state.Alpha);
            look.Add(state.Material?.Color ?? Color.White);
            foreach (var graphic in member.Graphics)
            {
                look.Add(graphic.IsRunning);
                look.Add(graphic.Color);
                look.Add(graphic.Box);
                graphic.AddLook(ref look);
                if (graphic is { IsRunning: true, Alpha: > 0 })
                {
                    var box = graphic.Box.Inflated(graphic.Bleed).Transformed(state.Matrix * toDevice);
                    (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
                }
            }
            if (member.Mask is { } mask)
            {
                look.Add(mask.IsRunning);
                look.Add(mask.Box.WorldMatrix);
                look.Add(mask.Box.LocalRect);
            }
        }
    }

    private sealed class Kept : IDisposable
    {
        public ulong? Look { get; set; }

        public int SameFrames { get; set; }

        public SKImage? Picture { get; set; }

        public void Forget()
        {
            Picture?.Dispose();
            Picture = null;
        }

        public void Dispose() => Forget();
    }
}
