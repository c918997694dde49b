using System.Numerics;

namespace Pellowick.Engine;

/// <summary>Finds the pieces of the picture, back to front. Drawing and hit testing share it, so they agree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Piece> pieces = [];

    public List<Piece> Collect()
    {
        pieces.Clear();
        var top = new Inherited(Matrix3x2.Identity, 1, null);
        Visit(SceneManager.Survivors.Root, top, inGroup: false);
        for (var i = 0; i < SceneManager.Loaded.Count; i++)
            Visit(SceneManager.Loaded[i].Root, top, inGroup: false);
        pieces.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        return pieces;
    }

    private void Visit(SceneObject member, Inherited above, bool inGroup)
    {
        if (!member.IsShown)
            return;
        var state = above.Enter(member);
        if (member.SortGroup is { } group)
        {
            Add(member, group, group.Order, state);
            inGroup = true;
        }
        else if (!inGroup && member.Graphics is [var graphic, ..])
            Add(member, null, graphic.Order, state);

        for (var i = 0; i < member.Children.Count; i++)
            Visit(member.Children[i], state, inGroup);
    }

    private void Add(SceneObject top, SortGroup? group, int order, Inherited state)
    {
        var onScreen = group is Canvas { InScreenSpace: true };
        var depth = onScreen ? 0 : -state.Matrix.Translation.Y;
        pieces.Add(new Piece(top, group, state, (onScreen, order, depth, pieces.Count)));
    }

    /// <summary>A group with all below it, or the graphics of one loose object.</summary>
    public readonly record struct Piece(
        SceneObject Top,
        SortGroup? Group,
        Inherited State,
        (bool OnScreen, int Order, float Depth, int Sequence) Key
    );

    /// <summary>What an object's look owes to itself and its parents.</summary>
    public readonly record struct Inherited(Matrix3x2 Matrix, float Alpha, Material? Material)
    {
        public Inherited Enter(SceneObject member) =>
            new(
                member.LocalMatrix * Matrix,
                Alpha * (member.CanvasGroup?.Alpha ?? 1),
                member.Material ?? (Material is null || member.SortGroup is Canvas ? null : Material)
            );
    }
}
