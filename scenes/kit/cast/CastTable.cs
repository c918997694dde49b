namespace Pellowick.Scenes;

/// <summary>Who is in the cast, and what each of them is put together from.</summary>
public sealed record CastTable(
    IReadOnlyList<CastTable.Animal> Species,
    IReadOnlyList<CastTable.Member> Members
) : ITable
{
    public static string File => "tables/cast.json";

    /// <param name="Fur">The colour that its heads are drawn in.</param>
    /// <param name="Paws">The colour of its hands and feet, where that is not the fur's.</param>
    /// <param name="Beak">A bird has no mouth, and wings in place of hands.</param>
    public sealed record Animal(
        string Id,
        string Fur,
        string? Paws = null,
        string? Tail = null,
        bool Beak = false
    );

    /// <param name="Color">The outfit's colour.</param>
    /// <param name="Wears">Hats, glasses and the like, the lowest first.</param>
    /// <param name="Trim">The colour of what it wears on its head.</param>
    public sealed record Member(
        string Id,
        string Species,
        string Outfit,
        string Color,
        string? Fur = null,
        string? Sleeves = null,
        IReadOnlyList<string>? Wears = null,
        string? Trim = null
    );
}
