namespace Pellowick.Scenes;

/// <summary>The drawing orders of a restaurant. Whatever stands on the floor is at 0, sorted by where it stands.</summary>
public static class WorldOrder
{
    public const int FloorMarks = -50;
    public const int Bugs = 6;
    public const int Badges = 10;
    public const int Bubbles = 12;
    public const int Bursts = 13;
    public const int Payments = 14;
    public const int Panels = 20;
}
