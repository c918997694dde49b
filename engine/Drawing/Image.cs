using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A sprite fitted into its object's box.</summary>
public sealed class Image : FillableGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fills the whole box, whatever that does to the picture's proportions.</summary>
    public bool Stretch { get; init; }

    /// <summary>A promise that nothing shows through the box further in than this, so what lies behind can be skipped.</summary>
    public float? OpaqueWithin { get; set; }

    internal override Rect? OpaqueBox =>
        OpaqueWithin is { } margin && Alpha >= 1 && FillAmount >= 1 ? Box.Inflated(-margin) : null;

    protected internal override void AddLook(ref LookHash look)
    {
        base.AddLook(ref look);
        look.Add(Sprite);
        look.Add(Stretch);
    }

    protected override void PaintWhole(Painter painter)
    {
        if (Sprite is null)
            return;
        var box = painter.Box;
        if (!Stretch)
        {
            var size = Sprite.Size * Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
            box = SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
        }
        painter.Draw(Sprite, box, Color);
    }
}
