namespace Pellowick.Game;

/// <summary>Where a walker looks; each is also the name of its walking animation.</summary>
public enum Facing
{
    Right,
    Left,
    Back,
    Front,
}
