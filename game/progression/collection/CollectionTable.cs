namespace Pellowick.Game;

/// <summary>The nine keepsakes of the collection, in the order of their effects.</summary>
public sealed class CollectionTable : ITable
{
    public static string File => "tables/collection.json";

    public IReadOnlyList<Keepsake> data { get; init; } = [];

    /// <param name="description">Holds "{value}" where the effect belongs.</param>
    public sealed record Keepsake(Sprite icon, StringT title, StringT description, int baseCost);
}
