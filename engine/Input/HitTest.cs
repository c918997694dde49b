namespace Pellowick.Engine;

/// <summary>Finds the interface objects at a point of the screen.</summary>
public static class HitTest
{
    private static readonly DrawOrder Order = new();

    /// <summary>Every object that catches the pointer there, foremost first.</summary>
    public static List<SceneObject> At(Vector2 screenPoint) => At(screenPoint, Order.Collect());

    /// <summary>Answers as <see cref="At(Vector2)"/> does, for many points at the cost of one, until anything changes.</summary>
    public static Func<Vector2, List<SceneObject>> ForNow()
    {
        List<DrawOrder.Piece> pieces = [.. Order.Collect().Where(piece => piece.Group is Canvas)];
        return screenPoint => At(screenPoint, pieces);
    }

    /// <summary>Every object that draws something over a point, foremost first, whether it takes input or not.</summary>
    public static List<SceneObject> DrawnAt(Vector2 screenPoint)
    {
        var drawn = new List<SceneObject>();
        foreach (var piece in Order.Collect())
            CollectDrawn(piece.Top, screenPoint, drawn, piece.State.Alpha, alone: piece.Group is null);
        drawn.Reverse();
        return drawn;
    }

    private static List<SceneObject> At(Vector2 screenPoint, List<DrawOrder.Piece> pieces)
    {
        var hits = new List<SceneObject>();
        foreach (var piece in pieces)
        {
            if (piece.Group is Canvas { TakesInput: true } && GroupsAboveBlockInput(piece.Top))
                Collect(piece.Top, screenPoint, hits);
        }
        hits.Reverse();
        return hits;
    }

    private static bool GroupsAboveBlockInput(SceneObject member) =>
        member.Parent is not { } parent
        || (parent.CanvasGroup is not { BlocksInput: false } && GroupsAboveBlockInput(parent));

    private static void Collect(SceneObject member, Vector2 point, List<SceneObject> hits)
    {
        if (member.CanvasGroup is { BlocksInput: false })
            return;
        if (member.Mask is { IsRunning: true } mask && mask.Box.CoversScreenPoint(point) == mask.Inverted)
            return;
        if (Pointer.Handles<IPointerTarget>(member) && member.CoversScreenPoint(point))
            hits.Add(member);
        for (var i = 0; i < member.Children.Count; i++)
        {
            var child = member.Children[i];
            if (child.IsShown && child.SortGroup is null)
                Collect(child, point, hits);
        }
    }

    /// <param name="alpha">The opacity of the object, with that of its groups.</param>
    /// <param name="alone">Its children are pieces of their own.</param>
    private static void CollectDrawn(
        SceneObject member,
        Vector2 point,
        List<SceneObject> drawn,
        float alpha,
        bool alone
    )
    {
        const float Faintest = 0.05f;
        if (alpha <= Faintest || member.WorldMatrix.GetDeterminant() == 0)
            return;
        if (member.Mask is { IsRunning: true } mask && mask.Box.CoversScreenPoint(point) == mask.Inverted)
            return;
        var local = member.ScreenToLocal(point);
        if (
            Array.Exists(
                member.Graphics,
                graphic =>
                    graphic is { IsRunning: true } && graphic.Alpha * alpha > Faintest && graphic.Draws(local)
            )
        )
            drawn.Add(member);
        if (alone)
            return;
        for (var i = 0; i < member.Children.Count; i++)
        {
            var child = member.Children[i];
            if (child.IsShown && child.SortGroup is null)
                CollectDrawn(child, point, drawn, alpha * (child.CanvasGroup?.Alpha ?? 1), alone: false);
        }
    }
}
