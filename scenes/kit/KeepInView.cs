namespace Pellowick.Scenes;

/// <summary>Keeps a panel in the world clear of the screen's edges and of the bars, as near to its place as it can.</summary>
public sealed class KeepInView : Component
{
    private static readonly Vector2 LowerLeftMargin = new(160, 310);
    private static readonly Vector2 UpperRightMargin = new(24, 170);

    /// <summary>Where the panel's parent would have it.</summary>
    public required Vector2 Place { get; init; }

    /// <summary>Points at the panel's owner, as long as the panel is right above that.</summary>
    public required SceneObject Tail { get; init; }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Object.LocalPosition = Place;
        var wanted = Object.Position;
        var half = Object.Size / Canvas.PixelsPerUnit / 2;
        Object.Position = Vector2.Clamp(
            wanted,
            camera.ScreenToWorld(LowerLeftMargin) + half,
            camera.ScreenToWorld(Screen.Size - UpperRightMargin) - half
        );

        var pushed = Object.LocalPosition - Place;
        var reach = Object.Size.X / 2 - Tail.Size.X * 1.2f;
        Tail.Active = Math.Abs(pushed.Y) < Tail.Size.Y;
        Tail.LocalPosition = Tail.LocalPosition with { X = Math.Clamp(-pushed.X, -reach, reach) };
    }
}
