namespace Pellowick.Scenes;

/// <summary>What every place in the game is built round.</summary>
public static class SceneTemplates
{
    /// <summary>
    /// Adds the scene's controller, its camera border and its music. Call it first, so that the controller is published
    /// before the rest of the scene is created. Its <c>sceneTransform</c> takes the light of the hour.
    /// </summary>
    public static SceneController Controller(
        SceneObject root,
        CarrotEnum.SceneEnum kind,
        string music,
        Rect border,
        bool pansFreely = false,
        float gameplaySize = 7.5f
    )
    {
        root.Child("Music").Add(new SceneMusic { Track = music });
        return root.Child("SceneController")
            .Add(
                new SceneController
                {
                    sceneEnum = kind,
                    cameraBorder = Border(root, border),
                    sceneTransform = Lit(root.Child("World")),
                    gameplayOffset = border.Center,
                    gameplaySize = gameplaySize,
                    gameplaySizeTablet = gameplaySize,
                    isMultiDirectionalPan = pansFreely,
                }
            );
    }

    /// <summary>A box for the camera to stay in. Any other collider is found before it.</summary>
    public static BoxCollider Border(SceneObject parent, Rect area) =>
        parent
            .Child("CameraBorder")
            .Tagged("CameraBorder")
            .At(area.Center)
            .Add(new BoxCollider { Size = area.Size, Priority = int.MinValue });

    private static SceneObject Lit(SceneObject world)
    {
        world.Material = GameManager.Current.dayNightCycle.nightMaterial;
        return world;
    }
}
