namespace Pellowick.Engine;

/// <summary>The screen as the game sees it: always this many pixels, from the lower left, whatever the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static bool IsLandscape => Size.Y < Size.X;
}
