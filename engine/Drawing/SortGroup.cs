namespace Pellowick.Engine;

/// <summary>
/// Draws everything below its object as one piece, in tree order. In the world, pieces are drawn by
/// <see cref="Order"/>, and within one order from the top of the screen down, so what stands in front covers
/// what stands behind. A group inside a group is a piece of its own.
/// </summary>
public class SortGroup : Component
{
    public int Order { get; set; }
}
