namespace Pellowick.Game;

/// <summary>The card of one manager who can be hired.</summary>
public sealed class ManagerGroupView : Component
{
    public required Image characterIcon { get; init; }
    public required Label nameTMP { get; init; }
    public required Label abilityTMP { get; init; }
    public required Button button { get; init; }
}
