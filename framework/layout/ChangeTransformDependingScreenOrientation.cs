namespace Pellowick.Framework;

/// <summary>Scales and places its object for the screen's shape, once.</summary>
public sealed class ChangeTransformDependingScreenOrientation : ScaleRectTransformDependingScreenOrientation
{
    public Vector2 positionLandscape { get; init; }
    public Vector2 positionPortrait { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.At(Screen.IsLandscape ? positionLandscape : positionPortrait);
    }
}
