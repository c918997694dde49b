namespace Pellowick.Engine;

/// <summary>Puts static state back to its initial values when a new game starts in the same process.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from a static constructor: a type that was never used has nothing to reset.</summary>
    public static void OnNewGame(Action reset) => Resets.Add(reset);

    public static void Reset()
    {
        // A reset can touch a type for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
