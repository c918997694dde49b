namespace Pellowick.Game;

/// <summary>Everyone who walks in a restaurant.</summary>
public sealed class CharacterData : ITranslatedTable
{
    public static string File => "tables/characters.json";

    public IReadOnlyList<UnitStats> customers { get; init; } = [];

    /// <summary>0 is every location's own manager; 1 and 2 are the premium ones.</summary>
    public IReadOnlyList<UnitStats> managers { get; init; } = [];

    public IReadOnlyList<UnitStats> hired { get; init; } = [];
    public IReadOnlyList<UnitStats> Stranger { get; init; } = [];

    public TableExchange Exchange =>
        TableExchange.Plain(
            "CharacterLocalisation.json",
            [
                .. TableExchange.Numbered(managers, row => [("Manager_Name", row.name)]),
                .. TableExchange.Numbered(Stranger, row => [("Stranger_Name", row.name)]),
            ]
        );

    public void ExportData() => Exchange.Export();

    public void ImportData() => Exchange.Import();

    /// <summary>One character.</summary>
    public sealed class UnitStats
    {
        public bool isAvailable { get; init; } = true;
        public Sprite? portrait { get; init; }
        public Sprite? standingPortrait { get; init; }
        public StringT name { get; init; } = new();
        public float movementSpeed { get; init; } = 1f;
        public float cookingSpeed { get; init; } = 1f;
        public float requestSpeed { get; init; } = 1f;
        public bool hasModifiers { get; init; }
        public ModifierType modifierType { get; init; }

        /// <summary>The factor that the affected units get. A boost may double it for a while.</summary>
        public float modifierValue { get; set; }

        /// <summary>The number shown for "{value}" in the manager's ability text.</summary>
        public float modifierDescription { get; set; }

        /// <summary>The id of the character's look.</summary>
        public required string prefab { get; init; }

        public enum ModifierType
        {
            None,
            CustomerMoveSpeed,
            StaffMoveSpeed,
            WaiterMoveSpeed,
            ChefMoveSpeed,
            CookingSpeed,
            RequestSpeed,
            CustomerTipChance,
            CustomerTipIncrease,
        }
    }
}
