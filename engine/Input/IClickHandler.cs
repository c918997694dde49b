namespace Pellowick.Engine;

/// <summary>Hears a press and a release on its object, with no drag in between.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnClick(Pointer pointer);
}
