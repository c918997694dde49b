namespace Pellowick.Scenes;

/// <summary>The side that a character is seen from. Side art looks to the left.</summary>
public enum CastView
{
    Front,
    Side,
    Back,
}
