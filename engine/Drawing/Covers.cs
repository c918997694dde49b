using System.Numerics;

namespace Pellowick.Engine;

/// <summary>The large opaque boxes that are still to be drawn in this frame. What they will hide need not be drawn.</summary>
internal sealed class Covers
{
    private const float SmallestShareOfScreen = 0.15f;

    private readonly List<(Graphic Graphic, Rect Area)> ahead = [];

    /// <summary>The largest of them, in whole device pixels; empty when there is none.</summary>
    public Rect Largest { get; private set; }

    public void Find(List<DrawOrder.Piece> pieces, Matrix3x2 screenToDevice)
    {
        ahead.Clear();
        foreach (var piece in pieces)
        {
            if (piece.Key.OnScreen)
                Visit(piece.Top, piece.State, screenToDevice);
        }
        ChooseLargest();
    }

    /// <summary>Call as each graphic's turn comes: from then on it hides nothing.</summary>
    public void Reach(Graphic graphic)
    {
        if (ahead.Count == 0 || ahead[0].Graphic != graphic)
            return;
        ahead.RemoveAt(0);
        ChooseLargest();
    }

    private void Visit(SceneObject member, DrawOrder.Inherited state, Matrix3x2 screenToDevice)
    {
        if (state.Alpha < 1 || state.Material is not null || member.Mask is not null)
            return;
        var upright = state.Matrix is { M12: 0, M21: 0 };
        foreach (var graphic in member.Graphics)
        {
            if (upright && graphic is { IsRunning: true, OpaqueBox: { } box })
                Add(graphic, box.Transformed(state.Matrix), screenToDevice);
        }
        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i] is { IsShown: true, SortGroup: null } child)
                Visit(child, state.Enter(child), screenToDevice);
        }
    }

    private void Add(Graphic graphic, Rect onScreen, Matrix3x2 screenToDevice)
    {
        if (onScreen.Area < SmallestShareOfScreen * Screen.Width * Screen.Height)
            return;
        var area = onScreen.Transformed(screenToDevice);
        ahead.Add(
            (
                graphic,
                Rect.Between(
                    Vector2.Round(area.Min + new Vector2(0.49f)),
                    Vector2.Round(area.Max - new Vector2(0.49f))
                )
            )
        );
    }

    private void ChooseLargest()
    {
        Largest = default;
        foreach (var (_, area) in ahead)
            Largest = area.Area > Largest.Area ? area : Largest;
    }
}
