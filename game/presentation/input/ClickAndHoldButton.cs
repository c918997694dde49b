namespace Pellowick.Game;

/// <summary>Knows whether the pointer is being held down on its object.</summary>
public sealed class ClickAndHoldButton : Component, IPressHandler
{
    private bool isHeldDown;

    public bool IsHeldDown => isHeldDown;

    public void OnPointerDown(Pointer pointer) => isHeldDown = true;

    public void OnPointerUp(Pointer pointer) => isHeldDown = false;

    protected override void OnDisable() => isHeldDown = false;
}
