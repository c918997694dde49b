namespace Pellowick.Qa;

/// <summary>Starts the game over from its first scene, within the same run.</summary>
internal static class GameRestart
{
    public static void Begin()
    {
        Quill.PopUp?.CloseAll();

        // The load takes a few frames, in which the old scenes must not act on data that has changed under them.
        Tween.CancelAll();
        foreach (var scene in SceneManager.Loaded)
            scene.Root.Hide();
        SceneManager.LoadOnly(SplashScreenController.SceneName);
    }
}
