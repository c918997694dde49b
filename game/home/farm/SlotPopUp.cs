namespace Pellowick.Game;

/// <summary>The tag on a planted plot: a timer with the fertilizer button, and later the harvest button.</summary>
public sealed class SlotPopUp : Component
{
    public required Image harvestIngredientIMG { get; init; }
    public required Image speedUpIngredientIMG { get; init; }
    public required Label timerTMP { get; init; }
    public required SceneObject _harvestBtn { get; init; }
    public required SceneObject _speedUpBtn { get; init; }
}
