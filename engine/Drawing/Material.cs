namespace Pellowick.Engine;

/// <summary>A tint that many objects share, such as the light of the hour. See <see cref="SceneObject.Material"/>.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
}
