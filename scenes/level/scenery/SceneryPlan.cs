namespace Pellowick.Scenes;

/// <summary>What the scenery must fit round. Lengths are world units.</summary>
public sealed record SceneryPlan
{
    public required Cities City { get; init; }

    public required Rect Floor { get; init; }

    /// <summary>Points on the floor's top edge. Each gets a gate and a path to the road.</summary>
    public IReadOnlyList<Vector2> Entrances { get; init; } = [];

    /// <summary>The middle of the road that runs from left to right above the floor; indoors, of the hall carpet.</summary>
    public required float RoadY { get; init; }

    /// <summary>Below this line the floor is tiled.</summary>
    public float? KitchenTop { get; init; }

    public bool Indoors { get; init; }

    /// <summary>Tints the floor in place of the light of the hour.</summary>
    public Material? FloorLight { get; init; }

    /// <summary>Chooses and places the buildings and plants.</summary>
    public int Seed { get; init; }

    /// <summary>Points outside the floor that nothing may stand on or hide.</summary>
    public IReadOnlyList<Vector2> KeepClear { get; init; } = [];
}
