using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A rounded box in its colour, with an optional outline and a darker lip along the bottom.</summary>
public sealed class Shape : FillableGraphic
{
    /// <summary>A corner radius that makes a pill, or a circle.</summary>
    public const float Round = float.MaxValue;

    private static readonly Color LipShade = new(0.8f, 0.74f, 0.68f);

    public float Radius { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline lies inside the box.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The height of the lip, which makes the shape look raised.</summary>
    public float Lip { get; set; }

    /// <summary>An ellipse rather than a box.</summary>
    public bool Oval { get; init; }

    protected override void PaintWhole(Painter painter)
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
        painter.Canvas.DrawRoundRect(box, x, y, painter.Fill(fill));
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(
                box,
                x,
                y,
                painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * Alpha), OutlineWidth)
            );
    }
}
