namespace Pellowick.Framework;

/// <summary>Scales its object for the screen's shape, once.</summary>
public class ScaleRectTransformDependingScreenOrientation : Component
{
    public float scaleLandscape { get; init; } = 1;
    public float scalePortrait { get; init; } = 1;

    protected override void OnCreate() => Object.Scaled(Screen.IsLandscape ? scaleLandscape : scalePortrait);
}
