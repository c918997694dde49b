namespace Pellowick.Engine;

/// <summary>Cuts what its object and all below it draw, and what the pointer can hit there, to a box.</summary>
public sealed class Mask : Component
{
    /// <summary>The object whose box is used, when it is not the mask's own.</summary>
    public SceneObject? Window { get; init; }

    /// <summary>Corner radius; half the box or more makes a circle.</summary>
    public float Radius { get; init; }

    /// <summary>Cuts the box out as a hole, and keeps the rest.</summary>
    public bool Inverted { get; init; }

    internal SceneObject Box => Window ?? Object;
}
