namespace Pellowick.Game;

/// <summary>The visible parts of a worker.</summary>
public sealed class HiredUnitView
{
    public bool isManager { get; set; }

    /// <summary>The manager's row in the character table; 0 is the location's own.</summary>
    public int managerIndex { get; set; }

    public required SpriteRenderer spriteRenderer { get; init; }
    public required Animator animator { get; init; }
    public required Animator pivotAnimator { get; init; }

    /// <summary>The work gauge.</summary>
    public required SceneObject radialObject { get; init; }

    public required FillableGraphic radialImage { get; init; }

    /// <summary>The dish being carried.</summary>
    public required SpriteRenderer iconSpriteRenderer { get; init; }
}
