namespace Pellowick.Game;

/// <summary>Holds the kinds of place that the player can be in.</summary>
public static class CarrotEnum
{
    public enum SceneEnum
    {
        Level,
        Shop,
        Home,
        Farm,
        NonLevelLocation,
    }
}
