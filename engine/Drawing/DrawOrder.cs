using System.Numerics;
using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>Finds the pieces of the picture, back to front. Drawing and hit testing share it, so they agree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Piece> found = [];
    private readonly List<Piece> pieces = [];
    private readonly List<Shown> shown = [];
    private UInt128[] keys = [];

    /// <summary>
    /// Every object shown when the pieces were collected, in tree order, with what it inherits: drawing walks
    /// this, rather than the tree again.
    /// </summary>
    public ReadOnlySpan<Shown> Objects => CollectionsMarshal.AsSpan(shown);

    /// <summary>The pieces found by the last <see cref="Collect"/>.</summary>
    public List<Piece> Pieces => pieces;

    public List<Piece> Collect()
    {
        found.Clear();
        shown.Clear();
        var top = new Inherited(Matrix3x2.Identity, 1, null);
        Visit(SceneManager.Survivors.Root, top, inGroup: false);
        for (var i = 0; i < SceneManager.Loaded.Count; i++)
            Visit(SceneManager.Loaded[i].Root, top, inGroup: false);
        Sort();
        return pieces;
    }

    /// <summary>
    /// Puts the pieces found in order by their keys. Each key is packed into one number, whose lowest bits say
    /// where the piece was found, so that sorting moves only the numbers.
    /// </summary>
    private void Sort()
    {
        if (keys.Length < found.Count)
            keys = new UInt128[Math.Max(found.Count, 2 * keys.Length)];
        var sorted = keys.AsSpan(0, found.Count);
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = Packed(found[i].Key);
        sorted.Sort();
        pieces.Clear();
        foreach (var key in sorted)
            pieces.Add(found[(int)(uint)key]);
    }

    /// <summary>A number that sorts as the key does: screen canvases last, then by order, depth and sequence.</summary>
    private static UInt128 Packed((bool OnScreen, int Order, float Depth, int Sequence) key)
    {
        var order = (ulong)((uint)key.Order ^ 0x8000_0000u);
        var high = (key.OnScreen ? 1ul << 32 : 0) | order;
        var low = ((ulong)Ascending(key.Depth) << 32) | (uint)key.Sequence;
        return new UInt128(high, low);
    }

    /// <summary>The bits of a number, turned so that they sort as the number does; -0 counts as 0.</summary>
    private static uint Ascending(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value + 0f);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }

    private void Visit(SceneObject member, Inherited above, bool inGroup)
    {
        if (!member.IsShown)
            return;
        var state = above.Enter(member);
        var at = shown.Count;
        shown.Add(new(member, state));
        if (member.SortGroup is { } group)
        {
            Add(at, group, group.Order);
            inGroup = true;
        }
        else if (!inGroup && member.Graphics is [var graphic, ..])
            Add(at, null, graphic.Order);

        foreach (var child in member.ChildSpan)
            Visit(child, state, inGroup);
        CollectionsMarshal.AsSpan(shown)[at].End = shown.Count;
    }

    private void Add(int at, SortGroup? group, int order)
    {
        var (top, state) = shown[at];
        var onScreen = group is Canvas { InScreenSpace: true };
        var depth = onScreen ? 0 : -state.Matrix.Translation.Y;
        found.Add(new Piece(top, group, state, at, (onScreen, order, depth, found.Count)));
    }

    /// <summary>A group with all below it, or the graphics of one loose object.</summary>
    /// <param name="At">Where its top lies in <see cref="Objects"/>.</param>
    public readonly record struct Piece(
        SceneObject Top,
        SortGroup? Group,
        Inherited State,
        int At,
        (bool OnScreen, int Order, float Depth, int Sequence) Key
    );

    /// <summary>An object in <see cref="Objects"/>; those below it follow it, up to <see cref="End"/>.</summary>
    public record struct Shown(SceneObject Member, Inherited State)
    {
        /// <summary>Where the objects below this one end: the next that is not below it.</summary>
        public int End { readonly get; internal set; }

        public readonly void Deconstruct(out SceneObject member, out Inherited state, out int end) =>
            (member, state, end) = (Member, State, End);
    }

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
