/*
 * Models the toy collections as rows of a table whose path File gives: data lists the cities, and
 * each lists its own characters. Setters are init-only, and a list left unset is empty.
 */
namespace Pellowick.Game;

/// <summary>The capsule toys: one collection for each city.</summary>
public sealed class ToyGachaponData : ITable
{
    public static string File => "tables/toys.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    /// <summary>One city's collection.</summary>
    public sealed class Data
    {
        public Sprite? collectionLogo { get; init; }
        public StringT subtitle { get; init; } = new();
        public IReadOnlyList<Character> characters { get; init; } = [];
        public int city { get; init; }
        public Sprite? Box { get; init; }

        /// <summary>One toy.</summary>
        public sealed class Character
        {
            /// <summary>
            /// Left unset, this is Common, the enum's zero value; the icon and both texts are
            /// required instead.
            /// </summary>
            public Rarity rarity { get; init; }
            public required Sprite _characterIcon { get; init; }
            public required StringT _name { get; init; }
            public required StringT _description { get; init; }

            public enum Rarity
            {
                Common,
                Legendary,
            }
        }
    }
}
