namespace Pellowick.Engine;

/// <summary>Sizes and places its object along the edge of a scroll view, to show how much more there is.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 10;

    public required ScrollView View { get; init; }

    protected override void LateUpdate()
    {
        var box = View.Object.LocalRect;
        var (window, range, offset) = View.Vertical
            ? (box.Size.Y, View.Range.Y, View.Offset.Y)
            : (box.Size.X, View.Range.X, View.Offset.X);
        var length = range > 0 ? window * window / (window + range) : 0;
        var along = length / 2 + (range > 0 ? offset / range * (window - length) : 0);
        if (View.Vertical)
            Object.Sized(Thickness, length).At(box.Max.X - Thickness / 2, box.Max.Y - along);
        else
            Object.Sized(length, Thickness).At(box.Min.X + along, box.Min.Y + Thickness / 2);
    }
}
