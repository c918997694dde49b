namespace Pellowick.Framework;

/// <summary>Tells a popup that its animator has left a state. A template hands <see cref="OnStateExit"/> to that state.</summary>
public abstract class NavItemLink : Component
{
    protected NavigationItem? item { get; private set; }

    public void SetNavItem(NavigationItem? popup) => item = popup;

    public abstract void OnStateExit();
}
