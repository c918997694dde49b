/*
 * Maps a scene's name to the method that builds it; PellowickGame passes Find to the game loop as
 * its scene lookup.
 */
namespace Pellowick.Scenes;

/// <summary>Every scene by its name.</summary>
public static class SceneCatalog
{
    /// <summary>The scene that the program opens with.</summary>
    public const string First = SplashScreenController.SceneName;

    /// <summary>
    /// Location names are checked only after the fixed names have failed to match, and an unknown
    /// name gives null.
    /// </summary>
    public static Action<SceneObject>? Find(string name) =>
        name switch
        {
            SplashScreenController.SceneName => SplashScene.Build,
            LoadingManager.SceneName => BootScene.Build,
            LoadingManager.MainSceneName => MainScene.Build,
            HomeController.SceneName => TeaRoomScene.Build,
            FarmController.SceneName => FarmScene.Build,
            ShopSceneManager.SceneName => MarketScene.Build,
            _ when LocationPlan.Exists(name) => LocationScene.Build,
            _ => null,
        };
}
