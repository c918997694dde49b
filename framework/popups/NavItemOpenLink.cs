namespace Pellowick.Framework;

/// <summary>The link of a popup's "open" state.</summary>
public sealed class NavItemOpenLink : NavItemLink
{
    public override void OnStateExit() => item?.OnOpenAnimationEnds();
}
