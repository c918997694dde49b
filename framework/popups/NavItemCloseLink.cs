namespace Pellowick.Framework;

/// <summary>The link of a popup's "close" state.</summary>
public sealed class NavItemCloseLink : NavItemLink
{
    public override void OnStateExit() => item?.OnCloseAnimationEnds();
}
