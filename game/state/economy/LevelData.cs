namespace Pellowick.Game;

/// <summary>One location's texts, staffing, stations and core upgrades.</summary>
public sealed record LevelData
{
    public required Sprite locationSprite { get; init; }
    public required StringT locationName { get; init; }
    public required StringT locationDescription { get; init; }
    public Sprite? goodNewsSprite { get; init; }
    public StringT goodNewsTitle { get; init; } = new();
    public StringT goodNewsDescription { get; init; } = new();
    public Sprite? badNewSprite { get; init; }
    public StringT badNewsTitle { get; init; } = new();
    public StringT badNewsDescription { get; init; } = new();

    /// <summary>Chefs and waiters work here instead of all-round staff.</summary>
    public bool useWaiterSystem { get; init; }

    public int minOrder { get; init; } = 1;

    /// <summary>Exclusive.</summary>
    public int maxOrder { get; init; } = 4;

    public int goldCarrotReward { get; init; } = 1;
    public int defaultChef { get; init; }
    public int defaultWaiter { get; init; }
    public int defaultStaff { get; init; } = 1;
    public int defaultCustomer { get; init; } = 1;
    public IReadOnlyList<ProductionData> allAvailableProduction { get; init; } = [];
    public IReadOnlyList<Carrot> allProductionBaseCost { get; init; } = [];

    /// <summary>In card order. An upgrade's position is its number in the save.</summary>
    public IReadOnlyList<CoreData> coreUpgrade { get; init; } = [];

    public IReadOnlyList<StringT> coreUpgTitle { get; init; } = [];
    public IReadOnlyList<StringT> coreUpgDescription { get; init; } = [];

    public static LevelData Load(string sceneName) => LocationPlan.Load(sceneName).LevelData;

    /// <summary>A copy for a loaded location, whose stations can change without touching the table.</summary>
    public LevelData Copy() =>
        this with
        {
            allAvailableProduction = [.. allAvailableProduction.Select(station => station.Copy())],
        };
}
