namespace Pellowick.Game;

/// <summary>Tells taps on the world from taps on the interface.</summary>
public static class Detection
{
    public static bool IsPointerOverUIObject() => Input.Pointer.Hits.Count > 0;
}
