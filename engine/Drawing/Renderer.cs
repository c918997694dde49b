using System.Numerics;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>Draws the loaded scenes to any canvas: a window's or a bitmap's.</summary>
internal sealed partial class Renderer
{
    private const float FaintestVisible = 0.004f;
    private const float PixelsWorthDrawingAround = 40_000;

    /// <summary>The renderer whose walk is under way, if one is.</summary>
    private static Renderer? walking;

    private readonly DrawOrder own = new();

    /// <summary>What is drawn from: its own order, or, for a camera's view within a walk, the walk's.</summary>
    private DrawOrder order;
    private readonly Covers covers = new();
    private readonly Painter painter = new();
    private readonly StillPictures stills = new();

    /// <summary>The renderers of camera views drawn within this one's walks that may still keep pictures.</summary>
    private readonly List<Renderer> views = [];
    private readonly SKRoundRect maskOutline = new();

    /// <summary>What the masks in force leave of the canvas, in device pixels.</summary>
    private Rect visible;

    /// <summary>Whether a still picture is being made, which must not leave out what is covered now.</summary>
    private bool drawingStill;

    /// <summary>Whether what is drawn lies within something still, which is kept, and fingerprinted, as a whole.</summary>
    private bool insideStill;

    /// <summary>The round hole of the innermost inverted mask in force, in device pixels.</summary>
    private Hole? hole;

    public Renderer() => order = own;

    public void Draw(SKCanvas canvas, SKRect viewport) => NoteDrawn(Walk(canvas, viewport, paint: true));

    /// <summary>
    /// Lets go of the pictures and paints that it keeps, some of them the GPU's, which must go on the thread that
    /// draws: left to the finaliser, they would go on another while this one draws.
    /// </summary>
    public void Release()
    {
        stills.Clear();
        painter.Release();
    }

    /// <summary>Goes through the picture, painting it or only taking its fingerprint, which it returns.</summary>
    private ulong Walk(SKCanvas canvas, SKRect viewport, bool paint)
    {
        var screenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width,
            0,
            0,
            -viewport.Height / Screen.Height,
            viewport.Left,
            viewport.Bottom
        );
        var worldToDevice = Camera.View * screenToDevice;
        var background = Camera.Main?.Background ?? Color.White;
        BeginLook(paint, viewport, background);

        painter.Use(canvas);

