namespace Pellowick.Engine;

/// <summary>An object, or something that stands for one.</summary>
public interface IPlaced
{
    SceneObject Object { get; }
}
