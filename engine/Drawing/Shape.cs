using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A rounded box in its colour, with an optional outline and a darker lip along the bottom.</summary>
public sealed partial class Shape : FillableGraphic
{
    /// <summary>A corner radius that makes a pill, or a circle.</summary>
    public const float Round = float.MaxValue;

    private const float LargeInPixels = 40_000;

    /// <summary>The radius that a square outline is drawn with, as a share of its width.</summary>
    private const float SquareOutlineCorner = 0.001f;

    private static readonly Color LipShade = new(0.8f, 0.74f, 0.68f);

    public float Radius { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline lies inside the box.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The height of the lip, which makes the shape look raised.</summary>
    public float Lip { get; set; }

    /// <summary>An ellipse rather than a box.</summary>
    public bool Oval { get; init; }

    /// <summary>A promise that something else hides all but the rim, so that the middle need not be filled.</summary>
    public bool MiddleIsCovered { get; set; }

    internal override Rect? OpaqueBox
    {
        get
        {
            // A rounded corner cuts less than a third of its radius off the box.
            var margin = OutlineWidth + Math.Min(Radius, Math.Min(Box.Size.X, Box.Size.Y) / 2) / 3;
            return Alpha >= 1 && FillAmount >= 1 && !Oval ? Box.Inflated(-margin) : null;
        }
    }

    protected internal override void AddLook(ref LookHash look)
    {
        base.AddLook(ref look);
        look.Add(Radius);
        look.Add(OutlineColor);
        look.Add(OutlineWidth);
        look.Add(Lip);
        look.Add(Oval);
        look.Add(MiddleIsCovered);
    }

    protected override void PaintWhole(Painter painter)
    {
        if (TryPaintKept(painter))
            return;

        var whole = painter.Box;
        var rim =
            Math.Max(Math.Min(Radius, whole.Height), OutlineWidth) + OutlineWidth + 2 / painter.PixelScale;
        var middle = new SKRect(rim, rim, whole.Width - rim, whole.Height - rim - Lip);
        if (Oval || (Lip > 0 && Color.A * painter.Tint.A < 1) || !IsWorthFillingPlainly(painter, middle))
        {
            PaintLayers(painter);
            return;
        }

        // Smooth edges cost several times as much per pixel, so a large shape gets them only round its rim.
        PaintWithin(painter, new(-rim, -rim, whole.Right + rim, middle.Top));
        PaintWithin(painter, new(-rim, middle.Bottom, whole.Right + rim, whole.Bottom + rim));
        PaintWithin(painter, middle with { Left = -rim, Right = middle.Left });
        PaintWithin(painter, middle with { Left = middle.Right, Right = whole.Right + rim });
        if (MiddleIsCovered)
            return;
        using (painter.Clip(middle))
            painter.DrawColor((Color * painter.Tint).ToSkia());
    }

    private static bool IsWorthFillingPlainly(Painter painter, SKRect area) =>
        area.Width > 0
        && area.Width * area.Height * painter.PixelScale * painter.PixelScale > LargeInPixels
        && painter.Matrix is { SkewX: 0, SkewY: 0 };

    private void PaintWithin(Painter painter, SKRect area)
    {
        using (painter.Clip(area))
            PaintLayers(painter);
    }

    private void PaintLayers(Painter painter)
    {
        var box = SKRect.Inflate(painter.Box, -OutlineWidth / 2, -OutlineWidth / 2);
        if (Lip > 0)
        {
            PaintLayer(painter, box with { Top = box.Top + Lip }, Color * LipShade);
            box.Bottom -= Lip;
        }
        PaintLayer(painter, box, Color);
    }

    private void PaintLayer(Painter painter, SKRect box, Color fill)
    {
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        var (x, y) = Oval ? (box.Width / 2, box.Height / 2) : (radius, radius);
        painter.DrawRoundRect(box, x, y, painter.Fill(fill));
        if (OutlineWidth <= 0)
            return;

        // A square outline with round joins is stroked on the GPU as a general path, many times as slow as a round
        // box. A corner rounded by a hair is stroked as a box, and looks the same: round outside, sharp inside.
        (x, y) = (
            Math.Max(x, SquareOutlineCorner * OutlineWidth),
            Math.Max(y, SquareOutlineCorner * OutlineWidth)
        );
        painter.DrawRoundRect(
            box,
            x,
            y,
            painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * Alpha), OutlineWidth)
        );
    }
}