        // Nothing waits to be drawn before the first piece or after the last, so the canvas is used plainly here.
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        NoteClip();
        // Before the frame begins, while the one drawn last is still the one shown.
        RasterCache.LetGoOfUnused();
        if (paint)
            RasterCache.BeginFrame(painter.Gpu);
        canvas.Clear(background.ToSkia());
        var pieces = order.Collect();
        covers.Find(pieces, order.Objects, screenToDevice);
        var outer = walking;
        walking = this;
        try
        {
            for (var i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                var toDevice = piece.Key.OnScreen ? screenToDevice : worldToDevice;
                if (piece.Group is not null && piece.Top.Still is { IsRunning: true })
                    DrawStill(piece.At, toDevice, i == 0 ? background.ToSkia() : null);
                else
                    Draw(piece.At, toDevice, withChildren: piece.Group is not null);
            }
        }
        finally
        {
            walking = outer;
        }
        painter.Finish();
        if (paint)
            EndFrame();
        canvas.RestoreToCount(saved);
        return look.Value;
    }

    /// <summary>
    /// Forgets the still pictures that this frame did not draw, here and in the camera views drawn within it: a
    /// view that is no longer drawn lets go of all of its own.
    /// </summary>
    private void EndFrame()
    {
        stills.EndFrame();
        foreach (var view in views)
            view.stills.EndFrame();
        views.RemoveAll(view => view.stills.IsEmpty);
    }

    /// <summary>Draws all but the screen canvases.</summary>
    public void DrawWorld(SKCanvas canvas, Matrix3x2 worldToDevice)
    {
        // Within a walk, which has just found the pieces of this frame, the world need not be gathered again, and
        // the walk ends this view's frame with its own. Alone, the view's drawing is a frame of its own.
        var within = walking is { } outer && outer != this ? outer : null;
        if (within is null)
            own.Collect();
        else
        {
            order = within.order;
            if (!within.views.Contains(this))
                within.views.Add(this);
        }
        try
        {
            painter.Use(canvas);
            NoteClip();
            foreach (var piece in order.Pieces)
            {
                if (!piece.Key.OnScreen)
                    Draw(piece.At, worldToDevice, withChildren: piece.Group is not null);
            }
            painter.Finish();
            if (within is null)
                stills.EndFrame();
        }
        finally
        {
            order = own;
        }
    }

    /// <summary>Draws an object of those the pieces were collected from, and, if asked, those below it.</summary>
    private void Draw(int at, Matrix3x2 toDevice, bool withChildren)
    {
        var objects = order.Objects;
        var (member, state, end) = objects[at];
        if (state.Alpha < FaintestVisible)
            return;
        if (withChildren && !insideStill && member.Still is { IsRunning: true })
        {
            DrawStill(at, toDevice, ground: null);
            return;
        }
        var mask = member.Mask is { IsRunning: true } running ? running : null;
        var holeAbove = hole;
        var masked = default(Painter.Scope);
        if (mask is not null)
        {
            hole = mask.Inverted ? Hole.Of(mask, toDevice) : hole;
            masked = PushMask(mask, toDevice);
            NoteClip();
            AddLook(mask);
        }

        foreach (var graphic in member.Graphics)
        {
            if (graphic is { IsRunning: true, Alpha: > 0 })
                Paint(graphic, state, toDevice);
        }
        for (var child = at + 1; withChildren && child < end; child = objects[child].End)
        {
            if (objects[child].Member.SortGroup is null)
                Draw(child, toDevice, withChildren);
        }

        if (mask is not null)
        {
            masked.Dispose();
            NoteClip();
            AddLook(mask);
            hole = holeAbove;
        }
    }

    /// <summary>Draws what is still from its kept picture, making that when it is due.</summary>
    private void DrawStill(int at, Matrix3x2 toDevice, SKColor? ground)
    {
        var (still, state, _) = order.Objects[at];
        // The frame's fingerprint takes in the still part whole, whether it is drawn, copied or only looked at.
        var (stillLook, reach) = StillPictures.LookOf(
            order.Objects,
            at,
            toDevice,
            painter.DeviceClip,
            ground
        );
        look.Add(stillLook);
        if (isOnlyLooking || reach.IsEmpty)
        {
            covers.Pass(still);
            return;
        }
        var picture = stills.Find(
            still,
            stillLook,
            painter.Gpu,
            reach,
            ground,
            into =>
            {
                // Drawn whole: what covers it now may not cover it while the picture is kept.
                var outer = painter.Use(into);
                drawingStill = true;
                NoteClip();
                DrawInside(at, toDevice * Matrix3x2.CreateTranslation(-reach.Left, -reach.Top));
                painter.Use(outer);
                drawingStill = false;
                NoteClip();
            }
        );
        if (picture is null)
            DrawInside(at, toDevice);
        else
        {
            // What the part itself covers hid only what lay beneath it.
            covers.Pass(still);
            var shown = covers.Window is { } window ? visible.Within(window) : visible;
            painter.DrawStill(picture, reach.Location, shown, shown.Within(covers.Largest));
        }
    }

    private void DrawInside(int at, Matrix3x2 toDevice)
    {
        insideStill = true;
        try
        {
            Draw(at, toDevice, withChildren: true);
        }
        finally
        {
            insideStill = false;
        }
    }

    private void NoteClip()
    {
        var clip = painter.DeviceClip;
        visible = new(new(clip.Left, clip.Top), new(clip.Width, clip.Height));
    }

    private void Paint(Graphic graphic, DrawOrder.Inherited state, Matrix3x2 toDevice)
    {
        try
        {
            var (box, matrix) = (graphic.Box, state.Matrix * toDevice);
            covers.Reach(graphic);
            var reach = box.Inflated(graphic.Bleed).Transformed(matrix).Inflated(1).Within(visible);
            var window = drawingStill ? null : covers.Window;
            var inWindow = window is { } shown ? reach.Within(shown) : reach;
            var hidden = drawingStill ? default : inWindow.Within(covers.Largest);
            if (hidden.Area >= inWindow.Area || !Aim(box, matrix))
                return;
            var tint = state.Material?.Color ?? Color.White;
            painter.Tint = tint.WithAlpha(tint.A * state.Alpha);
            if (!AddLook(graphic, matrix))
                return;
            if (inWindow == reach)
                PaintVisible(graphic, inWindow, hidden);
            else
            {
                // Drawn only where the cloth's hole will let it be seen.
                var clip = painter.ClipToDevice(StillPictures.Pixels(inWindow));
                NoteClip();
                try
                {
                    PaintVisible(graphic, inWindow, hidden);
                }
                finally
                {
                    clip.Dispose();
                    NoteClip();
                }
            }
        }
        catch (Exception e)
        {
            // Switched off, or it would fail again sixty times a second.
            graphic.Enabled = false;
            Log.Fault(e, graphic.ToString());
        }
    }

    private void PaintVisible(Graphic graphic, Rect reach, Rect hidden)
    {
        Span<SKRect> parts = stackalloc SKRect[8];
        if (hidden.Area > PixelsWorthDrawingAround && graphic.Bleed == 0)
            PaintIn(graphic, parts[..Around(visible, hidden, parts)]);
        else if (
            !drawingStill
            && hole is { } cut
            && reach.Area > PixelsWorthDrawingAround
            && reach.Overlaps(cut.Outer)
        )
        {
            // A smooth round clip costs more than the paint at every pixel that it could touch, so the graphic is
            // painted in parts, and only those near the hole's edge meet it. Inside the hole, nothing would show.
            var near = cut.Outer.Within(visible);
            var count = Around(visible, near, parts);
            PaintIn(graphic, parts[..(count + Around(near, cut.Inner, parts[count..]))]);
        }
        else
            painter.Turn(graphic);
    }

    /// <summary>Paints a graphic clipped to each of some boxes in device pixels, which lie apart.</summary>
    private void PaintIn(Graphic graphic, ReadOnlySpan<SKRect> parts)
    {
        foreach (var part in parts)
        {
            // Ending the clip puts back the matrix too, which the graphic may have moved.
            if (!part.IsEmpty)
            {
                using (painter.ClipToDevice(part))
                    painter.Turn(graphic);
            }
        }
    }

    /// <summary>The four sides of a box that lie round a box inside it, in whole pixels. Returns how many.</summary>
    private static int Around(Rect whole, Rect inside, Span<SKRect> sides)
    {
        var (min, max) = (Vector2.Round(whole.Min), Vector2.Round(whole.Max));
        var (from, to) = (
            Vector2.Clamp(Vector2.Round(inside.Min), min, max),
            Vector2.Clamp(Vector2.Round(inside.Max), min, max)
        );
        sides[0] = new(min.X, min.Y, max.X, from.Y);
        sides[1] = new(min.X, to.Y, max.X, max.Y);
        sides[2] = new(min.X, from.Y, from.X, to.Y);
        sides[3] = new(to.X, from.Y, max.X, to.Y);
        return 4;
    }

    private Painter.Scope PushMask(Mask mask, Matrix3x2 toDevice)
    {
        var operation = mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (!Aim(mask.Box.LocalRect, mask.Box.WorldMatrix * toDevice))
            return painter.Clip(SKRect.Empty, operation);
        if (mask.Radius <= 0)
            return painter.Clip(painter.Box, operation);
        var radius = Math.Min(mask.Radius, Math.Min(painter.Box.Width, painter.Box.Height) / 2);
        maskOutline.SetRect(painter.Box, radius, radius);
        return painter.Clip(maskOutline, operation);
    }

    /// <summary>Puts the canvas's origin at the top left of a box. False when the box is scaled to nothing.</summary>
    private bool Aim(Rect box, Matrix3x2 localToDevice)
    {
        var m = new Matrix3x2(1, 0, 0, -1, box.Min.X, box.Max.Y) * localToDevice;
        if (m.GetDeterminant() == 0)
            return false;
        painter.Matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        painter.Box = SKRect.Create(box.Size.X, box.Size.Y);
        painter.PixelScale = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        return true;
    }

    /// <summary>
    /// Where an inverted mask's hole may change what is drawn, and, inside that, where it hides all; device pixels.
    /// </summary>
    private readonly record struct Hole(Rect Outer, Rect Inner)
    {
        /// <summary>Beyond this, the smooth edge of a clip changes no pixel.</summary>
        private const float EdgeMargin = 1.5f;

        /// <summary>How far in from a rounded box's corner its arc runs, as a share of the radius: 1 - √½.</summary>
        private const float CornerInset = 0.2929f;

        /// <summary>Null for a hole that is turned, or cut without a smooth edge, which costs nothing to follow.</summary>
        public static Hole? Of(Mask mask, Matrix3x2 toDevice)
        {
            var matrix = mask.Box.WorldMatrix * toDevice;
            if (mask.Radius <= 0 || matrix is not { M12: 0, M21: 0 })
                return null;
            var box = mask.Box.LocalRect;
            var radius = Math.Min(mask.Radius, Math.Min(box.Size.X, box.Size.Y) / 2);
            var shown = box.Transformed(matrix);
            var inset = CornerInset * radius * new Vector2(Math.Abs(matrix.M11), Math.Abs(matrix.M22));
            var inner = Rect.Between(shown.Min + inset, Vector2.Max(shown.Min + inset, shown.Max - inset));
            return new(
                shown.Inflated(EdgeMargin),
                inner.Inflated(-EdgeMargin) is { Size: { X: > 0, Y: > 0 } } kept ? kept : default
            );
        }
    }
}
