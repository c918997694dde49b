namespace Pellowick.Framework;

/// <summary>List helpers that draw on the game's random numbers.</summary>
public static class ListExtensions
{
    /// <summary>Swaps each position in turn with one drawn from the whole list.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
