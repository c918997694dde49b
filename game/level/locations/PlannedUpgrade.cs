namespace Pellowick.Game;

/// <summary>A core upgrade before it gets its picture and texts.</summary>
public readonly record struct PlannedUpgrade(
    CoreData.UpgradeType Type,
    double Cost,
    float Effect = 1,
    int Station = -1
);
