namespace Pellowick.Game;

/// <summary>The cities in the order of the journey. The numbers are stored in the save.</summary>
public enum Cities
{
    Cloverdell,
    Brickhaven,
    Snowmere,
    Fernhollow,
    Sunstrand,
    Dunemark,
    LakeMirren,
    CoralBay,
    Lanternvale,
}
