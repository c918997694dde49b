namespace Pellowick.Engine;

/// <summary>A component that makes its object's box catch the pointer. Events pass up to the nearest handler.</summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Follows every press: on release, or when a drag takes the pointer over, even if hidden meanwhile.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IClickHandler : IPointerTarget
{
    /// <summary>Pressed and released on the same object, with no drag in between.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler : IPointerTarget
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IScrollHandler : IPointerTarget
{
    void OnScroll(float notches);
}
