namespace Pellowick.Engine;

/// <summary>Hears the pointer go down on its object, and come up again anywhere.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Follows every press: on release, or when a drag takes the pointer over, even if hidden meanwhile.</summary>
    void OnPointerUp(Pointer pointer);
}
