namespace Pellowick.Game;

/// <summary>Tells the handlers of world taps when a tap belongs to the interface.</summary>
public static class CheckInputUI
{
    /// <summary>Whether anything under the pointer carries a <see cref="RaycastDetector"/>.</summary>
    /// <param name="inFrontOf">A layer that fills the screen: it and all that it covers are ignored.</param>
    public static bool IsMouseOverUIWithIgnore(SceneObject? inFrontOf = null) =>
        Input
            .Pointer.Hits.TakeWhile(hit => inFrontOf is null || !hit.IsWithin(inFrontOf))
            .Any(hit => hit.Get<RaycastDetector>() is not null);
}
