namespace Pellowick.Game;

/// <summary>Who can visit each table of the tea room. The save names a guest by both positions, so only append.</summary>
public sealed class GuestTable : ITable
{
    public static string File => "tables/guests.json";

    public required IReadOnlyList<IReadOnlyList<Row>> Zones { get; init; }

    /// <summary>One guest: their tastes, when they come and what they say.</summary>
    public sealed class Row
    {
        public required string Cast { get; init; }

        /// <summary>The name of a script with one entry for each <see cref="GuestState"/>, in that order.</summary>
        public required string Dialogue { get; init; }
        public required int favIngredientNo { get; init; }
        public required int favDrinkNo { get; init; }
        public required int diaryNum { get; init; }
        public bool prioritize { get; init; }
        public IReadOnlyList<Requirement> requirement { get; init; } = [];
    }
}
