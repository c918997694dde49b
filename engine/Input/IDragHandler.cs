namespace Pellowick.Engine;

/// <summary>Follows a pointer that was pressed on its object and has moved away.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}
