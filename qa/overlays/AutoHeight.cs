namespace Pellowick.Qa;

/// <summary>Makes an element of a scrolling list as tall as the list's window, which is its grandparent.</summary>
public sealed class AutoHeight : Component
{
    protected override void OnStart()
    {
        if (Object.Parent?.Parent is { } window)
            Object.Sized(Object.Size.X, window.Size.Y);
    }
}
