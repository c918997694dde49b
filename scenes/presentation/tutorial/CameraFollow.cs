namespace Pellowick.Scenes;

/// <summary>Lets the camera drift up and down after its object, for as long as that is shown.</summary>
public sealed class CameraFollow : Component
{
    private const float Rate = 0.7f;

    /// <summary>How far above the object the camera looks.</summary>
    public required float Above { get; init; }

    protected override void LateUpdate()
    {
        if (Camera.Main?.Object is { } camera)
            camera.Position = Vector2.Lerp(
                camera.Position,
                camera.Position with
                {
                    Y = Object.Position.Y + Above,
                },
                Rate * Time.Delta
            );
    }
}
