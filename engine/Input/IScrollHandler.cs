namespace Pellowick.Engine;

/// <summary>Hears the wheel while the pointer is over its object.</summary>
public interface IScrollHandler : IPointerTarget
{
    void OnScroll(float notches);
}
