namespace Pellowick.Game;

/// <summary>One core upgrade of a location.</summary>
public sealed class CoreData
{
    public UpgradeType upgradeType { get; init; }

    /// <summary>The station that a Price or Time upgrade acts on; -1 for the whole location.</summary>
    public int coreUpgradeTarget { get; init; } = -1;

    public required Sprite icon { get; init; }
    public int titleIndex { get; init; }
    public int descriptionIndex { get; init; }

    /// <summary>A factor, a divisor or a head count, depending on the type.</summary>
    public float upgradeEffect { get; init; }

    public required Carrot cost { get; init; }

    public enum UpgradeType
    {
        Price,
        AllPrice,
        Time,
        Staff,
        Speed,
        Customer,
        Chef,
        Waiter,
        ChefSpeed,
        Null,
    }
}
