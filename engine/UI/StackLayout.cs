/*
 * Sums the lengths of the active children, fits the object to that sum if asked, then walks the
 * children again to place each one after the last.
 */
namespace Pellowick.Engine;

/// <summary>A column from the top down, or a row from left to right. Children are centred across it.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; init; }

    protected override void Arrange()
    {
        var children = Object.Children;
        // Starts one spacing short because each child adds one: three of 40 with spacing 10 give
        // -10 + 150 = 140.
        var length = -Spacing;
        for (var i = 0; i < children.Count; i++)
            length += children[i].Active ? LengthOf(children[i]) + Spacing : 0;
        length = Math.Max(0, length) + 2 * Padding;
        if (FitsContent)
            Object.Size = Horizontal ? Object.Size with { X = length } : Object.Size with { Y = length };

        var box = Object.LocalRect;
        // Spare room is halved between the ends; a fitted object has none, so only the padding
        // remains.
        var along = (LengthOf(Object) - length) / 2 + Padding;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var middle = along + LengthOf(children[i]) / 2;
            CenterAt(
                children[i],
                Horizontal ? new(box.Min.X + middle, box.Center.Y) : new(box.Center.X, box.Max.Y - middle)
            );
            along += LengthOf(children[i]) + Spacing;
        }
    }

    private float LengthOf(SceneObject member) => Horizontal ? member.Size.X : member.Size.Y;
}
