namespace Pellowick.Engine;

/// <summary>Catches the pointer in its object's box, so that nothing behind it is pressed.</summary>
public sealed class InputBlocker : Component, IPointerTarget;
