namespace Pellowick.Scenes;

/// <summary>Keeps its object's box pulled taut from one object to another, like a line.</summary>
internal sealed class StretchedBetween(SceneObject from, SceneObject to) : Component
{
    protected override void LateUpdate()
    {
        var way = to.Position - from.Position;
        Object.Position = from.Position + way / 2;
        Object.Sized(way.Length(), Object.Size.Y).Rotated(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
