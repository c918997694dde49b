using System.Numerics;

namespace Pellowick.Engine;

/// <summary>The large opaque boxes that are still to be drawn in this frame. What they will hide need not be drawn.</summary>
internal sealed class Covers
{
    private const float SmallestShareOfScreen = 0.15f;

    private readonly List<Cover> ahead = [];
    private Rect screen;

    /// <summary>The largest of them, in whole device pixels; empty when there is none.</summary>
    public Rect Largest { get; private set; }

    /// <summary>
    /// Where anything drawn now can still be seen, when a cloth with a hole in it will cover the rest of the
    /// screen; in device pixels.
    /// </summary>
    public Rect? Window { get; private set; }

    /// <param name="objects">The objects that the pieces were collected from.</param>
    public void Find(
        List<DrawOrder.Piece> pieces,
        ReadOnlySpan<DrawOrder.Shown> objects,
        Matrix3x2 screenToDevice
    )
    {
        ahead.Clear();
        screen = new Rect(Vector2.Zero, Screen.Size).Transformed(screenToDevice);
        foreach (var piece in pieces)
        {
            if (piece.Key.OnScreen)
                Visit(objects, piece.At, screenToDevice, cut: null, still: null);
        }
        Choose();
    }

    /// <summary>Call as each graphic's turn comes: from then on it hides nothing.</summary>
    public void Reach(Graphic graphic)
    {
        if (ahead.Count == 0 || ahead[0].Graphic != graphic)
            return;
        ahead.RemoveAt(0);
        Choose();
    }

    /// <summary>Call when a still part is copied from its picture, in which its graphics never take their turn.</summary>
    public void Pass(SceneObject still)
    {
        if (ahead.RemoveAll(cover => cover.Still == still) > 0)
            Choose();
    }

    private void Visit(
        ReadOnlySpan<DrawOrder.Shown> objects,
        int at,
        Matrix3x2 screenToDevice,
        Cut? cut,
        SceneObject? still
    )
    {
        var (member, state, end) = objects[at];
        // A light only tints what it falls on, which stays as opaque as it was.
        if (state.Alpha < 1 || state.Material is { Color.A: < 1 })
            return;
        still ??= member.Still is { IsRunning: true } ? member : null;
        if (member.Mask is { IsRunning: true } mask)
        {
            if (cut is not null || Cut.Of(mask, screenToDevice) is not { } own)
                return;
            cut = own;
        }
        var upright = state.Matrix is { M12: 0, M21: 0 };
        foreach (var graphic in member.Graphics)
        {
            if (upright && graphic is { IsRunning: true, OpaqueBox: { } box })
                Add(graphic, box.Transformed(state.Matrix * screenToDevice), cut, still);
        }
        for (var child = at + 1; child < end; child = objects[child].End)
        {
            if (objects[child].Member.SortGroup is null)
                Visit(objects, child, screenToDevice, cut, still);
        }
    }

    private void Add(Graphic graphic, Rect area, Cut? cut, SceneObject? still)
    {
        if (cut is { Inverted: true, Area: var hole })
        {
            // Only a cloth over the whole screen is worth following: then all but the hole is hidden.
            if (area.Inflated(1).Within(screen).Area >= screen.Area)
                ahead.Add(
                    new(graphic, hole.Area > 0 ? hole.Inflated(1) : default, HidesOutside: true, still)
                );
            return;
        }
        area = cut is { Area: var kept } ? area.Within(kept) : area;
        if (area.Area < SmallestShareOfScreen * screen.Area)
            return;
        var inside = Rect.Between(
            Vector2.Round(area.Min + new Vector2(0.49f)),
            Vector2.Round(area.Max - new Vector2(0.49f))
        );
        ahead.Add(new(graphic, inside, HidesOutside: false, still));
    }

    private void Choose()
    {
        (Largest, Window) = (default, null);
        foreach (var (_, area, hidesOutside, _) in ahead)
        {
            if (hidesOutside)
                Window = Window?.Within(area) ?? area;
            else
                Largest = Joined(area) is var joined && joined.Area > Largest.Area ? joined : Largest;
        }
    }

    /// <summary>
    /// A box joined with those ahead that continue it sideways or upwards, such as the two halves of a curtain, or a
    /// sky over the water.
    /// </summary>
    private Rect Joined(Rect area)
    {
        for (var joining = true; joining; )
        {
            joining = false;
            foreach (var (_, other, hidesOutside, _) in ahead)
            {
                if (!hidesOutside && (Continues(area, other, Axis.X) || Continues(area, other, Axis.Y)))
                {
                    area = Rect.Between(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));
                    joining = true;
                }
            }
        }
        return area;
    }

    /// <summary>Whether a box spans the same as another across the axis, and touches it or reaches past it along.</summary>
    private static bool Continues(Rect area, Rect other, Axis along)
    {
        var across = 1 - (int)along;
        return other.Min[across] == area.Min[across]
            && other.Max[across] == area.Max[across]
            && other.Min[(int)along] <= area.Max[(int)along]
            && other.Max[(int)along] >= area.Min[(int)along]
            && (other.Min[(int)along] < area.Min[(int)along] || other.Max[(int)along] > area.Max[(int)along]);
    }

    private enum Axis
    {
        X,
        Y,
    }

    /// <param name="Still">The still part that the graphic lies in, if any.</param>
    private readonly record struct Cover(Graphic Graphic, Rect Area, bool HidesOutside, SceneObject? Still);

    /// <summary>What a mask keeps of the boxes below it, or cuts out of them, in device pixels.</summary>
    private readonly record struct Cut(bool Inverted, Rect Area)
    {
        /// <summary>Null for a mask whose box is turned, which this does not follow.</summary>
        public static Cut? Of(Mask mask, Matrix3x2 screenToDevice)
        {
            var matrix = mask.Box.WorldMatrix;

            // A box scaled to nothing cuts nothing out of an inverted mask, and keeps nothing of another.
            if (matrix.GetDeterminant() == 0)
                return new(mask.Inverted, default);
            if (matrix is not { M12: 0, M21: 0 })
                return null;

            // A rounded corner cuts less than a third of its radius off the box.
            var box = mask.Box.LocalRect;
            var margin = mask.Inverted ? 0 : Math.Min(mask.Radius, Math.Min(box.Size.X, box.Size.Y) / 2) / 3;
            return new(mask.Inverted, box.Inflated(-margin).Transformed(matrix * screenToDevice));
        }
    }
}
