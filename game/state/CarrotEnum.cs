namespace Pellowick.Game;

public static class CarrotEnum
{
    /// <summary>The kinds of game scene.</summary>
    public enum SceneEnum
    {
        Level,
        Shop,
        Home,
        Farm,
        NonLevelLocation,
    }
}
