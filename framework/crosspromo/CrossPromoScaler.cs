namespace Pellowick.Framework;

/// <summary>Fits a promotion view that was laid out for another screen to this one.</summary>
public sealed class CrossPromoScaler : Component
{
    /// <summary>The screen that the view was laid out for, its longer side first.</summary>
    public Vector2 originalSize { get; init; } = new(1024, 768);

    protected override void OnStart()
    {
        var scale = Math.Max(Screen.Width, Screen.Height) / originalSize.X;
        Object.Scaled(scale).At(Object.LocalPosition * scale);
    }
}
