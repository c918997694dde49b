namespace Pellowick.Game;

/// <summary>The kinds of trouble that a location's file can ask for.</summary>
public enum Rascal
{
    Drone,
    Spills,
    Boss,
}
