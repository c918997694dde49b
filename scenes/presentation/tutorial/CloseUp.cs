/*
 * Sets the main camera's size and horizontal place when enabled, and returns both to the scene's
 * own values when disabled, leaving the height alone.
 */
namespace Pellowick.Scenes;

/// <summary>Brings the camera close for as long as its object is shown.</summary>
public sealed class CloseUp : Component
{
    public required float OrthographicSize { get; init; }
    public required float X { get; init; }

    protected override void OnEnable() => Frame(OrthographicSize, X);

    protected override void OnDisable()
    {
        // With no scene controller there are no values to return to.
        if (SceneController.instance is { } scene)
            Frame(scene.calculatedSize, scene.centerBounds.X);
    }

    private static void Frame(float size, float x)
    {
        if (Camera.Main is not { } camera)
            return;
        camera.OrthographicSize = size;
        camera.Object.Position = camera.Object.Position with { X = x };
    }
}
