namespace Pellowick.Engine;

/// <summary>
/// Catches the pointer in its object's box for another control: a press there is a press on that control, so a
/// click may begin on the one and end on the other, as when a frame round a button grows and shrinks.
/// </summary>
public sealed class PointerRelay : Component, IPointerTarget
{
    public required SceneObject To { get; init; }
}
