namespace Pellowick.Framework;

/// <summary>Gives its object the place and size of one of two others, by the screen's shape, once.</summary>
public sealed class SetRectTransformDepedingScreenOrientation : Component
{
    public required SceneObject setLandscape { get; init; }
    public required SceneObject setPortraitscape { get; init; }

    protected override void OnCreate()
    {
        var model = Screen.IsLandscape ? setLandscape : setPortraitscape;
        Object.At(model.LocalPosition).Sized(model.Size);
    }
}
