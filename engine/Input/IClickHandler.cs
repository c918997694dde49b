namespace Pellowick.Engine;

/// <summary>Hears a press that ends on the object on which it began.</summary>
public interface IClickHandler : IPointerTarget
{
    /// <summary>Pressed and released on the same object, with no drag in between.</summary>
    void OnClick(Pointer pointer);
}
