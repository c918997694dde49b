namespace Pellowick.Scenes;

/// <summary>The scene that stays for the whole run.</summary>
public static class MainScene
{
    public static void Build(SceneObject root) =>
        root.Child("Camera").Add(new Camera { Background = Color.Hex("#a9d67f") });
}
