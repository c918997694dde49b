namespace Pellowick.Game;

/// <summary>Tells the handlers of world taps when a tap belongs to the interface.</summary>
public static class CheckInputUI
{
    /// <summary>Whether anything under the pointer carries a <see cref="RaycastDetector"/>.</summary>
    public static bool IsMouseOverUIWithIgnore() =>
        Input.Pointer.Hits.Any(hit => hit.Get<RaycastDetector>() is not null);
}
