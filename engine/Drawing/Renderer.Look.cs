using System.Numerics;
using SkiaSharp;

namespace Pellowick.Engine;

// A walk through the picture that paints nothing yields its fingerprint, so that a frame like the last need not
// be drawn. It takes in only what would be painted: what a card hides, or what lies off screen, changes nothing.
internal sealed partial class Renderer
{
    private LookHash look;
    private bool isOnlyLooking;

    /// <summary>The fingerprint of the picture drawn last.</summary>
    private ulong drawn;

    /// <summary>The picture drawn last differed from the one before.</summary>
    private bool isMoving;

    /// <summary>
    /// False when drawing now would give the picture drawn last. While the pictures drawn keep changing, it is
    /// true without looking, so that a busy screen pays nothing for the question.
    /// </summary>
    public bool NeedsDrawing(SKRect viewport)
    {
        if (isMoving)
            return true;
        using var canvas = new SKNoDrawCanvas(
            (int)MathF.Ceiling(viewport.Right),
            (int)MathF.Ceiling(viewport.Bottom)
        );
        return Walk(canvas, viewport, paint: false) != drawn;
    }

    private void NoteDrawn(ulong picture) => (isMoving, drawn) = (picture != drawn, picture);

    private void BeginLook(bool paint, SKRect viewport, Color background)
    {
        (look, isOnlyLooking) = (default, !paint);
        look.Add(new Vector4(viewport.Left, viewport.Top, viewport.Right, viewport.Bottom));
        look.Add(background);
    }

    /// <summary>Marks where a mask begins and ends to cut what is painted.</summary>
    private void AddLook(Mask mask)
    {
        if (insideStill)
            return;
        look.Add(mask.Box.WorldMatrix);
        look.Add(mask.Box.LocalRect);
        look.Add(mask.Radius);
        look.Add(mask.Inverted);
    }

    /// <summary>Takes in a graphic whose turn to paint has come; false when only looking.</summary>
    private bool AddLook(Graphic graphic, Matrix3x2 toDevice)
    {
        if (insideStill)
            return !isOnlyLooking;
        var own = new LookHash();
        own.Add(graphic.GetType());
        own.Add(toDevice);
        own.Add(visible);
        own.Add(painter.Tint);
        own.Add(graphic.Color);
        own.Add(graphic.Box);
        graphic.AddLook(ref own);
        look.Add(own.Value);
        return !isOnlyLooking;
    }
}
