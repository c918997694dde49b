namespace Pellowick.Scenes;

/// <summary>The scene that stays for the whole run: the camera, the hub, the bars and every screen.</summary>
public static partial class MainScene
{
    public static void Build(SceneObject root)
    {
        var camera = root.Child("Camera").Add(new Camera { Background = Color.Hex("#a9d67e") });
        SoundRegistry.Build(root);

        // The hub stands before the views, so that it is published by the time that their hooks run.
        var hub = root.Child("GameManager");
        var stage = new MainStage(root);
        var views = Views(stage);
        FairPoster.Build(stage);
        hub.Add(
            new GameManager
            {
                mainCam = camera,
                gameData = stage.Tables,
                sceneRef = views,
                effectData = Effects(stage),
                dayNightCycle = new()
                {
                    nightColor = Color.Hex("#9aa0d8"),
                    morningColor = Color.Hex("#f3dfe6"),
                    dayColor = Color.White,
                    duskColor = Color.Hex("#ffd6b8"),
                },
            }
        );
        MainServices.Build(stage);
        TutorialScene.Build(stage, views);
    }
}
