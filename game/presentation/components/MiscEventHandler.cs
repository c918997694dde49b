namespace Pellowick.Game;

/// <summary>Lets rules switch something between the active and the inactive look that its scene gave it.</summary>
public sealed class MiscEventHandler : Component
{
    public Signal onActiveAction { get; init; } = new();

    public Signal onInactiveAction { get; init; } = new();

    public void InvokeActiveAction() => onActiveAction.Invoke();

    public void InvokeInactiveAction() => onInactiveAction.Invoke();
}
